using Lumesk.Art;
using Lumesk.Art.Pages;
using Lumesk.Storage;
using Settings;
using SkiaSharp;

namespace Lumesk.Tests.Art;

public class ColoringPageTests
{
    private const int SheetPixels = Page.Size * Page.Size;

    private static readonly string Baked = Path.Combine(Folders.Resources, "ColoringPages", "1024");

    [Fact]
    public void EveryPageIsListedWellNamedAndFitToColor()
    {
        var drawn = PageSource.All.Select(page => page.Id).Order().ToList();
        var listed = SettingsTheme.ColoringPagesInCategory.Keys.Union(SettingsTheme.DailyPages).Order().ToList();

        Assert.Equal(drawn, Directory.GetFiles(Baked, "*.png").Select(Path.GetFileNameWithoutExtension).Order());
        Assert.Equal(listed, drawn);
        Assert.Equal(209, listed.Count);
        Assert.Equal(19, SettingsTheme.DailyPages.Count);
        Assert.Equal([22, 19, 18, 27, 15, 17, 9, 22, 23, 19], SettingsTheme.ColoringPagesInCategory.Values.CountBy(name => name)
            .Select(count => count.Value));
        Assert.Empty(SettingsTheme.PopularColoringPages[1].Concat(SettingsTheme.RewardedPages).Except(listed));
        Assert.All(PageSource.All, page =>
        {
            Assert.Equal(page.Category, FolderOf(page.Id));
            AssertNameIsSafe(page.Id);
            AssertFitToColor(page.Id);
        });
    }

    // A page drawn again under a second id, or redrawn with only a motif moved, still looks like the other in the
    // catalogue. Pages as alike as two mandalas differ by about 0.06 on average per cell; a copy by nearly nothing.
    [Fact]
    public void NoTwoPagesLookAlike()
    {
        var thumbnails = PageSource.All.Select(page => (page.Id, Cells: Thumbnail(page.Id))).ToList();
        var twins = from first in thumbnails
                    from second in thumbnails
                    where string.CompareOrdinal(first.Id, second.Id) < 0
                    let difference = first.Cells.Zip(second.Cells, (a, b) => Math.Abs(a - b)).Average()
                    where difference < 0.03f
                    select $"{first.Id} and {second.Id}";
        Assert.Empty(twins);
    }

    // How much ink lies in each cell of a coarse grid, which is what the eye takes in from a thumbnail.
    private static float[] Thumbnail(string id)
    {
        const int Cells = 32;
        const int Cell = Page.Size / Cells;
        using var bitmap = SKBitmap.Decode(Path.Combine(Baked, id + ".png"));
        var pixels = bitmap.GetPixelSpan();
        var cells = new float[Cells * Cells];
        for (var i = 0; i < SheetPixels; i++)
        {
            cells[(i / Page.Size / Cell * Cells) + (i % Page.Size / Cell)] += pixels[(i * 4) + 3] / 255f / (Cell * Cell);
        }

        return cells;
    }

    private static string FolderOf(string id) =>
        SettingsTheme.ColoringPagesInCategory.GetValueOrDefault(id, "Daily").Replace(" ", "").ToLowerInvariant();

    // A saved drawing's kind and page are read back from its file name.
    private static void AssertNameIsSafe(string id)
    {
        Assert.Matches("^(?=.{12,49}$)[a-z]+(_[a-z]+)+_[0-9]{2}$", id);
        Assert.DoesNotMatch("clear|mystery|_share", id);
        Assert.Equal(id, SaveLoad.RemoveTimestampFromFilename(id + "24_02_14_09_30_05"));
    }

    private static void AssertFitToColor(string id)
    {
        using var bitmap = SKBitmap.Decode(Path.Combine(Baked, id + ".png"));
        Assert.Equal(new SKSizeI(1024, 1024), bitmap.Info.Size);
        Assert.Equal(4, bitmap.BytesPerPixel);
        var pixels = bitmap.GetPixelSpan();
        var ink = new byte[SheetPixels];
        var color = 0;
        for (var i = 0; i < ink.Length; i++)
        {
            color |= pixels[i * 4] | pixels[(i * 4) + 1] | pixels[(i * 4) + 2];
            ink[i] = pixels[(i * 4) + 3];
        }

        Assert.True(color == 0, "It is not black on transparency.");
        var areas = new AreaMap(ink).Areas;
        Assert.InRange(areas.Count(area => area.IsCountable), 25, 600);
        Assert.True(areas[0].Pixels < SheetPixels * 0.55, "The picture is too small for the sheet, or open to its margin.");
        Assert.True(areas.Max(area => area.Pixels) < SheetPixels * 0.6, "One fill takes most of the page.");
        Assert.True(areas.Count(area => area.IsCountable && area.Pixels < 48) <= 16, "It has more specks than the lights in its eyes.");
    }
}
