/*
 * Draws flat motifs onto a tile that the caller creates and later encodes. The methods place
 * outlines from Figures in tones, or in colours for the sprinkles, and Blossom supplies the flower
 * for two of them. Later shapes cover earlier ones, so the order of calls decides what lies on
 * top.
 */
namespace Lumesk.Art.Fills;

/// <summary>Patterns of flat motifs, as on fabric and gift wrap.</summary>
internal static class Prints
{
    private const string Tendril = "M0 0C.1 -.4 .3 -.75 .62 -.75C.95 -.75 .98 -.3 .7 -.28C.52 -.27 .48 -.5 .64 -.53";

    /// <summary>
    /// Taken in turn by index. The 77 sprinkles are 11 rounds of 7, and as white stands here twice,
    /// it gets 22 of them.
    /// </summary>
    private static readonly SKColor[] Candy = [0xFFFFFFFF, 0xFFFF3070, 0xFFFFE820, 0xFF20B8FF, 0xFF50E860, 0xFFFFFFFF, 0xFFA040F0];

    public static void Dots(Tile tile) => tile.Rows(3, 6, 0.068f, () => tile.Fill(Figures.Disc, 1));

    public static void Hearts(Tile tile)
    {
        // Large hearts stand in two rows half a step apart; each brings a small dark one, offset
        // by a quarter of the tile and tilted the other way.
        foreach (var (x, y, degrees) in new[] { (0f, 0f, -14), (0.5f, 0f, 12), (0.25f, 0.5f, 14), (0.75f, 0.5f, -12) })
        {
            tile.Place(x, y, 0.14f, degrees, () => tile.Fill(Figures.Heart, 1));
            tile.Place(x + 0.25f, y + 0.16f, 0.055f, -degrees, () => tile.Fill(Figures.Heart, -0.7f));
        }
    }

    public static void Sparkle(Tile tile)
    {
        // The cell's number runs from -1 to 1, so the ground stays between -0.4 and 0.1 and the
        // twinkles at tone 1 stand out.
        tile.Shade((x, y) => 0.25f * Noise.Cells(x, y, 60, 60, 1).Shade - 0.15f);
        foreach (var (index, (x, y, dice)) in tile.Spread(60).Index())
        {
            // Sizes shrink with the index: 0.13 for the first, about 0.06 for the thirteenth and
            // nearly 0.02 for the last, giving a few big sparkles among many small ones.
            tile.Place(x, y, 0.02f + 0.11f * MathF.Exp(-index / 12f), dice * 10, () =>
            {
                tile.Canvas.At(0, 0, 0.4f, 0, () => tile.Canvas.Draw(Figures.Disc, Tile.Tone(1, 0.6f), blur: 0.5f));
                tile.Fill(Figures.Twinkle, 1);
            });
        }
    }

    public static void Sprinkles(Tile tile)
    {
        foreach (var (index, (x, y, dice)) in tile.Spread(77).Index())
        {
            tile.Place(x, y, 0.028f, dice * 180, () =>
            {
                // The blurred dark stroke is wider by 0.1 on either side and goes first, so it
                // remains as a soft rim around the coloured one.
                tile.Canvas.Draw("M-1 0H1", Tile.Tone(-1, 0.45f), 0.95f, blur: 0.14f);
                tile.Canvas.Draw("M-1 0H1", Candy[index % Candy.Length], 0.75f);
            });
        }
    }

    public static void Daisies(Tile tile)
    {
        foreach (var (index, (x, y, dice)) in tile.Spread(26).Index())
        {
            // Ten blossoms are large and light; the other sixteen are small and dark.
            var isLarge = index < 10;
            tile.Place(x, y, isLarge ? 0.098f : 0.045f, dice * 180, () => Blossom(tile, isLarge ? 6 : 5, isLarge ? 1 : -0.7f));
        }
    }

    public static void Floral(Tile tile)
    {
        foreach (var (x, y, degrees) in new[] { (0.25f, 0.25f, 0), (0.75f, 0.75f, 45) })
        {
            // Mirroring y puts the small dark blossoms at (0.25, 0.75) and (0.75, 0.25), the two
            // quarters that the big ornaments leave free.
            tile.Place(x, 1 - y, 0.075f, degrees, () => Blossom(tile, 5, -0.7f));
            tile.Place(x, y, 0.36f, degrees, () =>
            {
                tile.Around(4, () =>
                {
                    tile.Stroke(Tendril, 0.75f, 0.035f);
                    tile.Canvas.At(0.2f, -0.5f, 0.4f, -28, () => tile.Fill(Figures.Leaf, -0.7f));
                    tile.Canvas.At(0.42f, -0.7f, 0.24f, 0, () => tile.Fill(Figures.Leaf, 0.75f));
                }, size: 0.92f);
                // Drawn after the tendrils, which start at the origin, so the blossom hides where
                // they meet.
                tile.Canvas.At(0, 0, 0.38f, 0, () => Blossom(tile, 6, 1));
            });
        }
    }

    public static void Wallpaper(Tile tile)
    {
        // The cosine repeats twice across the tile, so the edges match. Adding 0.3 widens the
        // light stripes to about 60 percent of each repeat; the rest drops to -0.6.
        tile.Shade((x, _) => 0.6f * Noise.Step(-0.04f, 0.04f, float.CosPi(4 * x) + 0.3f) - 0.6f);
        // Dividing by the motif size undoes its scaling: 15.625 units of 0.016 are a quarter of
        // the tile.
        tile.Rows(2, 8, 0.016f, () => tile.Canvas.At(0.25f / 0.016f, 0, 1, 0, () => tile.Fill(Figures.Disc, 0.9f)), shift: 0);
        foreach (var (x, y) in new[] { (0f, 0f), (0f, 0.5f), (0.5f, 0.25f), (0.5f, 0.75f) })
        {
            tile.Place(x, y, 0.22f, 0, () =>
            {
                // The slanted leaves come in pairs of equal length, left and right, so the motif
                // is symmetrical.
                foreach (var (degrees, length) in new[] { (0, 1f), (-48, 0.7f), (48, 0.7f), (-125, 0.38f), (125, 0.38f), (180, 0.55f) })
                {
                    tile.Canvas.At(0, 0, length, degrees, () => tile.Fill(Figures.Leaf, 1));
                }
            });
        }
    }

    private static void Blossom(Tile tile, int petals, float tone)
    {
        tile.Around(petals, () => tile.Fill(Figures.Petal, tone));
        // The heart takes the opposite tone: petals at 1 get -0.7, and petals at -0.7 get 0.49.
        tile.Canvas.At(0, 0, 0.26f, 0, () => tile.Fill(Figures.Disc, -0.7f * tone));
    }
}
