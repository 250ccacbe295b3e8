/*
 * Reorders ColoringPagesIndex and CategoriesIndex in place and passes each move on to the tiles.
 * Most sorting is a series of moves to the front, so the entry moved last ends up first.
 * SortByRemoteScenarios applies the category sequence and then the page sequence. Popularity is a
 * flag on each page, which PopulatePopularColoringPages sets from the active list of names.
 */
using static Lumesk.Engine.ColoringPageCategoryType;

namespace Lumesk.Catalogue;

// The order of categories and pages, and which pages are popular.
public sealed partial class InitColoringpageIndex
{
    private const int DefaultPopularScenario = 1;

    /// <summary>Sorts in place by release time.</summary>
    public static List<ColoringPageModel> SortByStoredTime(List<ColoringPageModel> pages, bool ascending)
    {
        // List.Sort is not stable, so pages with equal release times may change places.
        pages.Sort((a, b) => (ascending ? 1 : -1) * a.ReleaseTime.CompareTo(b.ReleaseTime));
        return pages;
    }

    /// <summary>Moves the named pages to the front, in the order of the names.</summary>
    public static List<ColoringPageModel> SortByArray(List<ColoringPageModel> pages, IEnumerable<string> orderedNames)
    {
        // Names without a page are dropped, and Distinct keeps a repeated name from being inserted
        // twice. Pages A, B, C with the names C, X, A become C, A, B.
        var front = orderedNames.Select(name => Named(pages, name)).OfType<ColoringPageModel>().Distinct().ToList();
        pages.RemoveAll(front.Contains);
        pages.InsertRange(0, front);
        return pages;
    }

    /// <summary>
    /// The default scenario has to exist, or the result is empty whatever the remote value is. A
    /// remote scenario that is not in the table falls back to the default.
    /// </summary>
    public static IReadOnlyList<string> GetActivePopularPages() =>
        SettingsTheme.PopularColoringPages.TryGetValue(DefaultPopularScenario, out var usual)
            ? SettingsTheme.PopularColoringPages.GetValueOrDefault((int)Remote.popularCategory_scenario, usual)
            : [];

    public static bool IsColoringPagePopularPage(string pageId) => GetActivePopularPages().Contains(pageId);

    public void PopulatePopularColoringPages() =>
        ColoringPagesIndex.ForEach(static page => page.PopularPage = IsColoringPagePopularPage(page.Name));

    public void SetColoringPageToTopOfIndex(ColoringPageModel? page)
    {
        if (page is not null)
        {
            ColoringPagesIndex.Remove(page);
            ColoringPagesIndex.Insert(0, page);
            page.MoveToTopOfPage();
        }
    }

    public void SetCategoryToTopOfList(CategoryModel? category) => SetCategoryToIndexOfList(category, 0);

    public void SetCategoryToBottomOfList(CategoryModel? category) => SetCategoryToIndexOfList(category, CategoriesIndex.Count);

    public void SetCategoryToIndexOfList(CategoryModel? category, int index)
    {
        if (category is not null)
        {
            CategoriesIndex.Remove(category);
            // The clamp uses the count after the removal. With 5 categories the bottom is asked
            // for as 5 and becomes 4.
            CategoriesIndex.Insert(Math.Clamp(index, 0, CategoriesIndex.Count), category);
            category.CategoryThumbSceneObject?.SiblingIndex = index;
        }
    }

    /// <summary>Gathers the special categories at the top, in the reverse of their order, with the daily pages first.</summary>
    public void SortSpecialCategories()
    {
        // FindAll returns a separate list, so CategoriesIndex may change during the walk.
        CategoriesIndex.FindAll(static category => category.IndexCatType != NormalContent).ForEach(SetCategoryToTopOfList);
        SetCategoryToTopOfList(GetCategoryByType(Daily));
        SetCategoryToBottomOfList(GetCategoryByType(All));
    }

    public void SortAllCategoriesToSpecifiedSequence(int scenario)
    {
        var position = 0;
        foreach (var name in scenario > 0 ? SettingsTheme.CategorySequenceScenarios.GetValueOrDefault(scenario, []) : [])
        {
            if (GetCategoryByName(name) is { } category)
            {
                // The position advances only for a category that was found, so an unknown name
                // leaves no gap.
                SetCategoryToIndexOfList(category, position++);
            }
            else
            {
                LogManager.Instance?.LogWarning("CATEGORY SORTING NAME NOT FOUND BY NAME: -{0}- ", name);
            }
        }

        // Runs last so that the special categories end up above the named sequence; it also runs
        // when no scenario applies.
        SortSpecialCategories();
    }

    public void SortColoringPagesToSpecifiedSequence(int scenario)
    {
        if (scenario > 0 && SettingsTheme.ColoringPageSequenceScenarios.TryGetValue(scenario, out var sequence))
        {
            // Walks backwards because each page goes to the front: for a, b it moves b and then a,
            // which gives a, b.
            foreach (var (id, category) in sequence.Reverse())
            {
                SetColoringPageToTopOfIndex(GetColoringPageByName(id, GetCategoryByName(category)));
            }

            SetThumbnailOfAllNormalCategoriesToFirstVisibleColoringPage(reload: false);
        }
    }

    private void SortByRemoteScenarios()
    {
        SortAllCategoriesToSpecifiedSequence((int)Remote.categorySequenceScenario);
        SortColoringPagesToSpecifiedSequence((int)Remote.coloringPagesInCatetorySequenceScenario);
    }
}
