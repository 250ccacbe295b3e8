namespace Lumesk.Desktop;

/// <summary>Where the app's fixed screen lies in a window of some size: as large as fits, centred, on whole pixels.</summary>
public readonly record struct Viewport(int WindowWidth, int WindowHeight)
{
    public const int ScreenWidth = 1200;
    public const int ScreenHeight = 1600;

    public SKRectI Bounds
    {
        get
        {
            var scale = Math.Min(WindowWidth / (float)ScreenWidth, WindowHeight / (float)ScreenHeight);
            var width = Math.Max(1, (int)MathF.Round(ScreenWidth * scale));
            var height = Math.Max(1, (int)MathF.Round(ScreenHeight * scale));
            return SKRectI.Create((WindowWidth - width) / 2, (WindowHeight - height) / 2, width, height);
        }
    }

    /// <summary>Turns a point of the window (y down) into a point of the app's screen (y up).</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var bounds = Bounds;
        return new Vector2((x - bounds.Left) / bounds.Width * ScreenWidth, (bounds.Bottom - y) / bounds.Height * ScreenHeight);
    }

    public SKRectI ToWindow(Rect area)
    {
        var bounds = Bounds;
        var scale = bounds.Height / (float)ScreenHeight;
        return SKRectI.Round(SKRect.Create(
            bounds.Left + (area.Min.X * scale), bounds.Bottom - (area.Max.Y * scale), area.Width * scale, area.Height * scale));
    }
}
