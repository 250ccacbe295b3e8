using System.Collections.Concurrent;
using System.Text;

namespace Lumesk.Runtime;

/// <summary>The first of a list of families that the system has, or else the system's default.</summary>
public sealed class Font
{
    private static readonly ConcurrentDictionary<int, SKTypeface?> Fallbacks = new();

    private readonly Lazy<SKTypeface> typeface;
    private readonly Lazy<SKFont> probe;

    public Font(string name, int weight, params string[] families)
    {
        Name = name;
        typeface = new(() => Choose(weight, families));
        probe = new(() => new SKFont(Typeface, 1000) { LinearMetrics = true, Hinting = SKFontHinting.None });
    }

    /// <summary>The font's role, which is the same on every machine.</summary>
    public string Name { get; }

    public SKTypeface Typeface => typeface.Value;

    /// <summary>The height of a capital, as a share of the size.</summary>
    internal float CapHeight => probe.Value.Metrics.CapHeight is > 0 and var height ? height / 1000 : 0.7f;

    /// <summary>Whether the font itself has a character, without any fallback.</summary>
    public bool Has(int codePoint) => probe.Value.ContainsGlyph(codePoint);

    internal SKTypeface TypefaceFor(Rune character) =>
        Has(character.Value) ? Typeface : Fallbacks.GetOrAdd(character.Value, SKFontManager.Default.MatchCharacter) ?? Typeface;

    private static SKTypeface Choose(int weight, string[] families)
    {
        using var style = new SKFontStyle(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        return families.Select(family => SKFontManager.Default.MatchFamily(family, style)).FirstOrDefault(match => match is not null)
            ?? SKTypeface.FromFamilyName("sans-serif", style)
            ?? SKTypeface.Default;
    }
}
