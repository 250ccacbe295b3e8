/*
 * Colors one page in the app, then copies its files under new names, which is quicker than
 * coloring each drawing.
 */
using Lumesk.Tests.Journeys;

namespace Lumesk.Benchmarks;

/// <summary>Fills a gallery with copies of one drawing.</summary>
internal static class FullGallery
{
    public static void Fill(AppDriver app) => Fill(app, 500);

    public static void Fill(AppDriver app, int drawings)
    {
        var name = app.ColorLion(CanvasVerbs.Red);
        foreach (var file in app.FilesOf(name))
        {
            // Starting at 1 counts the original: 500 drawings need 499 copies, the first named
            // 24_01_02_00_00_00 after the page.
            for (var day = 1; day < drawings; day++)
            {
                var copy = file.Replace(name, $"{CatalogueVerbs.Lion}{new DateTime(2024, 1, 1).AddDays(day):yy_MM_dd_HH_mm_ss}");
                File.Copy(Path.Combine(app.DataFolder, file), Path.Combine(app.DataFolder, copy));
            }
        }
    }
}
