using System.Xml.Linq;
using Svg.Skia;

namespace Lumesk.Art;

/// <summary>Every "stamps/sheets/sheet/name.svg" becomes the sticker "Stampsheet/Theme/sheet/name".</summary>
/// <remarks>
/// A source is a flat drawing on a grid of 100 units with dark outlines. What all stickers share is added here: the lettering,
/// the shading and the white die-cut border.
/// </remarks>
internal sealed class StampCookbook : ICookbook
{
    public const string ResourceFolder = "Stampsheet/Theme";

    public IEnumerable<Recipe> Recipes => [new("stamps", ["stamps"], () => Folders.SourceFiles("stamps/sheets", "*.svg").Select(Stamp))];

    private static Output Stamp(string file)
    {
        var sheet = Path.GetFileName(Path.GetDirectoryName(file));
        return new($"{ResourceFolder}/{sheet}/{Path.GetFileNameWithoutExtension(file)}.png", () => Bake(file));
    }

    private static byte[] Bake(string file)
    {
        var drawing = XElement.Load(file);
        StampShading.Apply(drawing);
        StampLettering.Apply(drawing);
        using var svg = new SKSvg();
        return DieCut.Png(svg.FromSvg(drawing.ToString()) ?? throw new InvalidDataException($"{file} is not a picture."));
    }
}
