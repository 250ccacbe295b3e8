using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Hearts;

/// <summary>Ways to dress a heart.</summary>
internal static class Trimmings
{
    /// <summary>A heart with a plain rim round one of eight patterns, which repeat as the style number grows.</summary>
    public static void FancyHeart(Page p, float x, float y, float radius, int style, float turn = 0) => p.At(x, y, 1, turn, () =>
    {
        var gap = 18 + (radius * 0.16f);
        Ornament[] patterns =
        [
            Stripes(gap, -35),
            Scatter(gap * 1.25f, Circle(gap * 0.33f)),
            Scales(gap * 1.35f),
            Rays(0, radius * 0.1f, 12) + ((page, _) => page.Draw(Heart(0, radius * 0.06f, radius * 0.38f))),
            Zigzags(gap * 1.1f, gap * 0.7f),
            Checks(gap * 1.2f, 45),
            (page, _) => Garden.Daisy(page, 0, radius * 0.06f, radius * 0.42f, 8),
            Waves(gap, gap * 2.4f, gap * 0.2f),
        ];
        var heart = Heart(0, 0, radius);
        p.Draw(heart, Pen.Bold);
        p.Draw(radius > 70 ? InnerHeart(0, 0, radius, 15) : heart, patterns[style % patterns.Length], Pen.Fine);
    });

    /// <summary>A heart with a shine on its left cheek.</summary>
    public static void ShinyHeart(Page p, float x, float y, float radius, float turn = 0) => p.At(x, y, radius / 100, turn, () =>
    {
        p.Draw(Heart(0, 0, 100), Pen.Bold);
        p.Draw(Shape.Svg("M-74-16Q-82-56-48-64").Ribbon(6, 19, 14), Pen.Fine);
    });

    /// <summary>Small plain hearts given as x, y and radius, leaning this way and that.</summary>
    public static void LooseHearts(Page p, params float[] hearts) =>
        p.Draw(hearts.Chunk(3).Select((heart, i) => Heart(heart[0], heart[1], heart[2], i % 2 == 0 ? -16 : 14)));

    /// <summary>What lies a margin inside a heart, with its notch kept sharp.</summary>
    public static Shape InnerHeart(float x, float y, float radius, float margin) =>
        Heart(x, y, radius).Grow(-margin) - Polygon(0, 0, 0.68f, 0.72f, 0, 1.36f, -0.68f, 0.72f).At(x, y - (radius / 2), margin);

    /// <summary>A row of beads round a symmetric outline, starting from its lowest point.</summary>
    public static void Studs(Page p, Shape outline, float gap, float radius)
    {
        var rim = outline.Spots(720);
        var lowest = Array.IndexOf(rim, rim.MaxBy(spot => spot.Y));
        var count = 2 * (int)(outline.Length / gap / 2);
        p.Draw(Enumerable.Range(0, count).Select(i => rim[(lowest + (i * rim.Length / count)) % rim.Length])
            .Select(at => Circle(at.X, at.Y, radius)));
    }

    /// <summary>Places along both sides of a heart, from its notch to its point, that mirror each other.</summary>
    public static void AlongHeart(Page p, float x, float y, float radius, int perSide, Action<Spot> draw) => p.At(x, y, () =>
    {
        foreach (var spot in Heart(0, 0, radius).Spots(perSide * 2)[..(perSide + 1)].Reverse())
        {
            p.Mirrored(() => draw(spot));
        }
    });
}
