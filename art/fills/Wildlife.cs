/*
 * Covers a Tile with overlapping motifs for grass, fur, foliage, a leopard's coat and fish scales.
 * Strands and Foliage lay a dark ground, then place motifs whose tone rises with their index, so
 * later ones lie lighter on top of earlier ones; the public patterns choose the motif, count, size
 * and direction. The tile's random numbers come in a fixed sequence, so adding, dropping or
 * reordering a draw changes the motifs that follow.
 */
namespace Lumesk.Art.Fills;

/// <summary>Patterns of plants and of animals' coats.</summary>
internal static class Wildlife
{
    private const string Veins = "M0 .08V-.85M-.15 -.36L0 -.2L.15 -.36M-.15 -.55L0 -.38L.15 -.55M-.1 -.7L0 -.57L.1 -.7";
    /// <summary>
    /// Only the right half, closed along x = 0; SharpLeaves mirrors it to get the left.
    /// </summary>
    private const string ToothedHalf = "M0 .85L.3 .66L.27 .56L.48 .36L.4 .3L.53 .02L.42 0L.46 -.32L.34 -.3L.3 -.64L.19 -.58L0 -1.1Z";
    private const string Tuft = "M-.2 0Q-.3 -.5 0 -.8Q-.22 -.45 -.2 0M-.1 .1Q-.2 -.5 .1 -1Q-.09 -.5 -.1 .1"
        + "M0 0Q-.05 -.5 .16 -.95Q.06 -.5 0 0M.1 .1Q.1 -.4 .24 -.8Q.2 -.4 .1 .1";

    public static void Grass(Tile tile) => Strands(tile, Figures.Blade, 2400, 0.13f, (_, _) => tile.Random.Between(-32, 16));

    public static void ShortFur(Tile tile) =>
        Strands(tile, Figures.Blade, 3600, 0.13f, (x, y) => 140 + 30 * Noise.Smooth(x, y, 3, 3, 1) + tile.Random.Between(-7, 7));

    public static void ShaggyFur(Tile tile) =>
        Strands(tile, Tuft, 700, 0.26f, (x, y) => 180 + 38 * Noise.Smooth(x, y, 3, 2, 2) + tile.Random.Between(-10, 10));

    public static void Jungle(Tile tile) => Foliage(tile, 46, 0.34f, tone =>
    {
        // Foliage makes 46 + 23 leaves here with tones from -0.35 to about 0.83, so indexes 15 to
        // 28 and 52 to 68 become fronds, in two layers between the veined leaves.
        if (tone > 0.55f || tone is > -0.1f and < 0.15f)
        {
            Frond(tile, tone);
        }
        else
        {
            VeinedLeaf(tile, tone);
        }
    });

    public static void BroadLeaves(Tile tile) => Foliage(tile, 40, 0.42f, tone => VeinedLeaf(tile, tone));

    public static void Fronds(Tile tile) => Foliage(tile, 20, 0.5f, tone => Frond(tile, tone));

    public static void SharpLeaves(Tile tile) => Foliage(tile, 11, 0.22f, tone =>
    {
        foreach (var side in new[] { 1, -1 })
        {
            // Scales add up within one leaf, so 1 has to come before -1: the other way round, the
            // second half would stay mirrored on top of the first.
            tile.Canvas.Scale(side, 1);
            tile.Stroke(ToothedHalf, -1, 0.08f);
            tile.Fill(ToothedHalf, tone + 0.3f + 0.2f * side);
            tile.Stroke("M0 1.05V-.8M0 .62L.32 .32M0 .28L.32 -.06M0 -.06L.24 -.36", -0.8f, 0.035f);
        }
    });

