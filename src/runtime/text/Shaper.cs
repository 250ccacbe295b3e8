using System.Globalization;
using System.Text;
using SkiaSharp.HarfBuzz;

namespace Lumesk.Runtime;

/// <summary>Glyphs of one typeface, placed for a font size of 1.</summary>
internal sealed record GlyphRun(SKTypeface Typeface, ushort[] Glyphs, SKPoint[] Positions);

/// <summary>A piece of text that no line break divides, shaped for a font size of 1.</summary>
internal sealed record Word(GlyphRun[] Runs, float Width);

/// <summary>Shapes words, taking from a fallback typeface what the font lacks, and remembers the results.</summary>
internal static class Shaper
{
    private const float ReferenceSize = 512;
    private const int MostRemembered = 4096;

    private static readonly Lock Gate = new();
    private static readonly Dictionary<SKTypeface, SKShaper> Shapers = [];
    private static readonly Dictionary<(Font, string), Word> Words = [];

    public static Word Shape(Font font, string text)
    {
        lock (Gate)
        {
            if (Words.Count > MostRemembered)
            {
                Words.Clear();
            }

            return Words.TryGetValue((font, text), out var word) ? word : Words[(font, text)] = ShapeAnew(font, text);
        }
    }

    private static Word ShapeAnew(Font font, string text)
    {
        var runs = new List<GlyphRun>();
        var x = 0f;
        foreach (var (typeface, piece) in SplitByTypeface(font, text))
        {
            // A machine without any font has only an empty typeface, which cannot be shaped.
            if (typeface.GlyphCount == 0)
            {
                continue;
            }

            using var sized = new SKFont(typeface, ReferenceSize);
            var shaper = Shapers.GetValueOrDefault(typeface) ?? (Shapers[typeface] = new SKShaper(typeface));
            var shaped = shaper.Shape(piece.ToString(), x, 0, sized);
            runs.Add(new GlyphRun(
                typeface,
                Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph),
                Array.ConvertAll(shaped.Points, point => new SKPoint(point.X / ReferenceSize, point.Y / ReferenceSize))));
            x += shaped.Width;
        }

        return new Word([.. runs], x / ReferenceSize);
    }

    private static List<(SKTypeface Typeface, StringBuilder Text)> SplitByTypeface(Font font, string text)
    {
        var pieces = new List<(SKTypeface Typeface, StringBuilder Text)>();
        foreach (var character in text.EnumerateRunes())
        {
            var joins = pieces.Count > 0 && Rune.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
            var typeface = joins ? pieces[^1].Typeface : font.TypefaceFor(character);
            if (pieces.Count == 0 || pieces[^1].Typeface != typeface)
            {
                pieces.Add((typeface, new StringBuilder()));
            }

            pieces[^1].Text.Append(character.ToString());
        }

        return pieces;
    }
}
