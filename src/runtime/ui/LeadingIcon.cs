namespace Lumesk.Runtime;

/// <summary>Keeps an icon just before a centred label's text, however long that is in the language at hand.</summary>
internal sealed class LeadingIcon(Label label) : Component
{
    public const float Size = 32;

    /// <summary>What the label must leave free on its left, for the two to be centred together.</summary>
    public const float Room = Size + Theme.SmallGap;

    protected override void OnLateFrame() => Node.Offset = new Vector2((Size - Room - label.Block.Size.X) / 2, 0);
}
