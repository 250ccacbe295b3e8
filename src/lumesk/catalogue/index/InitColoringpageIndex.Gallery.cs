/*
 * Lists saved drawings as pages of the Saved category and ties them to the pages they were made
 * from. The tie is the name: GetSourcePage strips the timestamp and looks up the rest. A source
 * page holds a link to one drawing in SavedColoringPageThumbnail, which loading, saving and
 * deleting keep up to date. Loading fills the index before it links, because the order of the
 * entries decides which drawing a page shows.
 */
using static Lumesk.App.WindowManager;
using static Lumesk.Engine.ColoringPageCategoryType;

namespace Lumesk.Catalogue;

// The saved drawings, and the links by which a page shows a drawing that was made of it.
public sealed partial class InitColoringpageIndex
{
    private bool IsEmptyGalleryShowing => CurrentScreenName == ScreenName.Gallery && !ColoringPagesIndex.Exists(IsInGallery);

    public ColoringPageModel? GetSavedDrawingByName(string name) => ColoringPagesIndex.Find(page => page.Name == name && IsInGallery(page));

    /// <summary>The page that a drawing was started from; a blank drawing has none.</summary>
    public ColoringPageModel? GetSourcePage(ColoringPageModel drawing) =>
        GetColoringPageByName(SaveLoad.RemoveTimestampFromFilename(drawing.Name));

    public void LoadAndUpdateSavedColoringPagesToIndex()
    {
        // Must come before the loop, since AddColoringPageToIndex only looks the Saved category up
        // and does not create it.
        var gallery = CreateSpecialCategory(Saved)!;
        gallery.SetPreferredVisibility(false);
        gallery.EnableDeleteShareButton = true;
        // New entries are appended, so on a first load the newest drawing of a page comes first
        // and wins the link below. A drawing already listed yields null and keeps its ReleaseTime.
        foreach (var (path, written) in NewestFirst(SaveLoad.Instance.GETSavedDrawingFileNames()))
        {
            AddSavedColoringPageToIndex(path)?.ReleaseTime = written;
        }

        galleryEmptyText.Active = IsEmptyGalleryShowing && !SettingsTheme.IsSimpleTheme;
        // The old links must go first, because the linking step leaves a page alone that already
        // has one.
        RemoveAllSavedColoringPagesThumbnails();
        ReplaceThumbnailsBySavedColoringPagesThumbnails();
    }

    /// <summary>The new entry; none for a drawing that is listed already or whose page has left the catalogue.</summary>
    public ColoringPageModel? AddSavedColoringPageToIndex(string fullPath)
    {
        var type = SaveLoad.GetTypeOfSavedColoringPageByFolder(fullPath);
        var name = Path.GetFileNameWithoutExtension(fullPath);
        // Entries are stored without the suffix, so it has to go before the search for a
        // duplicate.
        name = name.EndsWith(SaveLoad.AdditiveSavedFile, StringComparison.Ordinal) ? name[..^SaveLoad.AdditiveSavedFile.Length] : name;
        if (GetSavedDrawingByName(name) is not null)
        {
            return null;
        }

        // Only these two types depend on a catalogue page; a drawing of another type is listed
        // without one.
        if (type is ColoringPageTypes.LoadedColoringPage or ColoringPageTypes.LoadedMysteryPage
            && GetColoringPageByName(SaveLoad.RemoveTimestampFromFilename(name)) is null)
        {
            LogManager.Instance?.Log("Load Save original coloring page no longer exists.");
            return null;
        }

        return AddColoringPageToIndex(name, Saved, "", type, insertAtTop: false);
    }

    /// <summary>
    /// Replaces an existing link, so the page shows the drawing saved last. The category copies the
    /// thumbnail, which stays the caller's. With the remote switch off, nothing changes.
    /// </summary>
    public void SetSavedColoringPageAsThumbnail(ColoringPageModel savedPage, Texture? thumbnail)
    {
        if (Remote.showSavedThumbsInCategories && GetSourcePage(savedPage) is { } source)
        {
            source.SavedColoringPageThumbnail = savedPage;
            source.SetThumbnail(null);
            source.Category?.UpdateOriginalCategoryThumbIfCategoryFinished(thumbnail, savedPage);
            RefreshPicturesOfCollections();
        }
    }

