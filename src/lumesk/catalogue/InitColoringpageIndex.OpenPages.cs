namespace Lumesk.Catalogue;

/// <summary>The catalogue of pages and categories.</summary>
public sealed partial class InitColoringpageIndex : Singleton<InitColoringpageIndex>
{
    /// <summary>An entry for a new blank drawing; it is in no list.</summary>
    public ColoringPageModel CreateNewClearEmptyColoringSheet()
    {
        // WIRE catalogue: take the category from GetCategoryByType(EmptyPage)
        var category = new CategoryModel("EmptyPage", ColoringPageCategoryType.EmptyPage);
        return new ColoringPageModel("ClearColoring", category, ColoringPageTypes.CleanClearPage);
    }

    /// <summary>A copy that the first save may rename without touching the catalogue's own entry.</summary>
    public ColoringPageModel CopyCleanColoringPageForSaving(ColoringPageModel page)
    {
        var copy = new ColoringPageModel(page.Name, page.Category, page.ColoringPageType);
        copy.SetAutoVisibilityStatus();
        return copy;
    }

    public ColoringPageModel? GetRandomCleanColoringPage(ColoringPageCategoryType categoryType)
    {
        // WIRE catalogue: a random page of that category type's list
        return null;
    }
}
