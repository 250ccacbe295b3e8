namespace Zentrel;

/// <summary>The gap between two groups of rows.</summary>
public static class DebugSpacerControl
{
    public static Node Create(Node parent) => parent.AddChild(new Node("Spacer").Sized(0, RowTemplates.SpacerHeight));
}