    public void RemoveAllSavedColoringPagesThumbnails() => ColoringPagesIndex.ForEach(static page => page.SavedColoringPageThumbnail = null);

    /// <summary>Links each page that has no link to the first of its drawings.</summary>
    public void ReplaceThumbnailsBySavedColoringPagesThumbnails()
    {
        foreach (var drawing in Remote.showSavedThumbsInCategories ? ColoringPagesIndex.FindAll(IsInGallery) : [])
        {
            // The first drawing in index order keeps the link: if A and B come from one page and A
            // is listed first, B changes nothing. A drawing without a source page is passed over.
            GetSourcePage(drawing)?.SavedColoringPageThumbnail ??= drawing;
            drawing.UIInstances.ForEach(static tile => tile.Get<ColoringPageThumbnail>()?.ResetClick());
        }
    }

    public void DeleteSavedDrawingFromGallery(ColoringPageModel savedPage)
    {
        // The files go first, so the pictures that RemoveSavedDrawing loads again are read after
        // the deletion.
        SaveLoad.Instance.DeleteSavedColoringPage(SaveLoad.BasePathOf(savedPage));
        RemoveSavedDrawing(savedPage);
    }

    /// <summary>Takes a drawing out of the gallery and leaves its files alone.</summary>
    public void RemoveSavedDrawing(ColoringPageModel savedPage)
    {
        RemoveColoringPage(savedPage);
        if (GetSourcePage(savedPage) is { } source)
        {
            // Clearing the link lets the next remaining drawing take it; with none left it stays
            // null. Only then is the picture reloaded, so that it follows the new link.
            source.SavedColoringPageThumbnail = null;
            ReplaceThumbnailsBySavedColoringPagesThumbnails();
            source.GetThumbnailImmediately(reload: true);
            // Passing the category its own page again makes it recheck whether it is finished and
            // choose its picture accordingly; null is ignored.
            source.Category?.SetColoringPageAsThumbnail(source.Category.ThumbColoringPage);
            RefreshPicturesOfCollections();
        }

        TryEnableMyWorkEmptyText(tryToEnable: true, delay: 0);
    }

    /// <summary>
    /// Only moves scroll positions: a created mandala sends the list of empty pages to its
    /// beginning, and with categories in use the gallery's list goes to its top.
    /// </summary>
    public void OnColoringSaved(string fullPath, ColoringPageTypes type, Texture? thumbnail)
    {
        if (type == ColoringPageTypes.CleanCreatedMandala)
        {
            SetScrollrectEmptyColoringPagesToBeginning();
        }

        if (SettingsTheme.UseCategories)
        {
            SetScrollRectToTop(GetCategoryByType(Saved)?.CategoryContainer?.Node);
        }
    }

    /// <summary>
    /// The state is read twice, before the wait to choose its length and again after it, since the
    /// screen or the gallery may have changed meanwhile. With tryToEnable false the wait is 0
    /// seconds and the text is hidden.
    /// </summary>
    public void TryEnableMyWorkEmptyText(bool tryToEnable, float delay) =>
        After(Wait.Seconds(tryToEnable && IsEmptyGalleryShowing ? delay : 0),
            () => galleryEmptyText.Active = tryToEnable && IsEmptyGalleryShowing);

    private static bool IsInGallery(ColoringPageModel page) => page.Category?.IndexCatType == Saved;

    /// <summary>The files by date, newest first; those of one date by path, as the folder lists them in no order of its own.</summary>
    internal static IEnumerable<KeyValuePair<string, DateTime>> NewestFirst(Dictionary<string, DateTime> files) =>
        files.OrderByDescending(static file => file.Value).ThenBy(static file => file.Key, StringComparer.Ordinal);
}
