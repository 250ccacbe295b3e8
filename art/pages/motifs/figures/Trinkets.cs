/*
 * Draws small accessories, most of them in a fixed coordinate space that the page scales and turns
 * to the size asked for. Parts are laid from back to front, so a knot, band or bud hides the
 * joints under it. Bouquet builds on Rosebud. FairyWings and Umbrella take no position, so a
 * caller places them by moving the page first.
 */
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Figures;

/// <summary>Small things that figures wear and carry. A size is about half the width.</summary>
public static class Trinkets
{
    public static void Bow(Page page, float x, float y, float size, float turn = 0, bool tails = true) => page.At(x, y, size / 50, turn, () =>
    {
        page.Mirrored(() =>
        {
            if (tails)
            {
                page.Draw("M0 0Q28 20 38 52L22 48L14 62Q4 34 0 0Z", Pen.Fine);
            }

            page.Draw("M0 0C14-22 40-36 48-26C56-12 56 12 48 24C38 32 14 18 0 0Z");
            // The test is on the size asked for, not on any scaling around the call; a size of 50
            // draws at scale 1 with the crease, 40 without it.
            if (size > 40)
            {
                page.Line("M8 0Q22-8 32-6");
            }
        });
        page.Draw(Ellipse(0, 0, 12, 14));
    });

    /// <summary>
    /// The x position also serves as the turn in degrees, so buds side by side differ: those of a
    /// Bouquet turn by 0, -32 and 32. Moving a bud sideways turns it too.
    /// </summary>
    public static void Rosebud(Page page, float x, float y, float size) => page.At(x, y, size / 50, x, () =>
    {
        page.Radial(5, () => page.Draw(Ellipse(0, -28, 28, 23)));
        page.Draw(Circle(29));
        page.Line(Spiral(0, 0, 29, size > 34 ? 1.7f : 1.2f));
    });

    public static void Pearls(Page page, Shape thread, float radius)
    {
        // The step is shorter than a pearl's width, so neighbours overlap and leave no gap: a
        // radius of 10 gives pearls 20 wide, 18 apart.
        foreach (var spot in thread.Every(radius * 1.8f))
        {
            page.Draw(Circle(spot.X, spot.Y, radius), Pen.Fine);
        }
    }

    public static void Crown(Page page, float x, float y, float size, float turn = 0) => page.At(x, y, size / 60, turn, () =>
    {
        page.Draw(Shape.Svg("M0-66Q12-30 30-28Q48-30 62-50L52 6Q26-2 0-2").Symmetric());
        page.Draw(Shape.Svg("M-50 6Q0-8 50 6").Tube(18));
        page.Draw(Circle(0, -70, 12), Circle(-63, -54, 11), Circle(63, -54, 11));
    });

    public static void Bouquet(Page page, float x, float y, float size, float turn = 0) => page.At(x, y, size / 70, turn, () =>
    {
        page.Draw("M-50-30L-12 34L-20 70H20L12 34L50-30Z");
        page.At(0, -44, () => page.Radial(7, () => page.Draw(Leaf(52, 28).At(0, -30))));
        // The centres are about 47 apart and each bud is about 60 wide, so they overlap and the
        // lower two lie over the top one.
        Rosebud(page, 0, -72, 30);
        Rosebud(page, -32, -38, 30);
        Rosebud(page, 32, -38, 30);
    });

    /// <summary>A pair of butterfly wings for a figure's back.</summary>
    public static void FairyWings(Page page) => page.Mirrored(() =>
    {
        page.Draw("M10 70C90 50 210 90 200 180C180 250 60 200 10 70Z", Ornaments.Rays(10, 66, 24) + Ornaments.Lace(34));
        page.Draw("M10 60C60-60 190-170 270-140C300-40 200 90 10 60Z", Ornaments.Rays(10, 60, 28) + Ornaments.Lace(42));
    });

    /// <summary>An open umbrella whose canopy has its rim on the origin.</summary>
    public static void Umbrella(Page page, Ornament print)
    {
        Shape canopy = "M-250 0C-240-110-130-170 0-170C130-170 240-110 250 0Q205-34 156 4Q104-34 54 8Q0-32-54 8Q-104-34-156 4Q-205-34-250 0Z";
        // The canopy's top is at -170, so it hides the lower 14 units of this rod; draw the rod
        // first.
        page.Draw(Rect(-7, -196, 14, 40, 7));
        page.Draw(canopy, () =>
        {
            // The print goes under the ribs, which end at the points of the hem.
            print(page, canopy);
            page.Mirrored(() => page.Line("M0-170Q50-110 54 8M0-170Q140-130 156 4", Pen.Normal));
        });
    }
}
