/*
 * Draws decorations from parts laid one over another, so the order of the calls decides what hides
 * what. Bunting follows a cord given in page units, while the balloon and the gift are drawn at a
 * fixed size about their own origin and scaled to the size asked for.
 */
using static Lumesk.Art.Pages.Creatures.Features;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Creatures;

/// <summary>What a celebration is decked with.</summary>
internal static class Party
{
    public static void Bunting(this Page p, Shape cord, float flag)
    {
        foreach (var (i, spot) in cord.Every(flag).Index())
        {
            // A flag is 88 wide where its share of the cord is 100, which leaves 12 between
            // neighbours.
            p.At(spot.X, spot.Y, flag / 100, spot.Turn, () =>
                p.Draw(Polygon(-44, 0, 44, 0, 0, 96), () => p.Line(i % 2 == 0 ? Circle(0, 32, 14) : "M-50 22H50M-50 46H50")));
        }

        p.Line(cord, Pen.Normal);
    }

    public static void Balloon(this Page p, float x, float y, float radius, float turn = 0) => p.At(x, y, radius / 100, turn, () =>
    {
        // The string starts at 130, behind the knot, which in turn tucks under the balloon's lower
        // end at 120.
        p.Line("M0 130C-30 190 30 230 0 300");
        p.Draw(Polygon(0, 104, 22, 144, -22, 144), Whole("M0-110C130-110 124 70 0 120"), Limb("M-62-20Q-60-66-22-78", 18));
    });

    public static void Gift(this Page p, float x, float y, float size, Ornament? paper = null) => p.At(x, y, size / 200, () =>
    {
        // The box stands on the origin and is 150 high; the lid drawn next starts at 186 and
        // covers its top edge.
        p.Draw(Rect(-90, -150, 180, 150, 8), paper ?? Stripes(44, 45));
        p.Draw(Rect(-20, -150, 40, 150), Rect(-104, -186, 208, 48, 10), Rect(-24, -186, 48, 48));
        p.Mirrored(() => p.Draw("M0-190C20-270 96-260 80-212Q66-186 0-190Z"));
        p.Draw(Circle(0, -198, 20));
    });
}
