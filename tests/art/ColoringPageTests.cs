using Lumesk.Art;
using Lumesk.Art.Pages;
using Lumesk.Storage;
using Settings;
using SkiaSharp;

namespace Lumesk.Tests.Art;

public class ColoringPageTests
{
    private const int SheetPixels = Page.Size * Page.Size;

    // Pages are compared by where their ink lies on a grid of 32 x 32 cells, softened across neighbouring cells so that
    // a page moved by a few pixels still matches itself. The closest honest pairs, mandalas of the same size, differ by
    // about 0.06 of their ink; a page moved by four pixels or given one more small motif differs by less than 0.03.
    private const int Cells = 32;
    private const float LeastDifference = 0.04f;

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
            AssertFitToColor(page);
        });
    }

    [Fact]
    public void NoPageIsACopyOfAnother()
    {
        var pages = Directory.GetFiles(Baked, "*.png").Order().AsParallel().AsOrdered()
            .Select(file => (Id: Path.GetFileNameWithoutExtension(file), Ink: InkOf(file))).ToArray();
        var grids = pages.AsParallel().AsOrdered().Select(page => Coverage(page.Ink)).ToArray();
        var alike = Enumerable.Range(0, pages.Length).AsParallel()
            .SelectMany(i => Enumerable.Range(i + 1, pages.Length - i - 1).Select(j => (i, j, Difference: Difference(grids[i], grids[j]))))
            .Where(pair => pair.Difference <= LeastDifference)
            .Select(pair => $"{pages[pair.i].Id} and {pages[pair.j].Id}: {pair.Difference:F3}");
        Assert.Empty(alike);

        // The margin must still catch a copy made by mistake, moved a little or with a small motif added.
        Assert.All(pages.AsParallel().Select((page, i) => Difference(grids[i], Coverage(Moved(page.Ink, 4, 3)))),
            difference => Assert.InRange(difference, 0.001f, LeastDifference));
        Assert.All(pages.AsParallel().Select((page, i) => Difference(grids[i], Coverage(WithPatch(page.Ink)))),
            difference => Assert.InRange(difference, 0.001f, LeastDifference));
    }

    private static byte[] InkOf(string file)
    {
        using var bitmap = SKBitmap.Decode(file);
        var pixels = bitmap.GetPixelSpan();
        var ink = new byte[SheetPixels];
        for (var i = 0; i < ink.Length; i++)
        {
            ink[i] = pixels[(i * 4) + 3];
        }

        return ink;
    }

    /// <summary>The share of each cell that is inked, blurred over about one cell each way.</summary>
    private static float[] Coverage(byte[] ink)
    {
        const int cell = Page.Size / Cells;
        var grid = new float[Cells * Cells];
        for (var i = 0; i < ink.Length; i++)
        {
            grid[(i / Page.Size / cell * Cells) + (i % Page.Size / cell)] += ink[i] / (cell * cell * 255f);
        }

        return Blur(Blur(grid, 1, 0), 0, 1);

        static float[] Blur(float[] from, int right, int down)
        {
            float[] weights = [0.054f, 0.244f, 0.403f, 0.244f, 0.054f];
            var to = new float[from.Length];
            for (var y = 0; y < Cells; y++)
            {
                for (var x = 0; x < Cells; x++)
                {
                    for (var d = -2; d <= 2; d++)
                    {
                        var (fromX, fromY) = (Math.Clamp(x + (d * right), 0, Cells - 1), Math.Clamp(y + (d * down), 0, Cells - 1));
                        to[(y * Cells) + x] += weights[d + 2] * from[(fromY * Cells) + fromX];
                    }
                }
            }

            return to;
        }
    }

    /// <summary>How much of two pages' ink lies in different places, from 0 for the same page to 1.</summary>
    private static float Difference(float[] first, float[] second)
    {
        float apart = 0, both = 0;
        for (var k = 0; k < first.Length; k++)
        {
            apart += Math.Abs(first[k] - second[k]);
            both += first[k] + second[k];
        }

        return apart / both;
    }

    private static byte[] Moved(byte[] ink, int right, int down)
    {
        var moved = new byte[ink.Length];
        for (var y = down; y < Page.Size; y++)
        {
            Array.Copy(ink, (y - down) * Page.Size, moved, (y * Page.Size) + right, Page.Size - right);
        }

        return moved;
    }

    // A checked square of 100 pixels amid the page, about as much ink as a small motif added by mistake.
    private static byte[] WithPatch(byte[] ink)
    {
        var changed = (byte[])ink.Clone();
        for (var y = 460; y < 560; y++)
        {
            for (var x = 460; x < 560; x++)
            {
                changed[(y * Page.Size) + x] = (byte)(((x / 10) + (y / 10)) % 2 == 0 ? 255 : 0);
            }
        }

        return changed;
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

    private static void AssertFitToColor(PageSource page)
    {
        using var bitmap = SKBitmap.Decode(Path.Combine(Baked, page.Id + ".png"));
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
        var necks = Necks.Find(ink, Page.Size);
        Assert.True(necks.Count == 0, $"A line stops just short of another, so one fill crosses it: {string.Join("; ", necks)}.");

        var drawing = new Page();
        page.Draw(drawing);
        var blots = Necks.Blots(Lumesk.Art.Pages.LineArt.Painted(drawing), ink, Page.Size);
        Assert.True(blots.Count == 0, $"Two lines run so close that they close into one heavy line: {string.Join("; ", blots)}.");
    }
}
