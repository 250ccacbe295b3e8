/*
 * Builds the tiles of a category's list when it is opened and destroys them again to save memory.
 * FillList creates the panel or, for the gallery, adds what is missing; RemoveThumbnailsOfCategory
 * destroys the panel and clears CategoryContainer, so that the next opening builds a new one.
 * AddTile links each tile to its page, and a page's picture is released only when no living tile
 * is linked to it. The overview panel and the chooser for saved drawings use the same tiles.
 */
using static Lumesk.Engine.ColoringPageCategoryType;

namespace Lumesk.Catalogue;

// Creating tiles when they are needed, and freeing them when they are not.
public sealed partial class InitColoringpageIndex
{
    /// <summary>The parent of the categories' lists.</summary>
    public required Node categoryPanelsContainer { get; init; }

    public required SavedOrNewChooser savedOrNewChooser { get; init; }

    /// <summary>Where the top of a list is for a page tile: behind any category tiles.</summary>
    public static int GetSibblingFirstNoneCategoryOfPanel(Node panel) =>
        Math.Min(panel.Children.TakeWhile(static child => child.Get<CategoryThumbnail>() is not null).Count(), panel.Children.Count - 1);

    /// <summary>
    /// Without a list there is no tile and the result is null. The picture is not fetched here;
    /// OpenCategory asks for the whole category's pictures in a batch.
    /// </summary>
    public static ColoringPageThumbnail? AddColoringPageToCategoryContainer(ColoringPageModel page, CategoryModel category) =>
        category.CategoryContainer is { } panel ? AddTile(panel.Tiles, page, immediateDownload: false) : null;

    public void AddColoringPagesToCategoryContainer(CategoryModel category) =>
        PagesToList(category).ForEach(page => AddColoringPageToCategoryContainer(page, category));

    /// <summary>Puts the pages that have no tile in the list yet on top of it, the newest first.</summary>
    public void AddMissingColoringPagesToCategoryContainer(CategoryModel category)
    {
        // Goes backwards because each new tile is put on top: of the missing pages n1, n2, first
        // n2 and then n1 is placed, so n1 leads.
        foreach (var page in Enumerable.Reverse(PagesToList(category)))
        {
            // A page can have tiles in several places at once, such as its own category and
            // Popular, so only a tile with this list as its parent counts.
            if (!page.UIInstances.Exists(tile => tile.Parent == category.CategoryContainer?.Tiles.Layoutgroup))
            {
                AddColoringPageToCategoryContainer(page, category)?.SetThumbnailToTopOfPage();
            }
        }
    }

    public void AddColoringPageToOverviewPanel(ColoringPageModel page) => AddTile(categoryOverviewPanel.Tiles, page, immediateDownload: false);

    public void AddCategoryToCategoryOverviewLayoutPanel(CategoryModel category)
    {
        var tile = categoryOverviewPanel.Tiles.Layoutgroup.AddChild(new CategoryThumbnail().Named(category.Name));
        category.CategoryThumbSceneObject = tile.Node;
        tile.Initialize(category);
        // Sets the value it already has, now that the category knows its tile.
        category.SetPreferredVisibility(category.IsVisible);
    }

    public void LoadAllThumbnailsOfCategoryBatched(CategoryModel? category) =>
        AllPagesOf(category).ForEach(static page => page.GetThumbnailBatched());

    public void RemoveThumbnailsOfCategory(CategoryModel? category)
    {
        // Covers a null category and one whose list is already gone, so calling this twice does no
        // harm.
        if (category?.CategoryContainer is not { } panel)
        {
            return;
        }

        LogManager.Instance?.Log("Back? button remove category:  {0}", category.Name);
        panel.Node.Destroy();
        category.CategoryContainer = null;
        // ReleaseLinkedUiInstances goes by IsDestroyed, so it waits a frame after Destroy instead
        // of running at once.
        After(Wait.Frame, () => ReleaseLinkedUiInstances(category));
    }

    /// <summary>Frees a category's list after a while, unless it is the open one then.</summary>
    public void RemoveCategoryInScene(CategoryModel? category, float seconds) =>
        After(Wait.Seconds(seconds), () => RemoveThumbnailsOfCategory(category == CurrentCategory ? null : category));

    public void PopulateAndOpenPopupSavedOrNewColoringPagesSelection(ColoringPageModel page)
    {
        // The chooser is filled before the popup opens.
        SetupSubSelectionContainer(page);
        PopupController.Instance.OpenPopup(PopupType.SelectSavedOrNew);
    }

