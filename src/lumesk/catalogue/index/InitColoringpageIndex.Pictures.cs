using static Lumesk.Engine.ColoringPageCategoryType;

namespace Lumesk.Catalogue;

// Which page stands for a category on the overview.
public sealed partial class InitColoringpageIndex
{
    public static void SetCategoryThumbnailToColoringPageImage(CategoryModel? category, ColoringPageModel? page) =>
        category?.SetColoringPageAsThumbnail(page);

    /// <summary>Shrinks the picture in place; the category takes it over.</summary>
    public void SetCategoryThumbnail(CategoryModel category, Texture texture)
    {
        texture.VazovoRhade(ThumbnailSize, (int)(ThumbnailSize / ((float)texture.Width / texture.Height)));
        category.SetThumbnail(texture);
    }

    public void SetThumbnailOfAllNormalCategoriesToFirstVisibleColoringPage(bool reload)
    {
        foreach (var category in CategoriesIndex.Where(
            static each => each.IndexCatType is NormalContent or Popular or OwnDesign or Daily or New))
        {
            if (FirstVisiblePageOf(category) is { } first && (reload || first != category.ThumbColoringPage))
            {
                category.SetColoringPageAsThumbnail(first);
            }
        }
    }

    public void SetAndUpdateThumbnailOfCategoryToFirstColorpageInCategory(ColoringPageCategoryType type)
    {
        if (GetCategoryByType(type) is { } category && FirstVisiblePageOf(category) is { } first)
        {
            category.SetColoringPageAsThumbnail(first);
            category.UpdateOriginalCategoryThumbIfCategoryFinished(null, first);
        }
    }

    /// <summary>Shows the own designs, if there are any, with the given page or else the newest as their picture.</summary>
    public void SetLayoutOwnDesignCategoryThumb(ColoringPageModel? page)
    {
        var category = GetCategoryByType(OwnDesign);
        category?.SetPreferredVisibility(true);
        if (category is { IsVisible: true })
        {
            category.SetColoringPageAsThumbnail(page ?? FirstVisiblePageOf(category));
        }
    }

    private ColoringPageModel? FirstVisiblePageOf(CategoryModel? category) => GetColoringPagesOfCategory(category, true).FirstOrDefault();

    private void ShowFirstPageOf(ColoringPageCategoryType type) =>
        SetCategoryThumbnailToColoringPageImage(GetCategoryByType(type), GetSortedColoringPagesOfCategory(type).FirstOrDefault());

    /// <summary>These two show pages of other categories, so a change to any drawing may concern them.</summary>
    private void RefreshPicturesOfCollections()
    {
        SetAndUpdateThumbnailOfCategoryToFirstColorpageInCategory(Popular);
        SetAndUpdateThumbnailOfCategoryToFirstColorpageInCategory(New);
    }
}
