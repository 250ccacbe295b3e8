/*
 * Draws skies, plants and ground, either as scattered small items or as single larger pieces. The
 * list methods cut their numbers into groups of three, so the count must be a multiple of three,
 * and several of them take a turn from Tilt, which depends on the item's place alone and so gives
 * the same page on every run. Larger pieces are drawn at a fixed size and scaled, and some reuse
 * others: Wildflower and Twig are built from Frond, and Hill is closed by ClosedBelow. Parts are
 * laid back to front.
 */
using static Lumesk.Art.Pages.Creatures.Features;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Creatures;

/// <summary>Sky and countryside. The methods with a list take x, y and a size for each item.</summary>
internal static class Scenery
{
    /// <summary>
    /// Tilt gives whole-number places a turn from -20 to 20: at (100, 200) the sum is 1300, which
    /// leaves 29 after division by 41, so the star turns by 9. Moving an item therefore also
    /// changes its turn. The size is cut by 3 before growing by 3, so it must be above 3.
    /// </summary>
    public static void Stars(this Page p, params float[] items) =>
        p.Draw(items.Chunk(3).Select(item => Star(item[0], item[1], item[2] - 3, turn: Tilt(item)).Grow(3)));

    public static void Sparkles(this Page p, params float[] items) =>
        p.Draw(items.Chunk(3).Select(item => Sparkle(item[0], item[1], item[2])));

    public static void Hearts(this Page p, params float[] items) =>
        p.Draw(items.Chunk(3).Select(item => Heart(item[0], item[1], item[2], Tilt(item))));

    /// <summary>
    /// The largest heart goes first, since it would hide the smaller ones.
    /// </summary>
    public static void NestedHeart(this Page p, float x, float y, float radius, float turn) =>
        p.Draw(Heart(x, y, radius, turn), Heart(x, y, radius * 0.66f, turn), Heart(x, y, radius * 0.33f, turn));

    /// <summary>
    /// Half of Tilt keeps the stones within about 10 degrees of level.
    /// </summary>
    public static void Pebbles(this Page p, params float[] items) =>
        p.Draw(items.Chunk(3).Select(item => Ellipse(item[0], item[1], item[2], item[2] * 0.62f, Tilt(item) / 2)));

    public static void Tufts(this Page p, params float[] items) => p.Draw(items.Chunk(3).Select(item =>
        Shape.Svg("M-22 0Q-28-30-54-46Q-22-46-8-18Q-16-58 10-82Q6-50 12-20Q26-50 56-52Q28-32 24 0Q0 8-22 0Z")
            .At(item[0], item[1], item[2] / 78)));

    public static void Flowers(this Page p, params float[] items)
    {
        foreach (var item in items.Chunk(3))
        {
            p.At(item[0], item[1], item[2] / 50, Tilt(item), () =>
            {
                p.Radial(6, () => p.Draw(Drop(50, 36)));
                // The centre comes after the petals, to cover the point where they meet.
                p.Draw(Circle(15));
            });
        }
    }

    /// <summary>A flower on a stalk with two leaves, standing on a point.</summary>
    public static void Wildflower(this Page p, float x, float y, float height, float turn = 0) => p.At(x, y, height / 200, turn, () =>
    {
        // The leaves go first, so that the stalk covers their roots.
        p.Mirrored(() => p.Frond(0, -10, 90, 42, 0));
        p.Draw(Limb("M0 0Q-8-80 0-150", 14));
        // Tilt sees the local place (0, -150), not the page, so every wildflower's head has the
        // same turn of 20 on top of the plant's own.
        p.Flowers(0, -150, 58);
    });

    /// <summary>A leaf with a midrib and so many pairs of veins, growing from a point.</summary>
    public static void Frond(this Page p, float x, float y, float length, float turn, int veins = 2) => p.At(x, y, length / 100, turn, () =>
        p.Draw(Leaf(100, 46), () =>
        {
            p.Line("M0 0V-100");
            for (var i = 0; i < veins; i++)
            {
                // The pairs share a stretch of 66 along the midrib: two sit at -14 and -47, three
                // at -14, -36 and -58. With no veins the loop does not run, so nothing is divided
                // by zero.
                p.Line(Shape.Svg("M-30-30L0 0L30-30").At(0, -14 - (i * 66f / veins)));
            }
        }));

    /// <summary>A twig with leaves on alternate sides and one at its end.</summary>
    public static void Twig(this Page p, Shape curve, float leaf, int veins = 0)
    {
        // The index is taken before the first spot is skipped, so the first leaf drawn is number 1
        // and takes the turn of 142.
        foreach (var (i, spot) in curve.Every(leaf * 0.42f).Index().Skip(1).SkipLast(1))
        {
            // A leaf points up at a turn of 0, so adding 90 would point it along the curve; 38 and
            // 142 lean 52 degrees to either side of that.
            p.Frond(spot.X, spot.Y, leaf, spot.Turn + (i % 2 == 0 ? 38 : 142), veins);
        }

        // The stem covers the roots of the side leaves, and the end leaf then covers the stem's
        // tip.
        p.Draw(curve.Tube(13));
        var end = curve.Along(1);
        p.Frond(end.X, end.Y, leaf, end.Turn + 90, veins);
    }

