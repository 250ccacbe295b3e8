using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lumesk.Art.Pages;

/// <summary>Marks a static method that takes a <see cref="Page"/> as the drawing of a page. Its folder is its category.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PageAttribute(string id, [CallerFilePath] string file = "") : Attribute
{
    public string Id { get; } = id;

    public string Category { get; } = Path.GetFileName(Path.GetDirectoryName(file))!;
}

/// <summary>A page's id, the folder it is drawn in, and how it is drawn.</summary>
public sealed record PageSource(string Id, string Category, Action<Page> Draw)
{
    public static IReadOnlyList<PageSource> All { get; } =
    [
        .. from type in typeof(Page).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           let page = method.GetCustomAttribute<PageAttribute>()
           where page is not null
           orderby page.Category, page.Id[^2..], page.Id
           select new PageSource(page.Id, page.Category, method.CreateDelegate<Action<Page>>()),
    ];

    public LineArt Render()
    {
        var page = new Page();
        Draw(page);
        return new(page);
    }
}

/// <summary>One recipe for each category. What several categories share lies in the kit or among the motifs.</summary>
internal sealed class PageCookbook : ICookbook
{
    public IEnumerable<Recipe> Recipes =>
        PageSource.All.GroupBy(page => $"pages/{page.Category}")
            .Select(pages => new Recipe(pages.Key, [pages.Key, "pages/kit", "pages/motifs"], () => pages.Select(Picture)));

    private static Output Picture(PageSource page) => new($"ColoringPages/1024/{page.Id}.png", () => page.Render().ToPng());
}
