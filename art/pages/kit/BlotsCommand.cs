/*
 * Picks pages by the words given, renders them, and has Necks.Blots compare the ink as drawn with
 * the finished ink; pages with boxes get a line each, then comes a total.
 */
namespace Lumesk.Art.Pages;

/// <summary>Lists the pages on which the finishing filled a long gap between two lines, with where it did.</summary>
internal sealed class BlotsCommand : IBakerCommand
{
    public string Name => "blots";

    public string Usage => "[CATEGORY-OR-PART-OF-AN-ID...]";

    public void Run(string[] arguments)
    {
        var pages = PageSource.All.Where(page => arguments.Length == 0
            || arguments.Any(word => page.Category == word || page.Id.Contains(word, StringComparison.Ordinal)));
        // The query is lazy, so rendering starts in the loop below; AsOrdered keeps the page order
        // although the work runs in parallel.
        var found = pages.AsParallel().AsOrdered()
            .Select(page => (page.Id, Art: page.Render()))
            .Select(page => (page.Id, Blots: Necks.Blots(page.Art.Drawn, page.Art.Ink, Page.Size)));
        var count = 0;
        foreach (var (id, blots) in found.Where(page => page.Blots.Count > 0))
        {
            count++;
            Console.WriteLine($"{id}: {string.Join(", ", blots.Select(box => $"{box.Width}x{box.Height} at {box.Left},{box.Top}"))}");
        }

        Console.WriteLine($"{count} pages with a long filled gap");
    }
}
