namespace Lumesk.Engine;

/// <summary>The room that the drawing screen's bars leave for the page, in the interface's units.</summary>
public static class DrawingViewport
{
    public const float TopBarHeight = 80;

    /// <summary>With the top bar it leaves just the room in which a catalogue page shows pixel for pixel.</summary>
    public const float BottomBarHeight = 215;

    public static Insets Insets => new(0, TopBarHeight, 0, BottomBarHeight);
}
