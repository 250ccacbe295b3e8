namespace Lumesk.Engine;

/// <summary>The room that the drawing screen's bars leave for the page, in the interface's units.</summary>
public static class DrawingViewport
{
    public const float TopBarHeight = Theme.BarHeight;
    public const float BottomBarHeight = 190;

    public static Insets Insets => new(0, TopBarHeight, 0, BottomBarHeight);
}
