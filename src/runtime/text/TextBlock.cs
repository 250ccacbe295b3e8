using System.Text.RegularExpressions;

namespace Lumesk.Runtime;

[Flags]
public enum TextStyles
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    Underline = 4,
}

/// <summary>Plain text broken into lines at one size. Nothing in it is markup.</summary>
public sealed partial class TextBlock
{
    /// <summary>From one baseline to the next, as a share of the size.</summary>
    public const float LineHeight = 1.25f;

    private readonly List<Line> lines = [];
    private readonly Font font;

    public TextBlock(string text, Font font, float fontSize, float wrapWidth = float.PositiveInfinity)
    {
        (this.font, FontSize) = (font, fontSize);
        foreach (var paragraph in text.ReplaceLineEndings("\n").Replace('\t', ' ').Split('\n'))
        {
            Break(paragraph, (wrapWidth / fontSize) + 1e-3f);
        }

        Size = new Vector2(lines.Max(line => line.Width), lines.Count * LineHeight) * fontSize;
    }

    public float FontSize { get; }

    public Vector2 Size { get; }

    public int LineCount => lines.Count;

    /// <summary>The glyphs for a space whose y runs down from the block's top left corner; none when there is nothing to draw.</summary>
    internal SKTextBlob? ToBlob(float alignment, TextStyles styles)
    {
        using var builder = new SKTextBlobBuilder();
        using var face = new SKFont { Size = FontSize, Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };
        face.Embolden = styles.HasFlag(TextStyles.Bold);
        face.SkewX = styles.HasFlag(TextStyles.Italic) ? -0.22f : 0;
        for (var i = 0; i < lines.Count; i++)
        {
            var origin = OriginOf(i, alignment);
            foreach (var (word, x) in lines[i].Words)
            {
                foreach (var run in word.Runs)
                {
                    face.Typeface = run.Typeface;
                    var positions = Array.ConvertAll(
                        run.Positions, p => new SKPoint(origin.X + ((x + p.X) * FontSize), origin.Y + (p.Y * FontSize)));
                    builder.AddPositionedRun(run.Glyphs, face, positions);
                }
            }
        }

        return builder.Build();
    }

    internal IEnumerable<SKRect> Underlines(float alignment) =>
        lines.Select((line, i) => SKRect.Create(
            OriginOf(i, alignment) + new SKPoint(0, 0.12f * FontSize), new SKSize(line.Width * FontSize, 0.06f * FontSize)));

    // A line may break after spaces, after a hyphen, and after any ideograph or kana.
    [GeneratedRegex(@"[^ \-\u3000-\u9FFF]*[\-\u3000-\u9FFF]? *")]
    private static partial Regex Pieces();

    // The capitals stand in the middle of the line, so that every font looks centred in a button.
    private SKPoint OriginOf(int line, float alignment) =>
        new((Size.X - (lines[line].Width * FontSize)) * alignment, ((line * LineHeight) + ((LineHeight + font.CapHeight) / 2)) * FontSize);

    private void Break(string paragraph, float limit)
    {
        var space = Shaper.Shape(font, " ").Width;
        var (line, x) = (new Line(), 0f);
        lines.Add(line);
        foreach (var match in Pieces().EnumerateMatches(paragraph))
        {
            var piece = paragraph.AsSpan(match.Index, match.Length);
            var letters = piece.TrimEnd(' ');
            if (letters.Length > 0)
            {
                var word = Shaper.Shape(font, letters.ToString());
                if (x + word.Width > limit && line.Words.Count > 0)
                {
                    (line, x) = (new Line(), 0);
                    lines.Add(line);
                }

                line.Words.Add((word, x));
                line.Width = x += word.Width;
            }

            x += (piece.Length - letters.Length) * space;
        }

        // Unwrapped text is measured with its trailing spaces, as a caret needs it.
        line.Width = float.IsInfinity(limit) ? x : line.Width;
    }

    private sealed class Line
    {
        public List<(Word Word, float X)> Words { get; } = [];

        public float Width { get; set; }
    }
}
