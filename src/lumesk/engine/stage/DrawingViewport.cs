namespace Lumesk.Engine;

/// <summary>The room that the drawing screen's bars leave for the page, in the interface's units.</summary>
public static class DrawingViewport
{
    public const float TopBarHeight = 80;
    public const float BottomBarHeight = 218;

    public static Insets Insets => new(0, TopBarHeight, 0, BottomBarHeight);
}
