namespace Lumesk.Art.Fills;

/// <summary>A unit square, y down, whose edges meet. It holds tones: 0 leaves a fill's color as it is, 1 lightens it, -1 darkens it.</summary>
internal sealed class Tile : IDisposable
{
    private readonly SKBitmap bitmap;

    public Tile(int pixels)
    {
        bitmap = new SKBitmap(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Canvas = new SKCanvas(bitmap);
        Canvas.Clear(Tone(0));
        Canvas.Scale(pixels);
    }

    public SKCanvas Canvas { get; }

    public Random Random { get; } = new(7);

    public static SKColor Tone(float tone, float opacity = 1)
    {
        var grey = (byte)Math.Clamp(MathF.Round(127.5f + tone * 127.5f), 0, 255);
        return new SKColor(grey, grey, grey, (byte)(opacity * 255));
    }

    /// <summary>Gives every pixel the tone of its position.</summary>
    public void Shade(Func<float, float, float> tone)
    {
        var side = bitmap.Width;
        bitmap.Pixels =
            [.. Enumerable.Range(0, side * side).Select(pixel => Tone(tone((pixel % side + 0.5f) / side, (pixel / side + 0.5f) / side)))];
    }

    public void Fill(string outline, float tone, float opacity = 1) => Canvas.Draw(outline, Tone(tone, opacity));

    public void Stroke(string outline, float tone, float width) => Canvas.Draw(outline, Tone(tone), width);

    public void Shadow(string outline, float blur) => Canvas.Draw(outline, Tone(-1, 0.8f), blur: blur);

    /// <summary>Draws a motif, and again beyond each edge that it may cross. It must stay within 1.5 of its origin.</summary>
    public void Place(float x, float y, float size, float degrees, Action draw)
    {
        bool Shows(float position) => Math.Abs(position - 0.5f) < 0.5f + 1.5f * size;
        for (var copy = 0; copy < 9; copy++)
        {
            var (copyX, copyY) = (x + copy % 3 - 1, y + copy / 3 - 1);
            if (Shows(copyX) && Shows(copyY))
            {
                Canvas.At(copyX, copyY, size, degrees, draw);
            }
        }
    }

    /// <summary>Draws a motif in rows from top to bottom, every other row shifted by part of a column.</summary>
    public void Rows(int columns, int rows, float size, Action draw, float shift = 0.5f)
    {
        for (var row = -2; row <= rows + 2; row++)
        {
            for (var column = -1; column <= columns + 1; column++)
            {
                Canvas.At((column + (row & 1) * shift) / columns, (float)row / rows, size, 0, draw);
            }
        }
    }

    /// <summary>Draws a motif so many times about the origin.</summary>
    public void Around(int count, Action draw, float size = 1, float turn = 0)
    {
        for (var index = 0; index < count; index++)
        {
            Canvas.At(0, 0, size, turn + 360f * index / count, draw);
        }
    }

    /// <summary>Places anywhere, each with a number from -1 to 1 to vary by.</summary>
    public IEnumerable<(float X, float Y, float Dice)> Anywhere(int count) =>
        Enumerable.Range(0, count).Select(_ => (Random.NextSingle(), Random.NextSingle(), Random.Between(-1, 1)));

    /// <summary>Places like <see cref="Anywhere"/>, but each as far from the earlier ones as a few tries can find.</summary>
    public List<(float X, float Y, float Dice)> Spread(int count)
    {
        static float Gap(float a, float b) => MathF.IEEERemainder(a - b, 1);
        var places = Anywhere(1).ToList();
        while (places.Count < count)
        {
            places.Add(Anywhere(40).MaxBy(next => places.Min(other => float.Hypot(Gap(next.X, other.X), Gap(next.Y, other.Y)))));
        }

        return places;
    }

    public byte[] ToPng() => Raster.Png(bitmap);

    public void Dispose()
    {
        Canvas.Dispose();
        bitmap.Dispose();
    }
}
