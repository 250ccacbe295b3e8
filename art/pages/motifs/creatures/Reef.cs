/*
 * Draws waves, plants and sea animals for a sheet whose vertical axis runs downward. Sea, Breakers
 * and Depths span the whole width and start or end beyond its edges, so that no side of a shape
 * shows. The plants and animals are drawn at a fixed size about an origin and scaled by the size
 * asked for over that fixed size. Overlaps are settled by drawing order, or by Union where parts
 * should share one outline.
 */
using static Lumesk.Art.Pages.Creatures.Features;
using static Lumesk.Art.Pages.Ornaments;
using static Lumesk.Art.Pages.Shapes;

namespace Lumesk.Art.Pages.Creatures;

/// <summary>Water, and what lives in it.</summary>
internal static class Reef
{
    public static void Bubbles(this Page p, params float[] placesAndRadii)
    {
        // The numbers are read as x, y and radius, so their count must be a multiple of three; a
        // shorter last group would fail on its missing index.
        foreach (var bubble in placesAndRadii.Chunk(3))
        {
            p.Draw(Circle(bubble[0], bubble[1], bubble[2]), Pen.Fine);
            // Smaller bubbles go without a highlight. At a radius of 30 the arc is scaled by 3 and
            // runs from (-18, -3) to (-3, -18) off the centre.
            if (bubble[2] >= 20)
            {
                p.Line(Shape.Svg("M-6-1Q-5-5-1-6").At(bubble[0], bubble[1], bubble[2] / 10));
            }
        }
    }

    /// <summary>Rows of pointed waves from a level down to the bottom of the sheet.</summary>
    public static void Sea(this Page p, float level, float gap = 70, float length = 170)
    {
        foreach (var (row, y) in Steps(level, 955, gap).Index())
        {
            // Odd rows start half a wave further left, so their crests fall between those of the
            // row above: with a length of 170, at -255 instead of -170.
            var left = -length * (1 + (row % 2 * 0.5f));
            // The ellipses bite hollows out of a slab. Being 0.56 of a wave to each side, they
            // overlap, and the points left between them lie almost at y, with the hollows 30
            // below. The slab reaches down to 1100, so each row covers the lower part of the row
            // before it.
            p.Draw(Rect(-20, y, 1064, 1100 - y) - Union(Steps(left, 1200, length).Select(x => Ellipse(x, y - 24, length * 0.56f, 54))));
        }
    }

    /// <summary>A row of breakers with curled crests, closed at the bottom of the sheet.</summary>
    public static void Breakers(this Page p, float y, float size, float shift = 0)
    {
        Shape crest = "M-20 62C30 62 34-4 86-4C112-4 124 16 116 34C108 18 86 22 88 40C90 56 106 62 130 62V700H-20Z";
        // A crest repeats every 130 units but starts at -20, so neighbours overlap and merge at
        // the same height, 62. The row begins at shift less one size, so a shift much larger than
        // the size would bare the left edge.
        p.Draw(Union(Steps(shift - size, 1040, size).Select(x => crest.At(x, y, size / 130))), Echo(size / 9));
    }

    public static void Splash(this Page p, float x, float y, float size) => p.At(x, y, size / 100, () =>
    {
        p.Mirrored(() => p.Draw(Drop(44, 24).At(72, -72, 1, 40), Drop(36, 20).At(112, -26, 1, 66)));
        p.Draw(Whole("M0-22C10-70 52-78 54-52C54-40 44-36 40-20C66-52 104-34 92-12C86-2 72-6 62 18Q30 30 0 30"));
    });

    public static void Seaweed(this Page p, float x, float y, float height) => p.At(x, y, height / 300, () =>
    {
        // The short side blades come first and the full-height one last, in front. The blade with
        // a positive turn is also flipped, so that the two sides bend in opposite ways.
        foreach (var (scale, turn) in new[] { (0.72f, -27), (0.8f, 27), (1, 0) })
        {
            var stalk = Shape.Svg("M0 10C-30-70 36-110 4-180C-14-220-10-260 10-300").At(0, 0, scale, turn, turn > 0);
            p.Draw(stalk.Ribbon(18, 46, 42, 0));
            p.Line(stalk);
        }
    });

    public static void Coral(this Page p, float x, float y, float height) => p.At(x, y, height / 200, () => p.Draw(
        Union(
            Limb("M0 10C10-50-24-100 0-180", 44, 24, 34), Limb("M0-10C-30-60-90-60-92-130", 30, 22, 32),
            Limb("M0-30C30-80 84-80 82-150", 30, 22, 32), Limb("M-44-52Q-90-34-126-66", 20, 20, 28),
            Limb("M40-66Q94-46 124-84", 20, 20, 28), Limb("M-8-96Q-46-116-50-164", 20, 20, 28),
            Limb("M-6-110Q36-130 42-184", 20, 18, 26))));

    public static void Starfish(this Page p, float x, float y, float radius, float turn = 0) => p.At(x, y, radius / 60, turn, () =>
    {
        // Growing a star of 50 by 11 brings its reach to about 61, which is why the radius is
        // divided by 60.
        p.Draw(Star(0, 0, 50, 5, 0.42f).Grow(11));
        p.Eyes(11, -4, 5);
        p.Smile(0, 7, 8);
    });

    public static void Scallop(this Page p, float x, float y, float radius, float turn = 0) => p.At(x, y, radius / 60, turn, () =>
    {
        p.Draw(Polygon(0, 10, 34, 60, -34, 60));
        // The outer ribs come first and the middle one last, on top. Their length falls with the
        // angle: 96 in the middle, about 88 at 27 degrees and about 80 at 54.
        foreach (var angle in new[] { -54, 54, -27, 27, 0 })
        {
            p.Draw(Drop(96 - (Math.Abs(angle) * 0.3f), 40).At(0, 38, 1, angle));
        }
    });

    public static void Fish(this Page p, float x, float y, float length, float turn = 0, bool flip = false) =>
        p.At(x, y, length / 170, turn, flip, () =>
        {
            p.Draw("M-40 0Q-66-40-96-40Q-80 0-96 40Q-66 40-40 0Z", "M26-36Q0-76-36-60L-26-20Z", "M16 36Q0 66-24 58L-18 24Z");
            p.Draw("M-58 0C-20-62 56-56 76 0C56 56-20 62-58 0Z", () => p.Line("M28-50Q8 0 28 50M0-50Q-18 0 0 50M-24-40Q-38 0-24 40"));
            p.Eye(44, -9, 8);
            p.Line("M52 14Q60 17 69 11");
        });

    /// <summary>Bands of water over a sandy floor.</summary>
    public static void Depths(this Page p, float floor)
    {
        foreach (var (row, y) in Steps(130, floor - 100, 170).Index())
        {
            // Each line starts 130 further left than the one above, so that the waves do not line
            // up.
            p.Line(Wave(-row * 130, 1040, y, 420, 20));
        }

        p.Draw(Shape.Svg("M0 0C200-60 340 20 540 10S860-60 1024-10V400H0Z").At(0, floor));
        p.Draw(Shape.Svg("M0 70C200 110 340 50 540 70S860 110 1024 60V400H0Z").At(0, floor));
    }

    public static void Gull(this Page p, float x, float y, float span, float turn = 0) =>
        p.Draw(Whole("M0-2C14-30 40-30 60-8C40-14 16-6 0 16").At(x, y, span / 120, turn), Pen.Fine);
}
