/*
 * Renders the pages that match the command's words, four to a sheet, and saves two PNG files per
 * sheet: the bare line art, and the same art with its areas tinted. Run picks and renders the
 * pages, prints their area counts, then hands the same list of proofs to Write twice, so nothing
 * is rendered again for the color copy. Write lays out the grid, and Proof turns ink and area
 * numbers into pixels.
 */
namespace Lumesk.Art.Pages;

/// <summary>Writes contact sheets, plain and with every area in a random color, which shows leaks and specks.</summary>
internal sealed class SheetCommand : IBakerCommand
{
    private const int MostColumns = 2;
    private const int SheetWidth = 1980;

    public string Name => "sheet";

    public string Usage => "CATEGORY-OR-PART-OF-AN-ID...";

    public void Run(string[] arguments)
    {
        // A word that names a category matches that category and is not also tried against ids.
        // With no words nothing matches, and no sheet is written.
        var pages = PageSource.All
            .Where(page => arguments.Any(word => IsCategory(word) ? page.Category == word : page.Id.Contains(word)));
        var name = arguments is [var only] && IsCategory(only) ? only : "pages";
        foreach (var (index, batch) in pages.Chunk(MostColumns * MostColumns).Index())
        {
            // AsOrdered keeps the proofs in page order, which the Zip below needs to print counts
            // beside the right id.
            var proofs = batch.AsParallel().AsOrdered().Select(page => page.Render()).Select(art => (art, new AreaMap(art.Ink))).ToList();
            foreach (var (page, (_, map)) in batch.Zip(proofs))
            {
                var areas = map.Areas.Where(area => area.IsCountable).ToList();
                Console.WriteLine($"{page.Id}: {areas.Count} areas, {areas.Count(area => area.Pixels < 120)} tiny");
            }

            Write($"{name}-{index + 1}.png", proofs, colored: false);
            Write($"{name}-{index + 1}-color.png", proofs, colored: true);
        }
    }

    private static bool IsCategory(string word) => PageSource.All.Any(page => page.Category == word);

    private static void Write(string name, List<(LineArt Art, AreaMap Map)> proofs, bool colored)
    {
        // Three proofs give two columns, and the rounded-up division below gives (3 + 1) / 2 = 2
        // rows.
        var columns = (int)Math.Ceiling(Math.Sqrt(proofs.Count));
        var cell = Math.Min(Page.Size, SheetWidth / columns);
        var file = Folders.Artifact($"sheets/{name}");
        Folders.Write(file, Raster.Png(cell * columns, cell * ((proofs.Count + columns - 1) / columns), canvas =>
        {
            canvas.Clear(SKColors.White);
            foreach (var (i, (art, map)) in proofs.Index())
            {
                using var image = Proof(art, map, colored);
                var place = SKRect.Create(i % columns * cell, i / columns * cell, cell, cell);
                canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            }
        }));
        Console.WriteLine(file);
    }

    private static SKImage Proof(LineArt art, AreaMap map, bool colored)
    {
        // The fixed seed gives the same map the same colors on every run.
        var random = new Random(1);
        var colors = map.Areas.Select(_ => SKColor.FromHsl(random.Next(360), random.Next(60, 95), random.Next(58, 84))).ToArray();
        var pixels = new byte[art.Ink.Length * 4];
        for (var i = 0; i < art.Ink.Length; i++)
        {
            var paper = colored && map[i] > 0 ? colors[map[i]] : SKColors.White;
            // Ink of 255 leaves black and 0 leaves the paper; values between darken the paper in
            // proportion, so soft edges survive the tint.
            var light = 255 - art.Ink[i];
            pixels[i * 4] = (byte)(paper.Red * light / 255);
            pixels[(i * 4) + 1] = (byte)(paper.Green * light / 255);
            pixels[(i * 4) + 2] = (byte)(paper.Blue * light / 255);
            pixels[(i * 4) + 3] = 255;
        }

        return SKImage.FromPixelCopy(new SKImageInfo(Page.Size, Page.Size, SKColorType.Rgba8888, SKAlphaType.Opaque), pixels);
    }
}
