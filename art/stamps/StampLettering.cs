using System.Globalization;
using System.Xml.Linq;

namespace Lumesk.Art;

/// <summary>Replaces each text element with pen strokes from alphabet.svg, so that no font is needed.</summary>
/// <remarks>
/// A text is centred on x and stands on y; font-size is the height of its capitals. It is narrowed to textLength if it is wider,
/// and outlined unless its stroke is "none".
/// </remarks>
internal static class StampLettering
{
    private const float CapitalHeight = 10;
    private const float Gap = 3.1f;
    private const float Pen = 2.2f;
    private const float Outline = 3.2f;

    private static readonly Dictionary<char, Glyph> Alphabet = XElement.Load(Folders.Source("stamps/alphabet.svg")).Elements()
        .ToDictionary(glyph => glyph.Attribute("data-letter")!.Value[0], glyph => new Glyph(Number(glyph, "data-width"), glyph.Attribute("d")!.Value));

    public static void Apply(XElement drawing)
    {
        foreach (var text in drawing.Descendants(drawing.Name.Namespace + "text").ToList())
        {
            var (strokes, pen) = Write(text);
            XElement Line(float width, string? color) => new(
                drawing.Name.Namespace + "path",
                new XAttribute("d", strokes),
                new XAttribute("stroke-width", width),
                color is null ? null : new XAttribute("stroke", color));

            var outline = (string?)text.Attribute("stroke") == "none" ? null : Line(pen + Outline, null);
            text.ReplaceWith(outline, Line(pen, text.Attribute("fill")!.Value));
        }
    }

    private static (string Strokes, float Pen) Write(XElement text)
    {
        using var line = new SKPathBuilder();
        var end = -Gap;
        foreach (var letter in text.Value)
        {
            var glyph = Alphabet.GetValueOrDefault(letter) ?? throw new InvalidDataException($"The alphabet has no '{letter}'.");
            using var strokes = SKPath.ParseSvgPathData(glyph.Strokes);
            line.AddPath(strokes, end + Gap, 0);
            end += Gap + glyph.Width;
        }

        var size = Number(text, "font-size");
        var scaleY = size / CapitalHeight;
        var scaleX = MathF.Min(scaleY, Number(text, "textLength") / end);
        using var path = line.Detach();
        path.Transform(SKMatrix.CreateScaleTranslation(scaleX, scaleY, Number(text, "x") - (end * scaleX / 2), Number(text, "y") - size));
        return (path.ToSvgPathData(), Pen * scaleX);
    }

    private static float Number(XElement element, string attribute) => float.Parse(element.Attribute(attribute)!.Value, CultureInfo.InvariantCulture);

    private sealed record Glyph(float Width, string Strokes);
}
