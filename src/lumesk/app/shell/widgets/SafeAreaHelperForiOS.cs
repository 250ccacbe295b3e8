namespace Lumesk.App;

/// <summary>Names the strips above and below a screen's safe area. A window has neither, so they stay as they are.</summary>
public sealed class SafeAreaHelperForiOS : Component
{
    public Node? NonSafeAreaTop { get; init; }

    public Node? NonSafeAreaBottom { get; init; }

    public bool ForceSafeAreaInEditor { get; init; }
}
