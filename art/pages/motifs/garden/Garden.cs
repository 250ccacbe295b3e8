/*
 * Draws flowers, leaves and twigs for other pages to place. Flowers mostly go through Item, which
 * scales a drawing made at a size of 100, and they add detail only above a certain size. Blade,
 * Stem and Sprig instead follow a curve given in the page's own coordinates.
 */
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages;

/// <summary>Flowers and leaves. A flower is placed by its middle, a leaf or a tulip by its foot.</summary>
public static partial class Garden
{
    /// <summary>
    /// Place takes a full width, hence twice the radius.
    /// </summary>
    public static void Rose(Page p, float x, float y, float radius, float turn = 0) => p.Place("garden/rose", x, y, radius * 2, turn);

    /// <summary>
    /// The sum of x and y is the turn in degrees, so daisies in different places rarely look alike,
    /// yet each page comes out the same on every run.
    /// </summary>
    public static void Daisy(Page p, float x, float y, float radius, int petals = 10) => Item(p, x, y, radius, x + y, () =>
    {
        // Petals narrow as their number grows. With 10, half is about 24.1, so the round tip is
        // centred at -75.9 and reaches -100, and neighbours just overlap there.
        var half = 100 * Sin(180f / petals) * 0.78f;
        var tip = Circle(0, half - 100, half);
        p.Radial(petals, () => p.Draw(tip + Polygon(0, 0, -half * 0.97f, (half * 1.2f) - 100, half * 0.97f, (half * 1.2f) - 100), Pen.Fine));
        p.Draw(Circle(32));
        if (radius > 80)
        {
            p.Draw(Rosette(0, 0, 17, 7), Pen.Fine);
        }
    });

    /// <summary>Five round petals.</summary>
    public static void Blossom(Page p, float x, float y, float radius, float turn = 0) => Item(p, x, y, radius, turn, () =>
    {
        // The corner at (36, -49.5) lies 36 degrees off the axis, half of a fifth of a turn, so
        // neighbouring petals meet there without a gap.
        p.Radial(5, () => p.Draw(Shape.Svg("M0-100C44-100 56-66 36-49.5L0 0").Symmetric(), Pen.Fine));
        if (radius > 48)
        {
            p.Radial(5, () => p.Draw(Drop(66, 30), Pen.Fine));
        }

        p.Draw(Circle(radius > 48 ? 24 : 32), Pen.Fine);
    });

    public static void Tulip(Page p, float x, float y, float height, float turn = 0) => Item(p, x, y, height, turn, () =>
    {
        p.Draw(Petal(104, 62));
        p.Draw("M-6 0C40 4 54-36 41-92C8-78-14-44-6 0Z");
        p.Draw("M10-1C-40 8-54-36-41-92C-6-76 20-42 10-1Z");
        if (height > 110)
        {
            p.Line("M4-1Q-24-30-41-92");
        }
    });

    public static void VeinedLeaf(Page p, float x, float y, float length, float turn, float width = 54) =>
        p.At(x, y, length / 100, turn, () =>
        p.Draw(Leaf(100, width), () =>
        {
            p.Line("M0 0V-100");
            // A length under 85 gets no side veins, one under 170 gets pairs at 14, 39 and 64, and
            // a longer leaf gets them at 14, 32, 50 and 68.
            foreach (var height in length < 85 ? [] : Steps(14, 70, length < 170 ? 25 : 18))
            {
                p.Mirrored(() => p.Line(Curve(0, -height, 20, -height - 14, 44, -height - 42)));
            }
        }));

    /// <summary>A long leaf with a midrib, as of a tulip.</summary>
    public static void Blade(Page p, Shape curve, float width) =>
        p.Draw(curve.Ribbon(width * 0.2f, width, width * 0.8f, 0), () => p.Line(curve));

    public static void Stem(Page p, Shape curve, float width = 15) => p.Draw(curve.Tube(width));

    /// <summary>A twig with pairs of leaves and one at its tip.</summary>
    public static void Sprig(Page p, Shape curve, float leafLength, int pairs)
    {
        var leaf = Leaf(leafLength, leafLength * 0.5f);
        p.Line(curve, Pen.Normal);
        // Two extra spots are asked for and the ends dropped, so 3 pairs come from the middle of 5
        // spots and the tip stays free for the last leaf.
        foreach (var spot in curve.Spots(pairs + 2)[1..^1])
        {
            // A turn of 90 points a leaf along the curve, so 42 and 138 lean 48 degrees to either
            // side of it.
            p.At(spot, () => p.Draw(leaf.Turn(42), leaf.Turn(138)));
        }

        p.At(curve.Along(1), () => p.Draw(leaf.Turn(90)));
    }

    public static void Tuft(Page p, float x, float y, float height) =>
        p.Draw(Shape.Svg("M-34 0Q-38-40-62-66Q-26-56-14-26Q-18-70 2-100Q20-66 14-26Q28-56 62-64Q38-38 34 0Q0 8-34 0Z")
            .At(x, y, height / 100));

    /// <summary>A figure drawn at a size of 100 about its origin.</summary>
    public static void Item(Page p, float x, float y, float size, float turn, Action draw) =>
        p.At(x, y, size / 100, turn, () => p.Figure(draw, size < 60 ? 1 : 2.2f));
}
