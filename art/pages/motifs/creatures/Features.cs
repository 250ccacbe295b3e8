using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Creatures;

/// <summary>The eyes, mouths and limbs that all the animals and smiling things share.</summary>
internal static class Features
{
    public static void Eye(this Page p, float x, float y, float radius)
    {
        p.Ink(Ellipse(x, y, radius * 0.88f, radius));
        p.Glint(Circle(x + (radius * 0.24f), y - (radius * 0.36f), radius * 0.33f));
        p.Glint(Circle(x - (radius * 0.3f), y + (radius * 0.42f), radius * 0.15f));
    }

    /// <summary>An eye with a ring to color round its pupil, which looks to one side.</summary>
    public static void WideEye(this Page p, float x, float y, float radius, float look = 0)
    {
        p.Draw(Ellipse(x, y, radius * 0.92f, radius));
        p.Eye(x + look, y + (radius * 0.06f), radius * 0.66f);
    }

    public static void Eyes(this Page p, float apart, float y, float radius)
    {
        p.Eye(-apart, y, radius);
        p.Eye(apart, y, radius);
    }

    public static void ShutEye(this Page p, float x, float y, float radius) =>
        p.Line(Shape.Svg("M-10-2Q0 10 10-2M-6 2L-9 6M0 4V9M6 2L9 6").At(x, y, radius / 10), Pen.Normal);

    public static void Cheeks(this Page p, float apart, float y, float radius) =>
        p.Mirrored(() => p.Draw(Ellipse(apart, y, radius, radius * 0.72f), Pen.Fine));

    public static void Smile(this Page p, float x, float y, float halfWidth) =>
        p.Line(Shape.Svg("M-10 0Q0 11 10 0").At(x, y, halfWidth / 10), Pen.Normal);

    /// <summary>An open mouth with a tongue.</summary>
    public static void Laugh(this Page p, float x, float y, float halfWidth) =>
        p.At(x, y, halfWidth / 10, () => p.Draw("M-10 0Q0 3 10 0C10 16-10 16-10 0Z", () => p.Line(Circle(0, 14, 7))));

    /// <summary>A nose over a split lip, as on a cat or a bear.</summary>
    public static void Snout(this Page p, float y, float scale = 1, bool open = true) => p.At(0, y, scale, () =>
    {
        if (open)
        {
            p.Draw("M-22 42Q-8 42 0 28Q8 42 22 42C22 78-22 78-22 42Z");
        }

        p.Mirrored(() => p.Line("M0 12V28C8 46 34 48 44 28", Pen.Normal));
        p.Draw("M0-14C34-14 28 6 0 19C-28 6-34-14 0-14Z");
    });

    /// <summary>A whole little face, about 130 wide at a scale of 1.</summary>
    public static void Face(this Page p, float x, float y, float scale = 1, bool asleep = false) => p.At(x, y, scale, () =>
    {
        p.Cheeks(52, 20, 14);
        if (asleep)
        {
            p.Mirrored(() => p.ShutEye(32, -6, 14));
            p.Smile(0, 20, 13);
            return;
        }

        p.Eyes(32, -6, 12);
        p.Smile(0, 14, 17);
    });

    /// <summary>A rounded foot with two creases between its toes.</summary>
    public static void Paw(this Page p, float x, float y, float halfWidth, float turn = 0) => p.At(x, y, halfWidth / 50, turn, () =>
        p.Draw("M-50 8C-50-44 50-44 50 8C50 40-50 40-50 8Z", () => p.Line("M-17 34Q-21 18-16 6M17 34Q21 18 16 6")));

    /// <summary>The underside of a foot, with its pads.</summary>
    public static void Sole(this Page p, float x, float y, float radius, float turn = 0) => p.At(x, y, radius / 70, turn, () =>
    {
        p.Draw(Ellipse(0, 0, 62, 74), Ellipse(0, 24, 32, 27));
        p.Draw(Circle(-32, -22, 13), Circle(0, -38, 14), Circle(32, -22, 13));
    });

    /// <summary>A leg, tail or stalk along a curve, passing through the given widths.</summary>
    public static Shape Limb(Shape curve, params float[] widths) => widths is [var even] ? curve.Tube(even) : curve.Ribbon(widths);

    /// <summary>A limb with rings across it.</summary>
    public static void Banded(this Page p, Shape curve, int bands, params float[] widths) => p.Draw(Limb(curve, widths), () =>
    {
        var ring = Shape.Svg("M-1-6Q2 0-1 6").Scale(widths.Max() / 10);
        foreach (var spot in curve.Spots(bands + 1)[1..^1])
        {
            p.Line(ring.At(spot.X, spot.Y, 1, spot.Turn));
        }
    });

    /// <summary>The outline of a curve that is a half, completed about the vertical through the origin.</summary>
    public static Shape Whole(Shape half) => half.Symmetric();

    public static Shape Fluffy(Shape outline, float size) => outline.Scalloped(size, 0.45f);
}