    public static void SmilingSun(this Page p, float x, float y, float radius) => p.At(x, y, radius / 100, () =>
    {
        // Both rings of rays begin at about 94, inside the disc of 100 drawn after them, which
        // hides their open ends. The radius asked for is that of the disc, and the long rays reach
        // to 1.66 times as far.
        p.Radial(10, () => p.Draw("M-24-94Q-18-124 0-142Q18-124 24-94Z"), 0.5f);
        p.Radial(10, () => p.Draw("M-26-94Q-22-134 0-166Q22-134 26-94Z"));
        p.Draw(Circle(100));
        p.Face(0, 4, 1.15f);
    });

    /// <summary>
    /// The circle cut away lies up and to the right, so the horns point that way and the thickest
    /// part, about 69 of 100, is at the lower left.
    /// </summary>
    public static void Crescent(this Page p, float x, float y, float radius) =>
        p.Draw((Circle(100) - Circle(46, -26, 84)).At(x, y, radius / 100));

    /// <summary>
    /// Each band is a ring cut off at y by the rectangle. The radius should exceed bands times
    /// band: with 300 and five bands of 40, the innermost runs from 140 to 100.
    /// </summary>
    public static void Rainbow(this Page p, float x, float y, float radius, float band, int bands = 5) => p.Draw(
        Enumerable.Range(0, bands).Select(i =>
            (Circle(x, y, radius - (i * band)) - Circle(x, y, radius - ((i + 1) * band))) & Rect(-99, -99, 1222, y + 99)));

    /// <summary>Rolling ground at about a level; a negative rise lets it roll the other way.</summary>
    public static void Hill(this Page p, float level, float rise) =>
        p.Draw(Curve(0, level, 250, level - rise, 760, level + (rise * 0.6f), 1024, level - (rise * 0.4f)).ClosedBelow());

    /// <summary>
    /// The skyline must run from left to right, because the corners are added right first and then
    /// left; the other way round, the sides would cross.
    /// </summary>
    public static Shape ClosedBelow(this Shape skyline) =>
        Shape.Straight([.. skyline.Every(4).Select(spot => spot.Point), new(Page.Size, 1100), new(0, 1100)], closed: true);

    public static void Tree(this Page p, float x, float y, float height) => p.At(x, y, height / 300, () =>
    {
        // The foliage goes first, so that the trunk and its branches show in front of it.
        p.Draw(Fluffy(Ellipse(0, -200, 92, 90), 62));
        p.Draw("M-26 0Q-10-60-16-120L-46-166L-32-174L-6-142L0-200L14-198L14-146L40-176L52-164L18-118Q12-60 28 0Z");
    });

    public static void Pine(this Page p, float x, float y, float height) => p.At(x, y, height / 300, () =>
    {
        p.Draw(Rect(-16, -60, 32, 60));
        var tier = Whole("M0-140Q40-50 100-10Q74 14 40 0Q20 16 0 14");
        // The tiers go from the bottom up, each smaller one overlapping the top of the one below;
        // the last ends at -288, close to the full 300.
        p.Draw(tier.At(0, -56), tier.At(0, -130, 0.8f), tier.At(0, -204, 0.6f));
    });

    public static void Bush(this Page p, float x, float y, float width) =>
        p.Draw(Shape.Svg("M-90 0C-130-30-100-80-62-62C-66-120 20-130 28-78C70-110 130-50 90 0Z").At(x, y, width / 220));

    public static void Toadstool(this Page p, float x, float y, float height, float turn = 0) => p.At(x, y, height / 120, turn, () =>
    {
        // The stalk's top at -70 is hidden by the cap, whose rim hangs down to -48.
        p.Draw(Whole("M0-70H16Q30-20 24-6Q18 2 0 2"));
        p.Draw(Whole("M0-122C40-122 66-86 66-62Q60-48 0-48"), () => p.Draw(Circle(-32, -78, 13), Circle(8, -104, 14), Circle(36, -72, 12)));
    });

    /// <param name="capped">Fills the crown between its points with a cap, so that nothing behind it shows through there.</param>
    public static void Crown(this Page p, float x, float y, float width, float turn = 0, bool capped = false) => p.At(x, y, width / 200, turn, () =>
    {
        if (capped)
        {
            // The cap goes behind the crown, so that the points and the band are drawn over its
            // edges.
            p.Draw("M-74 0L-96-100Q-50-104 0-126Q50-104 96-100L74 0Z");
        }

        p.Draw(Whole("M0-124Q14-70 40-56Q70-62 96-98L74 0H0"), Whole("M0-12Q44-12 80-20L76 8Q40 18 0 18"));
        p.Draw(Circle(0, -126, 15), Circle(-96, -100, 14), Circle(96, -100, 14), Polygon(0, -70, 16, -47, 0, -24, -16, -47));
    });

    // Varies the items of a list without any randomness.
    private static float Tilt(float[] item) => (Math.Abs((item[0] * 7) + (item[1] * 3)) % 41) - 20;
}
