/*
 * Finds pages and categories by searching ColoringPagesIndex and CategoriesIndex from the start.
 * GetSortedColoringPagesOfCategory decides what belongs to a type, and GetColoringPagesOfCategory
 * builds on it, telling normal categories apart by name and dropping hidden pages on request. Most
 * counts and lookups by category go through these two. Some methods read the IsVisible flag while
 * others ask GetAutoVisiblityStatus, so check which one a caller relies on.
 */
using static Lumesk.Engine.ColoringPageCategoryType;

namespace Lumesk.Catalogue;

// Looking things up. A list that comes back is a new one, of the catalogue's own entries.
public sealed partial class InitColoringpageIndex
{
    public static List<ColoringPageModel> ExcludeInVisiblePages(List<ColoringPageModel> pages) => pages.FindAll(static page => page.IsVisible);

    public static List<ColoringPageModel> ExcludeVisiblePages(List<ColoringPageModel> pages) => pages.FindAll(static page => !page.IsVisible);

    /// <summary>None rather than an empty list.</summary>
    public static List<ColoringPageModel>? GetVisibleColoringPages(List<ColoringPageModel>? pages) =>
        ExcludeInVisiblePages(pages ?? []) is { Count: > 0 } visible ? visible : null;

    /// <summary>
    /// An index outside the list, negative ones included, gives null.
    /// </summary>
    public static ColoringPageModel? GetColoringPageAtIndex(List<ColoringPageModel> pages, int index) => pages.ElementAtOrDefault(index);

    /// <summary>
    /// Returns the first match. Normal categories share one type, so look those up by name.
    /// </summary>
    public CategoryModel? GetCategoryByType(ColoringPageCategoryType type) => CategoriesIndex.Find(each => each.IndexCatType == type);

    public CategoryModel? GetCategoryByName(string? name) => CategoriesIndex.Find(each => each.Name == name);

    public bool DoesCategoryByNameExists(string? name) => GetCategoryByName(name) is not null;

    public List<ColoringPageModel> GetSortedColoringPagesOfCategory(ColoringPageCategoryType type)
    {
        // Popular and New go by flags on the page and cut across categories, with daily pages kept
        // out of New. All stands for the pages of the normal categories.
        var pages = ColoringPagesIndex.FindAll(page => type switch
        {
            Popular => page.PopularPage,
            New => page.IsNew && page.Category?.IndexCatType != Daily,
            _ => page.Category?.IndexCatType == (type == All ? NormalContent : type),
        });
        // The list is a new one, so sorting it in place leaves the order of the index alone. Other
        // types keep the index order.
        return type is OwnDesign or Daily or Saved ? SortByStoredTime(pages, ascending: false) : pages;
    }

    public List<ColoringPageModel> GetColoringPagesOfCategory(CategoryModel? category, bool onlyVisibleColoringPages)
    {
        var pages = category switch
        {
            null => [],
            { IndexCatType: NormalContent } => ColoringPagesIndex.FindAll(page => page.Category?.Name == category.Name),
            _ => GetSortedColoringPagesOfCategory(category.IndexCatType),
        };
        // Without the filter GetAutoVisiblityStatus is not called at all.
        pages.RemoveAll(page => onlyVisibleColoringPages && !page.GetAutoVisiblityStatus());
        return pages;
    }

    public int CountColoringPagesInCategory(CategoryModel? category, bool onlyVisibleColoringPages) =>
        GetColoringPagesOfCategory(category, onlyVisibleColoringPages).Count;

    /// <summary>Goes by each page's visible flag as it stands, not by the clock.</summary>
    public int GetNumberOfColoringPagesInCategory(CategoryModel? category, bool visiblePagesOnly) =>
        AllPagesOf(category).Count(page => page.IsVisible || !visiblePagesOnly);

    public int GetNumberOfColoringPagesOfCategory(string? categoryName, bool visiblePagesOnly) =>
        string.IsNullOrEmpty(categoryName) ? 0 : GetNumberOfColoringPagesInCategory(GetCategoryByName(categoryName), visiblePagesOnly);

    /// <summary>How many of a category's pages have a saved drawing, from 0 to 100.</summary>
    public float GetPercentageUserFinishedCategory(CategoryModel category)
    {
        var total = GetNumberOfColoringPagesInCategory(category, visiblePagesOnly: true);
        var colored = GetColoringPagesOfCategory(category, true).Count(static page => page.SavedColoringPageThumbnail is not null);
        // The test on the total avoids NaN for a category with no visible pages. With 3 of 8 pages
        // colored the result is 37.5.
        return Remote.showSavedThumbsInCategories && total > 0 ? 100f * colored / total : 0;
    }

    public ColoringPageModel? GetColoringPageByName(string? fileName) => Named(ColoringPagesIndex, fileName);

    /// <summary>
    /// Hidden pages are found too. A null category has no pages, so the result is null.
    /// </summary>
    public ColoringPageModel? GetColoringPageByName(string? fileName, CategoryModel? category) => Named(AllPagesOf(category), fileName);

    /// <summary>
    /// Next excludes its upper bound, so the index always fits the list. Hidden pages take part in
    /// the draw.
    /// </summary>
    public ColoringPageModel? GetRandomCleanColoringPage(ColoringPageCategoryType categoryType) =>
        GetSortedColoringPagesOfCategory(categoryType) is { Count: > 0 } pages ? pages[Host.Random.Next(pages.Count)] : null;

    /// <summary>An entry for a new blank drawing; it is in no list.</summary>
    public ColoringPageModel CreateNewClearEmptyColoringSheet() =>
        new("ClearColoring", GetCategoryByType(EmptyPage), ColoringPageTypes.CleanClearPage);

    /// <summary>A copy that the first save may rename without touching the catalogue's own entry.</summary>
    public ColoringPageModel CopyCleanColoringPageForSaving(ColoringPageModel page)
    {
        // Only the name, category and type are handed over, so the visibility has to be worked out
        // again for the copy.
        var copy = new ColoringPageModel(page.Name, page.Category, page.ColoringPageType);
        copy.SetAutoVisibilityStatus();
        return copy;
    }

    /// <summary>
    /// An absent name ends the search early instead of being compared with the pages.
    /// </summary>
    private static ColoringPageModel? Named(List<ColoringPageModel> pages, string? name) =>
        string.IsNullOrEmpty(name) ? null : pages.Find(page => page.Name == name);

    private List<ColoringPageModel> AllPagesOf(CategoryModel? category) => GetColoringPagesOfCategory(category, onlyVisibleColoringPages: false);
}
