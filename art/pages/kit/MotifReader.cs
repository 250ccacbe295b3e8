/*
 * Turns a motif's SVG file into its view box and a flat run of parts, each already in the root's
 * coordinates. The walk starts at the root and goes down the tree; at each element the attributes
 * are merged into the style handed down from above, and a shape is built, then moved by that
 * style's matrix. A use or a clip-path sends the walk elsewhere in the tree by id, so the reader
 * keeps the root for its whole life.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Lumesk.Art.Pages;

/// <summary>Reads the plain SVG that motifs are written in: shapes, groups, use, clip-path and transform, in black and white.</summary>
internal sealed partial class MotifReader(XElement root)
{
    public static Motif Read(string file)
    {
        var root = XElement.Load(file);
        // Without a viewBox, a width of 100 and a height of 80 give "0 0 100 80".
        var box = Numbers(Text(root, "viewBox") ?? $"0 0 {Text(root, "width")} {Text(root, "height")}");
        var parts = new MotifReader(root).Parts(root, new(SKMatrix.Identity, "black", "none", Pen.Normal, [], []));
        return new(SKRect.Create(box[0], box[1], box[2], box[3]), parts);
    }

    private IEnumerable<MotifPart> Parts(XElement element, Style outer)
    {
        var style = StyleOf(element, outer);
        switch (element.Name.LocalName)
        {
            case "svg" or "g":
                // Children are read lazily, so an element that cannot be drawn throws only when
                // the parts are enumerated.
                return element.Elements().SelectMany(child => Parts(child, style));
            case "use":
                var offset = SKMatrix.CreateTranslation(Number(element, "x"), Number(element, "y"));
                var link = element.Attributes().First(attribute => attribute.Name.LocalName == "href").Value;
                // The target takes its style, ids and clips from the use, not from its own
                // parents. The offset acts before the use's own transform.
                return Parts(Target(link), style with { Matrix = style.Matrix.PreConcat(offset) });
            case "defs" or "clipPath" or "title" or "desc":
                return [];
            default:
                // The width is passed on as written; the matrix scales the shape but not the pen.
                var pen = style.Stroke == "none" ? 0 : style.Pen;
                return [new(ShapeOf(element).Transform(style.Matrix), FillingOf(style), pen, style.Ids, style.Clips)];
        }
    }

    private Style StyleOf(XElement element, Style outer)
    {
        // Each transform is put before those to its left: "translate(10) scale(2)" takes x = 3 to
        // 6, then to 16.
        var style = new Style(
            Transforms().Matches(Text(element, "transform") ?? "").Select(MatrixOf)
                .Aggregate(outer.Matrix, (all, next) => all.PreConcat(next)),
            Text(element, "fill") ?? outer.Fill,
            Text(element, "stroke") ?? outer.Stroke,
            Number(element, "stroke-width", outer.Pen),
            Text(element, "id") is { } id ? [.. outer.Ids, id] : outer.Ids,
            outer.Clips);
        if (Text(element, "clip-path") is not { } link)
        {
            return style;
        }

        // The clip's shapes are placed with the matrix of the element that is clipped, and nested
        // clips add up.
        var clip = Shapes.Union(Target(link).Elements().SelectMany(child => Parts(child, style)).Select(part => part.Shape));
        return style with { Clips = [.. style.Clips, clip] };
    }

    /// <summary>
    /// Both "#leaf" and "url(#leaf)" give "leaf"; an id that is not found throws.
    /// </summary>
    private XElement Target(string link) => root.Descendants().First(element => Text(element, "id") == link.Split('#')[1].TrimEnd(')'));

    private static Filling FillingOf(Style style) => style.Fill switch
    {
        "none" => Filling.None,
        "white" or "#fff" or "#ffffff" => style.Stroke == "none" ? Filling.Glint : Filling.Paper,
        _ => Filling.Ink,
    };

    private static Shape ShapeOf(XElement element)
    {
        float Get(string name) => Number(element, name);

        var shape = element.Name.LocalName switch
        {
            "path" => Shape.Svg(Text(element, "d")!),
            "circle" => Shapes.Circle(Get("cx"), Get("cy"), Get("r")),
            "ellipse" => Shapes.Ellipse(Get("cx"), Get("cy"), Get("rx"), Get("ry")),
            "rect" => Shapes.Rect(Get("x"), Get("y"), Get("width"), Get("height"), Get("rx")),
            "line" => Shapes.Polyline(Get("x1"), Get("y1"), Get("x2"), Get("y2")),
            "polygon" => Shapes.Polygon(Numbers(Text(element, "points")!)),
            "polyline" => Shapes.Polyline(Numbers(Text(element, "points")!)),
            var other => throw new InvalidDataException($"A motif cannot hold <{other}>."),
        };
        shape.Path.FillType = Text(element, "fill-rule") == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        return shape;
    }

    /// <summary>
    /// SVG lists a matrix by columns and SKMatrix takes rows, hence a, c, e, b, d, f. A single
    /// scale factor serves both axes.
    /// </summary>
    private static SKMatrix MatrixOf(Match transform) => (transform.Groups[1].Value, Numbers(transform.Groups[2].Value)) switch
    {
        ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
        ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
        ("scale", var factors) => SKMatrix.CreateScale(factors[0], factors[^1]),
        ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
        ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
        ("matrix", [var a, var b, var c, var d, var e, var f]) => new(a, c, e, b, d, f, 0, 0, 1),
        _ => throw new InvalidDataException($"A motif cannot use {transform.Value}."),
    };

    private static string? Text(XElement element, string name) => element.Attribute(name)?.Value;

    private static float Number(XElement element, string name, float otherwise = 0) =>
        Text(element, name) is { } text ? Numbers(text)[0] : otherwise;

    private static float[] Numbers(string text) =>
        [.. Decimals().Matches(text).Select(match => float.Parse(match.Value, CultureInfo.InvariantCulture))];

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex Transforms();

    /// <summary>
    /// Numbers may touch: "10-5" gives 10 and -5.
    /// </summary>
    [GeneratedRegex(@"-?(\d+\.?\d*|\.\d+)")]
    private static partial Regex Decimals();

    private sealed record Style(SKMatrix Matrix, string Fill, string Stroke, float Pen, string[] Ids, Shape[] Clips);
}
