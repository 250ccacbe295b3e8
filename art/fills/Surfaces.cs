/*
 * Paints plain materials such as bark, wood, linen and paper onto a Tile as tones, with noise for
 * the ground and, in some, small motifs strewn over it. Shade overwrites every pixel, so it has to
 * run before Place, whose marks it would wipe out. Place may run its callback several times, once
 * for each copy that shows at an edge, so random values are drawn before the call; drawn inside,
 * the copies would differ and the seam would show.
 */
using static Lumesk.Art.Fills.Noise;

namespace Lumesk.Art.Fills;

/// <summary>Patterns of plain materials.</summary>
internal static class Surfaces
{
    public static void Bark(Tile tile) => tile.Shade((x, y) =>
    {
        // Where Step gives 0 only -0.85 is left, a dark crack; where it gives 1, a plate of 0
        // without roughness comes to 0.2.
        var (toWall, plate) = Cells(x + 0.035f * Rough(x, y, 5, 7, 1), y + 0.05f * Rough(x, y, 12, 4, 2), 7, 2, 3);
        return Step(0, 0.28f, toWall) * (1.05f + 0.15f * plate + 0.4f * Rough(x, y, 36, 6, 4, layers: 3)) - 0.85f;
    });

    public static void Dirt(Tile tile)
    {
        tile.Shade((x, y) => 0.25f * Rough(x, y, 5, 5, 5) + 0.45f * Rough(x, y, 40, 40, 6, layers: 3) - 0.05f);
        foreach (var (x, y, dice) in tile.Spread(70))
        {
            var pebble = Figures.Polygon(Enumerable.Range(0, 7).Select(corner => Figures.Polar(corner * 51, tile.Random.Between(0.7f, 1.1f))));
            tile.Place(x, y, 0.009f + 0.02f * dice * dice, 0, () =>
            {
                tile.Canvas.At(0.3f, 0.35f, 1.05f, 0, () => tile.Shadow(pebble, 0.15f));
                tile.Fill(pebble, 0.3f + 0.25f * dice);
            });
        }
    }

    public static void Wood(Tile tile) => tile.Shade((x, y) =>
    {
        // The factor 11 is whole, so a ring's phase is the same at the top and bottom edges.
        // Floor, unlike a cast, keeps season between 0 and 1 when noise pulls rings below zero:
        // -0.2 gives 0.8.
        var rings = 11 * y + 1.3f * Smooth(x, y, 2, 4, 7) + 0.12f * Rough(x, y, 4, 16, 8, layers: 2);
        var season = rings - MathF.Floor(rings);
        return 0.3f - 0.95f * season * season * Step(1, 0.88f, season) + 0.3f * Rough(x, y, 5, 110, 9, layers: 2);
    });

    public static void Concrete(Tile tile)
    {
        tile.Shade((x, y) => 0.35f * Rough(x, y, 6, 6, 10, layers: 5) + 0.35f * Rough(x, y, 128, 128, 11, layers: 2));
        foreach (var (x, y, dice) in tile.Anywhere(420))
        {
            tile.Place(x, y, 0.002f + 0.004f * MathF.Pow(dice, 4), 0, () =>
            {
                tile.Canvas.At(0.4f, 0.5f, 1, 0, () => tile.Fill(Figures.Disc, 0.6f));
                tile.Fill(Figures.Disc, -0.85f);
            });
        }
    }

    public static void BrushedMetal(Tile tile) =>
        tile.Shade((x, y) => 0.3f * Smooth(x, y, 3, 256, 12) + 0.22f * Smooth(x, y, 7, 170, 13) + 0.12f * Smooth(x, y, 2, 30, 14));

    public static void Linen(Tile tile) => tile.Shade((x, y) =>
    {
        // Must be even: SinPi changes sign from one thread to the next, and an odd count would
        // break the over-and-under order at the seam.
        const int Threads = 44;
        var warp = Math.Abs(float.SinPi(x * Threads)) * (0.75f + 0.45f * Smooth(x, y, Threads, 5, 15));
        var weft = Math.Abs(float.SinPi(y * Threads)) * (0.75f + 0.45f * Smooth(x, y, 5, Threads, 16));
        var warpOnTop = 0.5f + 0.5f * float.SinPi(x * Threads) * float.SinPi(y * Threads);
        return 2.3f * float.Lerp(weft, warp, warpOnTop) - 1.1f;
    });

    /// <summary>
    /// Subtracts the same noise a little up and to the left, so slopes rising away from the top
    /// left turn light. Both calls need the same seed, or no relief appears.
    /// </summary>
    public static void WatercolorPaper(Tile tile) =>
        tile.Shade((x, y) => 1.5f * (Rough(x, y, 36, 36, 17, layers: 3) - Rough(x - 0.003f, y - 0.003f, 36, 36, 17, layers: 3)));

    public static void FibrePaper(Tile tile)
    {
        tile.Shade((x, y) => 0.15f * Rough(x, y, 8, 8, 18) + 0.15f * Smooth(x, y, 200, 200, 19));
        foreach (var (x, y, dice) in tile.Anywhere(650))
        {
            var (length, degrees) = (tile.Random.Between(0.015f, 0.045f), tile.Random.Between(0, 360));
            tile.Place(x, y, length, degrees, () => tile.Stroke("M-1 0C-.3 -.6 .3 .4 1 -.1", 0.8f * dice, 0.07f));
        }
    }

    public static void CrumpledPaper(Tile tile) => tile.Shade((x, y) =>
    {
        float Creases(int count, int seed)
        {
            var (toWall, facet) = Cells(x + 0.012f * Smooth(x, y, 9, 9, seed), y + 0.012f * Smooth(x, y, 9, 9, seed + 5), count, count, seed);
            return facet * Step(0, 0.015f, toWall) * MathF.Exp(-1.8f * toWall);
        }

        return 0.6f * Creases(4, 20) + 0.42f * Creases(7, 30) + 0.25f * Creases(13, 40);
    });

    public static void Spray(Tile tile)
    {
        foreach (var (x, y, dice) in tile.Anywhere(3600))
        {
            // With noise at 0, random parts above -0.2 give light dots, 1.1 of the range's 1.8;
            // the noise shifts that share from place to place.
            var mist = Smooth(x, y, 4, 4, 21) + tile.Random.Between(-0.9f, 0.9f);
            tile.Place(x, y, 0.004f + 0.01f * MathF.Pow(dice, 8), 0, () => tile.Fill(Figures.Disc, mist > -0.2f ? 1 : -0.8f));
        }
    }
}
