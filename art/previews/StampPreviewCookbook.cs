/*
 * Lists the baked stamp PNGs in every subfolder and makes one output for each, whose function
 * decodes and scales that stamp only when it is called.
 */
namespace Lumesk.Art;

/// <summary>Small copies of the stamps, so that the picker need not decode them all at full size.</summary>
internal sealed class StampPreviewCookbook : ICookbook
{
    private const int Height = 128;

    public IEnumerable<Recipe> Recipes => [new("stamp-previews", ["stamps", "previews"], Previews) { ReadsBakedResources = true }];

    /// <summary>
    /// Subfolders are dropped from the output path, so previews are told apart by file name alone.
    /// </summary>
    private static IEnumerable<Output> Previews() =>
        Directory.GetFiles(Path.Combine(Folders.Resources, StampCookbook.ResourceFolder), "*.png", SearchOption.AllDirectories)
            .Select(file => new Output($"Stampsheet/Previews/{Path.GetFileName(file)}", () => Shrink(file)));

    private static byte[] Shrink(string file)
    {
        using var stamp = SKImage.FromEncodedData(file);
        // Integer division rounds the width down: a 512 by 400 stamp becomes 163 by 128.
        var width = stamp.Width * Height / stamp.Height;
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return Raster.Png(width, Height, canvas => canvas.DrawImage(stamp, SKRect.Create(width, Height), sampling));
    }
}