    public static void Leopard(Tile tile)
    {
        tile.Shade((x, y) => 0.4f + 0.3f * Noise.Smooth(x, y, 110, 28, 3));
        foreach (var (index, (x, y, dice)) in tile.Spread(26).Index())
        {
            // Spread puts early places far apart, so the first 12 have room for rosettes and the
            // other 14 fill the gaps as small solid spots.
            var isRosette = index < 12;
            // ToList fixes the random sizes here; a lazy query would roll them again for each copy
            // that Place draws, and the halves of a rosette would not match at the seam.
            var marks = Enumerable.Range(0, 3)
                .Select(_ => (Size: tile.Random.Between(0.85f, 1.1f), Width: tile.Random.Between(0.4f, 0.62f))).ToList();
            tile.Place(x, y, isRosette ? 0.076f + 0.006f * dice : 0.017f, dice * 180, () =>
            {
                tile.Fill("M-1 0C-1 -1.2 1.1 -1 1 0C.9 .8 -1 1.3 -1 0Z", isRosette ? -0.25f : -1);
                foreach (var (mark, (size, width)) in marks.Take(isRosette ? 3 : 0).Index())
                {
                    tile.Canvas.At(0, 0, size, mark * 115, () => tile.Stroke("M-.52 -.72Q-.2 -1.05 .1 -.92Q.4 -.95 .52 -.74", -1, width));
                }
            });
        }
    }

    // Drawn upside down, so that each row of scales lies over the one below it.
    public static void FishScales(Tile tile) => tile.Canvas.At(1, 1, 1, 180, () => tile.Rows(8, 16, 1 / 15.5f, () =>
    {
        tile.Fill(Figures.Disc, -0.75f);
        // From the largest disc, 0.93, to the smallest, 0.18, each covering the middle of the
        // last, so the scale darkens from its rim inwards, from 0.5 to -0.625.
        for (var ring = 0; ring < 16; ring++)
        {
            tile.Canvas.At(0, 0, 0.93f - ring * 0.05f, 0, () => tile.Fill(Figures.Disc, 0.5f - ring * 0.075f));
        }
    }));

    private static void Strands(Tile tile, string strand, int count, float length, Func<float, float, float> direction)
    {
        tile.Canvas.Clear(Tile.Tone(-0.8f));
        foreach (var (index, (x, y, dice)) in tile.Anywhere(count).Index())
        {
            // Multiplying by 1.1f first keeps the division in floats; index / count alone would be
            // 0. Before dice varies it by 0.4 either way, the tone climbs from -0.6 to nearly 0.5.
            var tone = 1.1f * index / count - 0.6f + 0.4f * dice;
            tile.Place(x, y, length * tile.Random.Between(0.7f, 1.2f), direction(x, y), () =>
            {
                tile.Canvas.At(0.025f, 0, 1.03f, 0, () => tile.Fill(strand, -1, 0.5f));
                tile.Fill(strand, tone);
            });
        }
    }

    // Leaves get lighter towards the top of the heap.
    private static void Foliage(Tile tile, int count, float size, Action<float> leaf)
    {
        tile.Canvas.Clear(Tile.Tone(-0.7f));
        // The second, separate spread covers gaps left by the first. Index runs on through both,
        // so it passes count and the tone ends near 0.85, not 0.45.
        foreach (var (index, (x, y, dice)) in tile.Spread(count).Concat(tile.Spread(count / 2)).Index())
        {
            tile.Place(x, y, size * tile.Random.Between(0.8f, 1.05f), dice * 180, () => leaf(0.8f * index / count - 0.35f));
        }
    }

    private static void VeinedLeaf(Tile tile, float tone) => tile.Canvas.At(0, 0.5f, 1, 0, () =>
    {
        tile.Stroke(Figures.Leaf, -1, 0.035f);
        tile.Fill(Figures.Leaf, tone + 0.15f);
        tile.Fill(Figures.HalfLeaf, tone - 0.15f);
        tile.Stroke(Veins, tone - 0.9f, 0.016f);
    });

    private static void Frond(Tile tile, float tone)
    {
        for (var pair = 0; pair < 9; pair++)
        {
            foreach (var side in new[] { -1, 1 })
            {
                // From the bottom pair to the top, leaflets shrink from 0.36 to about 0.18 and
                // close from 66 to 26 degrees off the stem, which is drawn last to cover where
                // they join.
                tile.Canvas.At(0, 0.45f - pair * 0.11f, 0.36f - pair * pair * 0.0028f, side * (66 - pair * 5), () =>
                {
                    tile.Canvas.Scale(0.55f, 1);
                    tile.Stroke(Figures.Leaf, -1, 0.1f);
                    tile.Fill(Figures.Leaf, tone + 0.12f * side);
                });
            }
        }

        tile.Stroke("M0 .62V-.55", tone, 0.025f);
    }
}
