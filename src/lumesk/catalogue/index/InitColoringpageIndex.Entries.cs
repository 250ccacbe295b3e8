/*
 * Keeps the lists ColoringPagesIndex and CategoriesIndex in step with what is added and removed.
 * Adding a page first settles its category, creating it for some types, and then inserts the page.
 * Removing a page also destroys its tiles and releases its thumbnail.
 */
using static Lumesk.Engine.ColoringPageCategoryType;

namespace Lumesk.Catalogue;

// Adding and removing pages and categories.
public sealed partial class InitColoringpageIndex
{
    /// <summary>A special category must exist already; one with content is created by its name.</summary>
    public ColoringPageModel AddColoringPageToIndex(
        string fileName, ColoringPageCategoryType categoryType, string categoryName, ColoringPageTypes pageType, bool insertAtTop)
    {
        // Content and SingleList categories are created on demand. Other types are only looked up,
        // so without an earlier CreateSpecialCategory the page gets no category.
        var category = categoryType switch
        {
            NormalContent => GetCategoryByName(categoryName) ?? CreateCategoryIfNotExists(categoryName, NormalContent),
            SingleList => CreateSpecialCategory(SingleList),
            _ => GetCategoryByType(categoryType),
        };
        var page = new ColoringPageModel(
            fileName, category, pageType == ColoringPageTypes.None ? ColoringPageTypes.CleanColoringPage : pageType);
        ColoringPagesIndex.Insert(insertAtTop ? 0 : ColoringPagesIndex.Count, page);
        return page;
    }

    /// <summary>The new category; none when the name is taken.</summary>
    public CategoryModel? CreateCategoryIfNotExists(string name, ColoringPageCategoryType type)
    {
        if (DoesCategoryByNameExists(name))
        {
            return null;
        }

        CategoriesIndex.Add(new CategoryModel(name, type));
        return CategoriesIndex[^1];
    }

    public CategoryModel? CreateSpecialCategory(ColoringPageCategoryType type)
    {
        // Returning the existing category lets callers ask for one repeatedly without adding a
        // second.
        if (GetCategoryByType(type) is { } existing)
        {
            return existing;
        }

        // These two are hidden as soon as they are made. Other special types take their enum name,
        // so Saved becomes "Saved", and NormalContent creates nothing here.
        if (type is EmptyPage or SingleList)
        {
            CreateCategoryIfNotExists(type == EmptyPage ? "Empty" : "", type)?.SetPreferredVisibility(false);
        }
        else if (type != NormalContent)
        {
            CreateCategoryIfNotExists(type.ToString(), type);
        }

        SortSpecialCategories();
        return GetCategoryByType(type);
    }

    public void RemoveColoringPage(ColoringPageModel? page)
    {
        if (page is not null)
        {
            page.UIInstances.ForEach(static tile => tile.Destroy());
            SaveLoad.Instance.ReleaseThumbnail(page);
            ColoringPagesIndex.Remove(page);
        }
    }

    /// <summary>
    /// FindAll makes a separate list, so RemoveColoringPage can change the index during the loop.
    /// Without the null check, a null category would match the pages that have none.
    /// </summary>
    public void RemoveColoringPagesOfCategoryFromIndex(CategoryModel? category) =>
        ColoringPagesIndex.FindAll(page => category is not null && page.Category == category).ForEach(RemoveColoringPage);
}
