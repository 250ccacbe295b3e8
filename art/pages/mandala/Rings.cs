using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Mandalas;

/// <summary>The outline of the petals in a tier.</summary>
internal enum Arch
{
    Round,
    Onion,
    Gothic,
    Spike,
}

/// <summary>What mandalas are built from: rings about the origin, drawn from the outside in.</summary>
internal static class Rings
{
    public static void Centred(this Page p, Action rings) => p.At(Page.Middle, Page.Middle, () => p.Figure(rings));

    /// <summary>A mandala on a framed square, with a drawing in each corner whose origin is the corner and whose top points inward.</summary>
    public static void Cornered(this Page p, Action corner, Action rings) => p.Framed(() =>
    {
        p.At(Page.Middle, Page.Middle, () => p.Radial(4, () => p.At(0, 696, corner), 0.5f));
        p.At(Page.Middle, Page.Middle, 0.965f, () => p.Figure(rings));
    });

    /// <summary>Repeats a drawing at a distance from the middle, its top pointing outward.</summary>
    public static void Around(this Page p, int count, float radius, Action item, float phase = 0) =>
        p.Radial(count, () => p.At(0, -radius, item), phase);

    public static void Around(this Page p, int count, float radius, Shape item, float phase = 0) =>
        p.Around(count, radius, () => p.Draw(item, Pen.Fine), phase);

    /// <summary>Petals that stand side by side on a circle, each with a rim of the given width.</summary>
    public static void Tier(this Page p, Arch arch, int count, float inner, float outer, float phase =
        0, float rim = 0, Ornament? ornament = null)
    {
        var petal = ArchShape(arch, count, inner, outer);
        var panel = rim > 0 ? petal.Grow(-rim) : petal;
        p.Radial(count, () =>
        {
            p.Draw(petal);
            p.Draw(panel, () => ornament?.Invoke(p, panel), Pen.Fine);
        }, phase);
    }

    public static void Disc(this Page p, float radius) => p.Draw(Circle(radius));

    public static void Beads(this Page p, float outer, float inner, int count)
    {
        p.Disc(outer);
        p.Around(count, (outer + inner) / 2, Circle(((outer - inner) / 2) - 7));
        p.Disc(inner);
    }

    public static void Spokes(this Page p, float outer, float inner, int count)
    {
        p.Draw(Circle(outer), Rays(0, 0, count));
        p.Disc(inner);
    }

    public static void Teeth(this Page p, float outer, float inner, int count)
    {
        p.Disc(outer);
        p.Draw(Star(0, 0, outer, count, inner / outer), Pen.Fine);
        p.Disc(inner);
    }

    public static void Rope(this Page p, float outer, float inner, int count)
    {
        var (top, foot) = (Polar(outer, 360f / count), Polar(inner, 0));
        p.Disc(outer);
        p.Radial(count, () => p.Line($"M0 {foot.Y}C{top.X * 0.7f} {foot.Y} {top.X * 0.3f} {top.Y} {top.X} {top.Y}"));
        p.Disc(inner);
    }

    /// <summary>A flower that fills the middle.</summary>
    public static void Core(this Page p, float radius, int count, Arch arch = Arch.Round, float phase = 0)
    {
        p.Tier(arch, count, radius * 0.66f, radius, phase);
        if (radius > 85)
        {
            p.Around(count, radius * 0.36f, Drop(radius * 0.46f, radius * 1.7f / count), phase);
        }

        p.Disc(radius * 0.3f);
    }

    /// <summary>Three or more drops that spread from a point on the vertical axis.</summary>
    public static Ornament Fan(float radius, float length, int side = 1, float spread = 32) => (p, _) => p.At(0, -radius, () =>
    {
        for (var i = side; i >= 0; i--)
        {
            var drop = Drop(length, length * 0.4f).At(0, 0, 1 - (0.17f * i), i * spread);
            p.Mirrored(() => p.Draw(drop, Pen.Fine));
        }
    });

    /// <summary>Shapes set on the vertical axis at a distance from the middle.</summary>
    public static Ornament Inlay(float radius, params Shape[] shapes) => (p, _) => p.Draw(shapes.Select(shape => shape.At(0, -radius)));

    public static Ornament Midrib => (p, _) => p.Line("M0 0V-800");

    public static Ornament Veins(float gap) => Midrib + ((p, _) =>
    {
        foreach (var height in Steps(0, 500, gap))
        {
            p.Line(Polyline(-150, -height - 150, 0, -height, 150, -height - 150));
        }
    });

    private static Shape ArchShape(Arch arch, int count, float inner, float outer)
    {
        var foot = Polar(inner, 180f / count);
        var height = outer + foot.Y;
        var lean = MathF.Tan(MathF.PI / count) * height / foot.X;
        Shape half = arch switch
        {
            Arch.Round => $"M0-1C{0.6f + (0.2f * lean)}-1 {1 + (0.55f * lean)}-.55 1 0",
            Arch.Onion => $"M0-1C.2-.66 {1 + (0.62f * lean)}-.66 1 0",
            Arch.Gothic => $"M0-1C.6-.82 {1 + (0.42f * lean)}-.45 1 0",
            _ => "M0-1L1 0",
        };
        return Shape.Svg(half.Stretch(foot.X, height).At(0, foot.Y).Path.ToSvgPathData() + "L0 0").Symmetric();
    }
}
