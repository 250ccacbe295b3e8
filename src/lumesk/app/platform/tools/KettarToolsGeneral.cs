using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace KettarTools;

/// <summary>Small helpers for numbers, texts, textures and groups of objects.</summary>
public static partial class KettarToolsGeneral
{
    /// <summary>The bounds count as equal.</summary>
    public static bool IsAlmostEqual(int baseValue, int value, int difference) => Math.Abs((long)baseValue - value) <= difference;

    /// <summary>The bounds count as outside.</summary>
    public static bool IsWithinRange(float baseValue, float value, float difference) => Math.Abs(baseValue - value) < difference;

    public static void DeleteSpriteFromSceneObject(Texture? sprite) => sprite?.Dispose();

    /// <summary>Replaces each escape such as \U0001F600 by its character. One that names no character stays as it is.</summary>
    public static string? ConvertUTFCodesInString(string? text) => ReplaceEscapes(text, escape =>
        Rune.TryCreate(uint.Parse(escape.ValueSpan[2..], NumberStyles.HexNumber, CultureInfo.InvariantCulture), out var character)
            ? character.ToString()
            : escape.Value);

    public static string? RemoveUTFCodesFromString(string? text) => ReplaceEscapes(text, _ => "");

    /// <summary>Renders the source through the material into the destination, at the destination's size.</summary>
    public static void ApplyMaterialToTexture(Texture source, Texture destination, Material? material) =>
        destination.ReplaceWith(Offscreen.Process(source, material, destination.Width, destination.Height));

    public static void SetActivationStateOfSceneObjects(IEnumerable<IPlaced?> objects, bool state)
    {
        foreach (var placed in objects)
        {
            placed?.Node.Active = state;
        }
    }

    public static void SetActivationStateOfCanvasses(IEnumerable<Canvas> canvases, bool state)
    {
        foreach (var canvas in canvases)
        {
            canvas.Enabled = state;
        }
    }

    private static string? ReplaceEscapes(string? text, MatchEvaluator replace) =>
        string.IsNullOrEmpty(text) ? null : Escape().Replace(text, replace);

    [GeneratedRegex(@"\\[uU][0-9a-fA-F]{8}")]
    private static partial Regex Escape();
}
