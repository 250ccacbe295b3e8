/*
 * Draws the baked stamps whose paths match the arguments onto numbered pages of up to 24, writes
 * each page as a PNG and prints its path.
 */
namespace Lumesk.Art;

/// <summary>Lays the baked stamps side by side in artifacts/contact-sheets, in the order of their paths.</summary>
internal sealed class StampContactSheet : IBakerCommand
{
    private const int Columns = 6;
    private const int Rows = 4;
    private const int Cell = 250;

    public string Name => "stamps";

    public string Usage => "[text that a stamp's path must contain]";

    public void Run(string[] arguments)
    {
        var folder = Path.Combine(Folders.Resources, StampCookbook.ResourceFolder);
        // Every argument must occur in the path relative to the stamp folder, in the same case.
        // With no arguments all stamps pass.
        var stamps = Directory.GetFiles(folder, "*.png", SearchOption.AllDirectories)
            .Where(file => arguments.All(Path.GetRelativePath(folder, file).Contains))
            .Order(StringComparer.Ordinal);
        foreach (var (index, page) in stamps.Chunk(Columns * Rows).Index())
        {
            var path = Folders.Artifact($"contact-sheets/stamps-{index + 1}.png");
            // Rows are rounded up, so a last page of 7 stamps is (7 + 5) / 6 = 2 rows, or 1500 by
            // 500 pixels.
            Folders.Write(path, Raster.Png(Columns * Cell, (page.Length + Columns - 1) / Columns * Cell, canvas => Draw(canvas, page)));
            Console.WriteLine(path);
        }
    }

    private static void Draw(SKCanvas canvas, string[] files)
    {
        canvas.Clear(new SKColor(0xE6, 0xEE, 0xF0));
        foreach (var (index, file) in files.Index())
        {
            using var stamp = SKImage.FromEncodedData(file);
            // Cells fill row by row: index 8 lands in column 2 of row 1, at 500, 250.
            var cell = SKRect.Create(index % Columns * Cell, index / Columns * Cell, Cell, Cell);
            canvas.DrawImage(stamp, cell.AspectFit(stamp.Info.Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
    }
}
