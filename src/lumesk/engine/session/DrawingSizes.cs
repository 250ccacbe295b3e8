namespace Lumesk.Engine;

/// <summary>How large the canvas around a page's line art is. It always exceeds the art by an even number of pixels each way.</summary>
public static class DrawingSizes
{
    private const double Margin = 0.05;
    private const int Tolerance = 2;

    /// <summary>Beyond the largest screen that a canvas was ever made for.</summary>
    private const int LargestSide = 4096;

    /// <summary>Below any screen that a canvas was ever made for.</summary>
    private const int SmallestSide = 64;

    /// <summary>No screen, and so no canvas, is more than three times as high as wide.</summary>
    private const int LongestShape = 3;

    /// <summary>
    /// Whether a stored color layer or full picture can be the canvas of a page whose art has this size, or of a blank page.
    /// One of the art's own scale holds the art and its margin; an older one is scaled to it, whatever its size.
    /// </summary>
    public static bool MayBeCanvas(int width, int height, Vector2Int? art, bool withMargin)
    {
        if (width is < SmallestSide or > LargestSide || height is < SmallestSide or > LargestSide
            || Math.Max(width, height) > LongestShape * Math.Min(width, height))
        {
            return false;
        }

        if (art is not { } lines || (withMargin && !IsNewFormat(new(width, height), lines)))
        {
            return true;
        }

        var least = withMargin ? new Vector2Int(Ceiling(1.1 * lines.X), Ceiling(1.1 * lines.Y)) : lines;
        return width >= least.X - Tolerance && height >= least.Y - Tolerance;
    }

    /// <summary>The canvas of an untouched page: the art, a margin, and whatever it takes to have the viewport's shape.</summary>
    public static Vector2Int ForFreshPage(Vector2Int art, Vector2 viewport, bool withMargin)
    {
        var width = art.X + (withMargin ? 2 * Ceiling(Margin * art.X) : 0);
        var height = art.Y + (withMargin ? 2 * Ceiling(Margin * art.Y) : 0);
        var shape = (double)viewport.Y / viewport.X;
        return shape * width < height
            ? new(width + 2 * Ceiling((height / shape - width) / 2), height)
            : new(width, height + 2 * Ceiling((shape * width - height) / 2));
    }

    /// <summary>Whether a saved color layer has the art's own scale. Older layers had the scale of the screen they were made on.</summary>
    public static bool IsNewFormat(Vector2Int layer, Vector2Int art) =>
        IsNear(layer.X, Ceiling(1.1 * art.X)) || IsNear(layer.Y, Ceiling(1.1 * art.Y));

    /// <summary>The size at which an older layer, whose art took up 90 % of it, lines up with the art.</summary>
    public static Vector2Int ForOldLayer(Vector2Int layer, Vector2Int art)
    {
        var isNarrower = (double)layer.X / layer.Y < (double)art.X / art.Y;
        var scale = isNarrower ? art.X / (0.9 * layer.X) : art.Y / (0.9 * layer.Y);
        var size = new Vector2Int(EvenAround(art.X, (int)(scale * layer.X)), EvenAround(art.Y, (int)(scale * layer.Y)));
        return IsNear(size.X, layer.X) && IsNear(size.Y, layer.Y) ? layer : size;
    }

    private static int EvenAround(int art, int canvas) => canvas + ((canvas - art) & 1);

    private static bool IsNear(int a, int b) => Math.Abs(a - b) <= Tolerance;

    // 0.05 x 1000 comes out a hair above 50, which must not cost a pixel.
    private static int Ceiling(double value) => (int)Math.Ceiling(value - 1e-6);
}
