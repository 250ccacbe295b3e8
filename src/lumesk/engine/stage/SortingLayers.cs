namespace Lumesk.Engine;

/// <summary>The stage's sorting layers, back to front.</summary>
public static class SortingLayers
{
    /// <summary>The paper, and on it the picture of what was saved or flattened.</summary>
    public const string Paper = "Paper";

    /// <summary>Fills and brush strokes, in the order they were made.</summary>
    public const string Background = "Background";

    /// <summary>The line art, and the mandala creator's lines.</summary>
    public const string ColoringPage = "ColoringPage";
    public const string Stamps = "Stamps";
    public const string Text = "Text";

    private static readonly string[] BackToFront = [Paper, Background, ColoringPage, Stamps, Text];

    public static int Number(string layer) =>
        Array.IndexOf(BackToFront, layer) is >= 0 and var number
            ? number
            : throw new ArgumentException($"There is no sorting layer \"{layer}\".");

    public static Sorting At(string layer, int order) => new(Number(layer), order);
}
