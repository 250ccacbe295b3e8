namespace Lumesk.Storage;

/// <summary>Undoes the drawing of line art over colors, so that drawing it again gives the same picture and not darker lines.</summary>
public static class LineArt
{
    /// <summary>Ink this opaque hides what lies under it, which is then taken to be paper.</summary>
    private const int Covering = 250;

    /// <summary>What a colors layer is where nothing is colored.</summary>
    internal static readonly Color32 Paper = new(255, 255, 255);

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
