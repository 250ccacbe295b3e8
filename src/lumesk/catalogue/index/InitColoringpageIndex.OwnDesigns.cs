/*
 * Keeps the OwnDesign entries in step with the mandala files that SaveLoad lists.
 * LoadOwnCreatedMandalasIntoIndex rebuilds them from the files, while the other methods add or
 * remove a single design. Removing a design also records its name in Preferences, which the
 * rebuild checks, so it does not come back with its file.
 */
using static Lumesk.Engine.ColoringPageCategoryType;

namespace Lumesk.Catalogue;

// The mandalas that the user designed. A removed one keeps its file, which the drawings made of it still need.
public sealed partial class InitColoringpageIndex
{
    private const string DeletedPagesKey = "DeletedColoringPages";

    /// <summary>
    /// Names are joined with semicolons, as in ;a;b, and compared whole, so removing a does not
    /// hide ab.
    /// </summary>
    public static void AddColoringPageToDeletedItems(string name) =>
        Preferences.SetString(DeletedPagesKey, $"{Preferences.GetString(DeletedPagesKey)};{name}");

    public static bool IsColoringPageDeleted(string name) => Preferences.GetString(DeletedPagesKey).Split(';').Contains(name);

    public void LoadOwnCreatedMandalasIntoIndex()
    {
        // Entries and tiles are cleared first, or a second load would list each design twice.
        RemoveColoringPagesOfCategoryFromIndex(GetCategoryByType(OwnDesign));
        RemoveThumbnailsOfCategory(GetCategoryByType(OwnDesign));
        foreach (var (path, written) in NewestFirst(SaveLoad.Instance.GetCreatedMandalaColoringpageFileNames()))
        {
            if (Path.GetFileNameWithoutExtension(path) is var name && !IsColoringPageDeleted(name))
            {
                // The files arrive newest first, and adding at the end keeps that order.
                AddColoringPageToIndex(name, OwnDesign, "", ColoringPageTypes.CleanLoadedMandala, insertAtTop: false).ReleaseTime = written;
            }
        }

        SetLayoutOwnDesignCategoryThumb(null);
    }

    /// <summary>The new entry; none when that design is listed already.</summary>
    public ColoringPageModel? AddCreatedMandalaToIndex(string fullPath)
    {
        var name = Path.GetFileNameWithoutExtension(fullPath);
        return GetColoringPageByName(name, GetCategoryByType(OwnDesign)) is null
            ? AddColoringPageToIndex(name, OwnDesign, "", ColoringPageTypes.CleanLoadedMandala, insertAtTop: true)
            : null;
    }

    public void RemoveCreatedMandalaFromGallery(ColoringPageModel design)
    {
        AddColoringPageToDeletedItems(design.Name);
        Preferences.Save();
        RemoveColoringPage(design);
        SetLayoutOwnDesignCategoryThumb(null);
        // Read after the category's visibility was set again above. A category that is now hidden
        // must not stay open.
        if (GetCategoryByType(OwnDesign) is { IsVisible: false })
        {
            GoToCategoryOverview();
        }
    }

    /// <summary>Adds a tile that leads to the mandala creator.</summary>
    public void AddCreateMyDesignButtonToCategory(CategoryModel category)
    {
        // This page goes only into the category's list and not into ColoringPagesIndex, so counts
        // and queries do not see it. The list must exist already, or no tile is added.
        var page = new ColoringPageModel("MyDesign", category, ColoringPageTypes.CleanColoringPage)
        {
            IsSpecialIcon = true,
            SpecialIconTitle = Terms.Get("MyDesign.CreateTitle"),
            YOffsetThumbail = 75,
            OnClickActionSpecialIcon = static () => WindowManager.Instance.BtnShowCreatorCanvas(),
        };
        page.SetThumbnail(OwnDesignIcon);
        AddColoringPageToCategoryContainer(page, category);
    }
}
