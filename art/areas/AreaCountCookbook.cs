/*
 * Decodes the baked page PNGs, counts their areas through the engine's flood map and packs the
 * counts into one encoded table, keyed by file name without extension. The single recipe calls
 * Table, which hands each page to RememberedCount; that answers from a note on disk or falls back
 * to Count and stores the result. The pages must be baked before Table runs, because it reads them
 * from the resources folder.
 */
using System.Security.Cryptography;
using Lumesk.Art.Records;
using Lumesk.Engine;

namespace Lumesk.Art.Areas;

/// <summary>Counts the areas of every baked page with the fill tool's own flood, so that a finished page reads as complete.</summary>
internal sealed class AreaCountCookbook : ICookbook
{
    private const string Flood = "../src/lumesk/engine/fill/flood";
    /// <summary>
    /// Counts as a source of the recipe but not of the rules hash, so a changed layout encodes the
    /// table anew while the remembered counts stay valid.
    /// </summary>
    private const string RecordLayout = "../src/lumesk/app/platform/records";

    public IEnumerable<Recipe> Recipes =>
    [
        new("areas", ["areas", "pages", Flood, RecordLayout], () => [new("ColoringPages/AreaCount.bytes", Table)])
        {
            // Oven sorts such recipes behind the others, so Table sees the pages made in the same
            // run.
            ReadsBakedResources = true,
        },
    ];

    private static byte[] Table()
    {
        var folder = Directory.CreateDirectory(Path.Combine(Folders.Resources, "ColoringPages", "1024"));
        // These bytes go into the name of every note, so a change to the flood or to this folder
        // makes the old notes unreachable and has the pages counted again.
        var rules = SHA256.HashData([.. Folders.SourceFiles(Flood).Concat(Folders.SourceFiles("areas")).SelectMany(File.ReadAllBytes)]);
        // Counting runs in parallel, but AsOrdered hands the results back in name order and the
        // loop below fills the table on one thread.
        var pages = folder.GetFiles("*.png").OrderBy(file => file.Name, StringComparer.Ordinal).AsParallel().AsOrdered();
        var table = new CountTable();
        foreach (var (file, count) in pages.Select(file => (file, RememberedCount(File.ReadAllBytes(file.FullName), rules))))
        {
            table[Path.GetFileNameWithoutExtension(file.Name)] = count;
        }

        return RecordFormat.Encode(table);
    }

    // Only a page whose pixels changed is counted again.
    private static int RememberedCount(byte[] png, byte[] rules)
    {
        var note = Folders.Artifact($"area-counts/{Convert.ToHexString(SHA256.HashData([.. rules, .. png]))}");
        // A note that is not exactly four bytes long is ignored and then overwritten with a fresh
        // count.
        if (File.Exists(note) && File.ReadAllBytes(note) is { Length: sizeof(int) } remembered)
        {
            return BitConverter.ToInt32(remembered);
        }

        var count = Count(png);
        Folders.Write(note, BitConverter.GetBytes(count));
        return count;
    }

    private static int Count(byte[] png)
    {
        using var page = SKBitmap.Decode(png);
        using var bottomUp = new SKBitmap(page.Width, page.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bottomUp);
        canvas.Clear();
        // Mirrors about the middle row, so y becomes height - y: in a page 1024 high, the top row
        // lands in row 1023 and the mask receives the bottom row first.
        canvas.Scale(1, -1, 0, page.Height / 2f);
        canvas.DrawBitmap(page, 0, 0, SKSamplingOptions.Default);

        // The margin is added on both sides, hence twice per dimension.
        var (width, height) = (page.Width + 2 * FloodMap.CataloguePageMargin, page.Height + 2 * FloodMap.CataloguePageMargin);
        return FloodMap.Of(LineMask.FromPixels(bottomUp.GetPixelSpan(), page.Width, page.Height, width, height), width, height).CountAreas();
    }
}
