/*
 * Rewrites a drawing in place, replacing each shape that has a fill but no stroke of its own with
 * a group of layered copies. From the bottom up these are a shaded base, a gradient copy moved up
 * and clipped to the shape, and the bare outline. The base stays visible only where the moved copy
 * no longer covers it, which makes the band of shade.
 */
using System.Xml.Linq;

namespace Lumesk.Art;

/// <summary>Gives every outlined shape the same light: a glow from above and a band of shade along its lower edge.</summary>
internal static class StampShading
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly string[] Shapes = ["path", "circle", "ellipse", "rect"];
    private static readonly SKColor Shade = new(0x7A, 0x2E, 0x8C);

    public static void Apply(XElement drawing)
    {
        // The list is taken before any replacement, since the tree changes during the loop and the
        // new copies must not be visited. The index keeps the ids unique within the drawing.
        foreach (var (index, shape) in drawing.Descendants().Where(IsOutlinedShape).ToList().Index())
        {
            var color = SKColor.Parse((string)shape.Attribute("fill")!);
            var placement = shape.Attribute("transform");
            // The transform moves to the group. Left on the shape, it would apply twice to some
            // copies and be overwritten on the one that is shifted.
            placement?.Remove();
            shape.ReplaceWith(Element("g", placement,
                Element("clipPath", new XAttribute("id", $"inside{index}"), Filled(shape, "black")),
                Element("linearGradient", new XAttribute("id", $"light{index}"), new XAttribute("x2", 0), new XAttribute("y2", 1),
                    Stop(0, Mix(color, SKColors.White, 0.24f)),
                    Stop(0.6, Mix(color, SKColors.White, 0))),
                Filled(shape, Mix(color, Shade, 0.18f)),
                Element("g", new XAttribute("clip-path", $"url(#inside{index})"),
                    With(Filled(shape, $"url(#light{index})"), "transform", "translate(0 -4.2)")),
                With(shape, "fill", "none")));
        }
    }

    // A shape that sets its own stroke is a flat detail: a cheek, a glint, a stripe.
    private static bool IsOutlinedShape(XElement element) =>
        Shapes.Contains(element.Name.LocalName) && element.Attribute("fill") is not null && element.Attribute("stroke") is null;

    private static XElement Element(string name, params object?[] content) => new(Svg + name, content);

    private static XElement Stop(double offset, string color) => Element("stop", new XAttribute("offset", offset), new XAttribute("stop-color", color));

    private static XElement Filled(XElement shape, string fill) => With(With(shape, "fill", fill), "stroke", "none");

    private static XElement With(XElement shape, string attribute, string value)
    {
        // Works on a copy, because the same shape is the source of several layers.
        var copy = new XElement(shape);
        copy.SetAttributeValue(attribute, value);
        return copy;
    }

    private static string Mix(SKColor from, SKColor to, float amount)
    {
        // The cast drops the fraction: white mixed 0.18 towards Shade gives 231, 217 and 234, or
        // #e7d9ea.
        int Channel(byte a, byte b) => (int)float.Lerp(a, b, amount);
        return $"#{Channel(from.Red, to.Red):x2}{Channel(from.Green, to.Green):x2}{Channel(from.Blue, to.Blue):x2}";
    }
}