    /// <summary>Fills the chooser: the untouched page, then its drawings from new to old.</summary>
    public void SetupSubSelectionContainer(ColoringPageModel page)
    {
        CleanSubSelectionContainer();
        var fresh = savedOrNewChooser.Tiles.Layoutgroup.AddChild(new ColoringPageThumbnail());
        // Made without AddTile because it shows the original picture and has to start a new
        // drawing instead of continuing one.
        fresh.InitializeManual(page, SaveLoad.Instance.LoadOriginalThumbnail(page, ThumbnailSize), forceCreateNewPage: true);
        fresh.ShrinkThumbnailTo275();

        // A drawing is named after its page plus a timestamp, so the name without the timestamp
        // tells which page it came from.
        var drawings = GetSortedColoringPagesOfCategory(Saved).FindAll(each => SaveLoad.RemoveTimestampFromFilename(each.Name) == page.Name);
        if (drawings.Count == 0)
        {
            LogManager.Instance?.Log("Load: no saved coloring pages present...");
        }

        drawings.ForEach(AddColoringPageToSubSelectionContainer);
        // The extra one is the untouched page: three drawings make 4 tiles.
        savedOrNewChooser.FitTo(1 + drawings.Count);
    }

    public void CleanSubSelectionContainer() => savedOrNewChooser.Tiles.Layoutgroup.DestroyChildren();

    public void AddColoringPageToSubSelectionContainer(ColoringPageModel page) =>
        AddTile(savedOrNewChooser.Tiles, page, immediateDownload: true).ShrinkThumbnailTo275();

    private static ColoringPageThumbnail AddTile(TileList list, ColoringPageModel page, bool immediateDownload)
    {
        var tile = list.Layoutgroup.AddChild(new ColoringPageThumbnail());
        tile.Initialize(page, immediateDownload);
        // This link is what keeps the page's picture from being released while the tile lives.
        page.AddLinkedUIInstance(tile.Node);
        return tile;
    }

    private List<ColoringPageModel> PagesToList(CategoryModel category)
    {
        // Hidden pages are included, so they get tiles as well.
        var pages = AllPagesOf(category);
        if (pages.Count == 0)
        {
            LogManager.Instance?.Log("Load: no coloring pages present... for : {0}", category.Name);
        }

        return pages;
    }

    private void CreateOverviewTiles() => CategoriesIndex.ForEach(AddCategoryToCategoryOverviewLayoutPanel);

    private void CreateSingleList() => GetSortedColoringPagesOfCategory(SingleList).ForEach(AddColoringPageToOverviewPanel);

    private void FillList(CategoryModel category)
    {
        if (category.IndexCatType == Saved)
        {
            // Brings the index up to date first, since the tiles below are made from it.
            LoadAndUpdateSavedColoringPagesToIndex();
        }

        if (category.CategoryContainer is null)
        {
            // Assigned before the two calls below, which both do nothing without a container. The
            // panel starts outside the view so that OpenCategory can slide it in.
            category.CategoryContainer = categoryPanelsContainer.AddChild(new CategoryPanel(category));
            SetCategoryOutsideViewPort(category);
            AddColoringPagesToCategoryContainer(category);
        }
        else if (category.IndexCatType == Saved)
        {
            AddMissingColoringPagesToCategoryContainer(category);
        }
    }

    private void ReleaseLinkedUiInstances(CategoryModel category)
    {
        foreach (var page in AllPagesOf(category))
        {
            page.UIInstances.RemoveAll(static tile => tile.IsDestroyed);
            // A page that is still shown elsewhere, for example in Popular, keeps its picture.
            if (page.UIInstances.Count == 0)
            {
                // A list's thumbnails are among the largest pictures held, and a canvas that freed them would keep their room.
                World.Current.HasFreedMemory |= page.Thumbnail is not null;
                // Comes after the line above, which has to see whether a picture was still held.
                SaveLoad.Instance.ReleaseThumbnail(page);
            }
        }
    }

    private IEnumerable<Wait> FreeTilesWhileColoring()
    {
        yield return Wait.Seconds(3);
        yield return Wait.Frame;
        // The user may have left the canvas during the wait, and then the tiles are still needed.
        if (CurrentScreenName == WindowManager.ScreenName.NormalColoring)
        {
            // Unlike RemoveCategoryInScene this does not spare the open category, whose list is
            // freed while CurrentCategory stays set.
            CategoriesIndex.ForEach(RemoveThumbnailsOfCategory);
            CleanSubSelectionContainer();
        }
    }
}
