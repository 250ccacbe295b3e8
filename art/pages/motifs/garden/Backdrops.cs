using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages;

/// <summary>Settings for a framed page.</summary>
public static class Backdrops
{
    public static Shape Sheet { get; } = Rect(0, 0, Page.Size, Page.Size);

    /// <summary>Land from the given heights at the left edge, the middle and the right edge down to the foot of the page.</summary>
    public static Shape Hill(float left, float middle, float right) =>
        $"M0 {left}Q512 {(2 * middle) - ((left + right) / 2)} 1024 {right}V1024H0Z";

    /// <summary>A table whose cloth has a scalloped hem.</summary>
    public static void Table(Page p, float top)
    {
        p.Draw(Rect(0, top, 1024, 400), Ornaments.Stripes(82, 90));
        p.Draw(Steps(20, 1024, 82).Select(x => Circle(x, 944, 41)));
        p.Draw(Rect(0, top, 1024, 944 - top));
    }

    public static void Sunburst(Page p, float x, float y, int rays) => Ornaments.Rays(x, y, rays)(p, Sheet);

    /// <summary>Clouds given as x, y and width.</summary>
    public static void Clouds(Page p, params float[] clouds) => p.Draw(clouds.Chunk(3).Select(cloud => Cloud(cloud[0], cloud[1], cloud[2])));
}
