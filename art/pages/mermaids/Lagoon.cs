/*
 * Supplies sea creatures, scenery and mermaid accessories as extension methods, so that a page
 * method can call them on its Page like built-in drawing operations. A creature or object is drawn
 * around its own origin, and At moves, scales and turns it into place; size arguments are divided
 * by the size the outline was drawn at. Parts are issued from back to front, so reordering the
 * calls changes what covers what. Tiara and StarClip take no position of their own because they
 * are meant to run inside a Person's Hat, in head coordinates.
 */
using Lumesk.Art.Pages.Creatures;
using Lumesk.Art.Pages.Figures;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages;

/// <summary>The mermaids' neighbours and belongings.</summary>
internal static class Lagoon
{
    /// <summary>
    /// Calls SeaTop again on each read instead of keeping a stored outfit.
    /// </summary>
    public static Outfit PlainTop => Outfit.SeaTop(Outfit.Plain);

    public static void Seahorse(this Page p, float x, float y, float scale, bool flip = false) => p.At(x, y, scale, 0, flip, () => p.Figure(() =>
    {
        // The string converts to a Shape by its declared type; a literal that is to be followed by
        // Tube or Ribbon needs Shape.Svg instead. The spine starts inside the head's circle, so
        // the head, drawn later, hides the body's open end.
        Shape spine = "M10-130C44-70-50-20-30 64C-18 116 46 126 46 176C46 224-26 222-18 178";
        p.Draw("M0 0L84-44Q112 0 92 50Z", Rays(0, 4, 20));
        p.Draw(Shape.Svg("M-30-196C30-230 100-170 50-70").Scalloped(36, 0.8f));
        p.Banded(spine, 11, 54, 92, 100, 56, 34, 24, 14);
        p.Draw(Circle(-4, -150, 56) + Shape.Svg("M-30-138L-96-122").Ribbon(50, 30, 36));
        p.Eye(-16, -158, 13);
        p.Draw(Ellipse(10, -128, 14, 10), Pen.Fine);
        p.Line("M-108-118Q-84-114-66-122");
    }));

    public static void Turtle(this Page p, float x, float y, float scale, float turn) => p.At(x, y, scale, turn, () => p.Figure(() =>
    {
        p.Draw("M-190 20C-260 20-320 70-330 120C-260 130-180 90-140 40Z",
            Shape.Svg("M160 10Q230 10 270-40").Tube(84) + Ellipse(290, -60, 84, 68));
        p.Draw(Ellipse(0, 20, 210, 56), Stripes(70, 90));
        p.Draw("M-220 0C-200-210 190-210 216 0Z", () =>
        {
            p.Line("M-110-150L-130-70L-60-34L0-70L60-34L130-70L110-150M0-70V-170M-60-34V10M60-34V10M-130-70L-220-40M130-70L220-40");
        });
        // This band covers the seam between the belly and the shell. The front flipper comes after
        // it and so lies over both.
        p.Draw(Shape.Svg("M-216 0Q0 24 212 0").Tube(36), Stripes(54, 90));
        p.Draw("M140 44C150 130 60 200-30 204C-10 150 20 90 70 44Q110 24 140 44Z", Dots(44, 11));
        p.Eye(308, -76, 16);
        p.Draw(Ellipse(274, -42, 17, 12), Pen.Fine);
        p.Line("M312-36Q340-22 368-42", Pen.Normal);
    }));

    public static void Jellyfish(this Page p, float x, float y, float radius, float turn) => p.At(x, y, radius / 100, turn, () =>
    {
        // Tentacles further from the middle end higher: the one at 0 reaches y 200, the one at -58
        // reaches 200 - 34.8 = 165.2. The bell is drawn later and hides their upper ends.
        p.Draw(Steps(-58, 58, 58).Select(left =>
            Curve(left, 10, left - 12, 70, left + 14, 130, left, 200 - Math.Abs(left * 0.6f)).Ribbon(34, 30, 16)));
        // The strip reaches y 15, one unit past the scalloped line at 14, so the union has no gap.
        p.Draw(Shape.Svg("M100 14H-100").Scalloped(34, 0.8f) + Rect(-100, 0, 200, 15));
        p.Draw("M-100 0C-110-140 110-140 100 0Q0 18-100 0Z");
        p.Face(0, -44, 0.9f);
    });

