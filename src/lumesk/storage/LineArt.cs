namespace Lumesk.Storage;

/// <summary>Undoes the drawing of line art over colors, so that drawing it again gives the same picture and not darker lines.</summary>
public static class LineArt
{
    /// <summary>Ink this opaque hides what lies under it, which is then taken to be paper.</summary>
    private const int Covering = 250;

    /// <summary>No channel of a pixel drawn over by opaque ink is brighter, also after a JPG has stored it.</summary>
    private const int Inky = 80;

    /// <summary>Stamps and texts hide some lines, and a picture that lost its lines to its frame keeps few in place.</summary>
    private const double InPlace = 0.75;

    /// <summary>What a colors layer is where nothing is colored.</summary>
    internal static readonly Color32 Paper = new(255, 255, 255);

    /// <summary>
    /// Whether the art lies in the middle of the picture pixel for pixel, as the canvas draws it: dark where its ink is opaque, and
    /// not dark as much elsewhere. A picture that was shrunk into a frame, or whose lines were restyled, keeps only a few in place.
    /// </summary>
    public static bool LiesInPlace(Texture picture, Texture art)
    {
        var (left, bottom) = ((picture.Width - art.Width) / 2, (picture.Height - art.Height) / 2);
        ReadOnlySpan<Color32> pixels = picture.Pixels;
        ReadOnlySpan<Color32> lines = art.Pixels;
        var (ink, darkOnInk, paper, darkOnPaper) = (0, 0, 0, 0);
        for (var y = Math.Max(0, -bottom); y < art.Height && y + bottom < picture.Height; y++)
        {
            for (var x = Math.Max(0, -left); x < art.Width && x + left < picture.Width; x++)
            {
                var alpha = lines[x + (y * art.Width)].A;
                var pixel = pixels[x + left + ((y + bottom) * picture.Width)];
                var isDark = Math.Max(pixel.R, Math.Max(pixel.G, pixel.B)) <= Inky;
                if (alpha >= Covering)
                {
                    (ink, darkOnInk) = (ink + 1, darkOnInk + (isDark ? 1 : 0));
                }
                else if (alpha == 0)
                {
                    (paper, darkOnPaper) = (paper + 1, darkOnPaper + (isDark ? 1 : 0));
                }
            }
        }

        // Where the picture is dark all over, its lines say nothing of where they lie.
        var (onInk, onPaper) = ((double)darkOnInk / Math.Max(ink, 1), (double)darkOnPaper / Math.Max(paper, 1));
        return ink > 0 && onInk >= InPlace && onPaper <= onInk / 2;
    }

    /// <summary>Takes art that lies in the middle of the picture, pixel for pixel, out of it.</summary>
    public static void TakeOut(Texture picture, Texture art)
    {
        var (left, bottom) = ((picture.Width - art.Width) / 2, (picture.Height - art.Height) / 2);
        var pixels = picture.Pixels;
        var lines = art.Pixels;
        for (var y = Math.Max(0, -bottom); y < art.Height && y + bottom < picture.Height; y++)
        {
            for (var x = Math.Max(0, -left); x < art.Width && x + left < picture.Width; x++)
            {
                var ink = lines[x + (y * art.Width)];
                ref var pixel = ref pixels[x + left + ((y + bottom) * picture.Width)];
                pixel = ink.A switch
                {
                    0 => pixel,
                    >= Covering => Paper,
                    _ => new Color32(Under(pixel.R, ink.R, ink.A), Under(pixel.G, ink.G, ink.A), Under(pixel.B, ink.B, ink.A)),
                };
            }
        }

        picture.Apply();
    }

    // What was there before ink of this opacity was laid over it.
    private static byte Under(byte seen, byte ink, byte alpha) => (byte)Math.Clamp(((seen * 255) - (ink * alpha)) / (255 - alpha), 0, 255);
}