    public static void Crab(this Page p, float x, float y, float size) => p.At(x, y, size / 100, () =>
    {
        p.Mirrored(() =>
        {
            p.Draw(Shape.Svg("M40 20Q80 20 84 54").Tube(16), Shape.Svg("M40 4Q96-6 106 30").Tube(16), Shape.Svg("M44-10Q80-20 84-56").Tube(16));
            // The wedge's wide end lies at y -110, beyond the circle's top at -102, so the cut
            // opens through the rim and forms a pincer.
            p.Draw(Circle(84, -72, 30) - Polygon(84, -68, 66, -110, 100, -110));
        });
        p.Draw(Ellipse(0, 0, 66, 46));
        p.Eyes(22, -10, 10);
        p.Smile(0, 10, 16);
    });

    /// <summary>A large scallop shell that fans out above its hinge.</summary>
    public static void FanShell(this Page p, float x, float y, float height) => p.At(x, y, height / 100, () =>
    {
        // Ribs are drawn in pairs from the outside in, so the upright one lies on top.
        foreach (var turn in (int[])[-72, 72, -54, 54, -36, 36, -18, 18, 0])
        {
            // Shortens the outer ribs to round the fan: 72 degrees gives about 71 percent, 36
            // gives about 93 and 0 gives 100. Squaring makes the sign irrelevant, so both sides
            // match.
            var length = 100 - (turn * turn * 0.0056f);
            var rib = Circle(0, -85, 15) + Polygon(0, 0, -14.8f, -82.5f, 14.8f, -82.5f);
            p.Draw(rib.At(0, 0, length / 100, turn));
            // The extra fine drop inside a rib is drawn only for shells taller than 300; exactly
            // 300 gets none.
            if (height > 300)
            {
                p.Draw(Drop(56, 13).At(0, -36).At(0, 0, length / 100, turn), Pen.Fine);
            }
        }
    });

    public static void ShellBowl(this Page p, float x, float y, float halfWidth) => p.At(x, y, halfWidth / 300, () =>
    {
        p.Draw("M-300 0C-260 170 260 170 300 0Z", Rays(0, 190, 26));
        p.Draw(Shape.Svg("M304 0Q0 50-304 0").Scalloped(76, 0.4f) + "M-304 0Q-304-20-280-18Q0 20 280-18Q304-20 304 0Q0 54-304 0Z");
    });

    /// <summary>Shafts of sunlight that fall on a sandy floor.</summary>
    public static void Sunbeams(this Page p, float x, float floor)
    {
        Backdrops.Sunburst(p, x, -200, 26);
        // Covers the beams above a wavy water line. The top edge runs right to left and the wave
        // left to right, which keeps the closed outline from crossing itself.
        p.Draw(Shape.Straight([new(1100, 0), new(-20, 0), .. Wave(-20, 1100, 84, 300, 16).Every(6).Select(spot => spot.Point)], closed: true));
        p.Hill(floor, 30);
    }

    public static void Rock(this Page p, float x, float y, float width) => p.At(x, y, width / 400, () => p.Draw(
        "M-200 200C-210 110-170 20-110 6C-50-10 60-10 110 10C170 30 210 120 200 200Q0 230-200 200Z",
        () => p.Line("M-190 90Q-110 70-80 130T-60 230M200 110Q120 90 90 150T80 230")));

    public static void Tiara(this Page p)
    {
        Trinkets.Pearls(p, "M-104-78Q0-160 104-78", 11);
        p.Scallop(0, -138, 44);
    }

    public static void StarClip(this Page p, float x = 74) => p.Draw(Star(x, -96, 30, 5, 0.42f, 12).Grow(7), Circle(x, -96, 8));
}
