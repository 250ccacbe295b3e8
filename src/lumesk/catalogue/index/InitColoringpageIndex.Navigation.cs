/*
 * Switches the catalogue between the category overview, the list of one category and the gallery,
 * which is the list of the Saved category. OpenCategory slides the overview and any older list
 * out, fills the new list and slides it in, and GoToCategoryOverview goes the other way. Both work
 * on CurrentCategory, so the old list must be moved out before that property changes.
 * PressBackButton chooses between the overview and the index screen, and the screen handlers free
 * tiles once the user has moved on.
 */
using static Lumesk.App.WindowManager;
using static Lumesk.Engine.ColoringPageCategoryType;

namespace Lumesk.Catalogue;

// Moving between the overview, a category's list and the gallery.
public sealed partial class InitColoringpageIndex
{
    public static event Action? OnGotoIndex;

    public static event Action? OnCategoryOpened;

    public required CategoryOverviewPanel categoryOverviewPanel { get; init; }

    public required Label title { get; init; }

    public required Node categoryBackButton { get; init; }

    public required Node galleryEmptyText { get; init; }

    /// <summary>The category whose list is open.</summary>
    public CategoryModel? CurrentCategory { get; private set; }

    public bool isCategoryOpen => CurrentCategory is not null;

    /// <summary>
    /// The term is set before it is looked up, so a term without a translation still reaches the
    /// label and only leaves a warning in the log.
    /// </summary>
    public static void TryChangeLocalizedTitle(Label label, string term)
    {
        label.Term = term;
        if (Terms.Find(term) is null)
        {
            LogManager.Instance?.LogWarning("The title term \"{0}\" has no translation.", term);
        }
    }

    /// <summary>
    /// A category whose list was not built yet, or was freed, has no container, and then nothing
    /// moves.
    /// </summary>
    public static void MoveCategoryOutsideViewPort(CategoryModel? category) => category?.CategoryContainer?.MoveCategoryOutsideViewPort();

    public static void SetScrollRectToTop(Node? holder) => holder?.GetBelow<ScrollView>().FirstOrDefault()?.Distance = 0;

    public void SetScrollrectEmptyColoringPagesToBeginning() => SetScrollRectToTop(categoryOverviewPanel.Node);

    public void OpenGallery() => OpenCategory(CreateSpecialCategory(Saved)!);

    public void OpenCategory(CategoryModel category)
    {
        SoundManager.Instance.PlayEffect(SoundType.SlideToColoringPage);
        galleryEmptyText.Active = false;
        // Needs the old CurrentCategory, so it has to run before the assignment below.
        MoveCategoryOutsideViewPort(CurrentCategory);
        CurrentCategory = category;
        // Has to come before the slide, because MoveCategoryInsideViewPort does nothing for a
        // category without a container.
        FillList(category);
        LoadAllThumbnailsOfCategoryBatched(category);
        MoveCategoryOverviewPanelOutsideViewPort();
        MoveCategoryInsideViewPort(category);
        OnCategoryOpened?.Invoke();
        ShowHeader(category.TitleTerm);
    }

    public void GoToCategoryOverview()
    {
        galleryEmptyText.Active = false;
        // With categories in use and none open, the overview is already showing. Without
        // categories the method goes on, since the overview panel then holds the pages themselves.
        if (SettingsTheme.UseCategories && !isCategoryOpen)
        {
            return;
        }

        if (SettingsTheme.IsSimpleTheme)
        {
            WindowManager.Instance.CurrentScreenName = SettingsTheme.UseCategories ? ScreenName.Index : ScreenName.ColoringSelector;
        }

        // Comes before the batched load below, so that the requests of the closed list are stopped
        // and not those of the overview.
        SaveLoad.Instance.StopBatchedDownloads();
        MoveCategoryOutsideViewPort(CurrentCategory);
        MoveCategoryOverviewPanelInsideViewPort();
        // Cleared before ShowHeader, which reads isCategoryOpen to decide on the back button.
        CurrentCategory = null;
        LoadAllThumbnailsOfCategoryBatched(GetCategoryByType(SingleList));
        ShowHeader(SettingsTheme.UseCategories ? "Categories" : "coloring_pages");
        OnGotoIndex?.Invoke();
    }

    public void PressBackButton()
    {
        // An open New category leads to the overview in either kind of theme. The gallery does so
        // only in a simple theme and otherwise leads to the index screen, as does having no
        // category open.
        var leadsToOverview = isCategoryOpen && (SettingsTheme.IsSimpleTheme || CurrentCategory?.IndexCatType != Saved);
        if (!SettingsTheme.IsSimpleTheme)
        {
            LogManager.Instance?.Log("Back from category... button");
            // The category is passed now and compared with CurrentCategory a second later, so a
            // list that was reopened in between is kept. The gallery's list is also kept while it
            // stays current; HandleScreenSettled can free that one.
            RemoveCategoryInScene(CurrentCategory, seconds: 1);
            SoundManager.Instance.PlayEffect(leadsToOverview ? SoundType.SlideToColoringPage : SoundType.SlideToColoringBook);
        }

        if (leadsToOverview)
        {
            GoToCategoryOverview();
        }
        else
        {
            WindowManager.Instance.SwitchToPage(ScreenType.index);
        }

        PromoPopupController.Instance.handlePromoPopupMoment(PromoMoment.BackToCanvas, null);
    }

    public void MoveCategoryInsideViewPort(CategoryModel category)
    {
        category.CategoryContainer?.MoveCategoryInsideViewPort();
        if (category.IndexCatType == Saved)
        {
            TryEnableMyWorkEmptyText(tryToEnable: true, SlidingPanel.Seconds);
        }
    }

    public void SetCategoryOutsideViewPort(CategoryModel category)
    {
        category.CategoryContainer?.SetCategoryOutsideViewPort();
        if (category.IndexCatType == Saved)
        {
            TryEnableMyWorkEmptyText(tryToEnable: false, delay: 0);
        }
    }

    public void MoveCategoryOverviewPanelInsideViewPort() => categoryOverviewPanel.MoveInsideViewPort();

    public void MoveCategoryOverviewPanelOutsideViewPort() => categoryOverviewPanel.MoveOutsideViewPort();

    private void ShowHeader(string term)
    {
        if (SettingsTheme.IsSimpleTheme)
        {
            categoryBackButton.Active = isCategoryOpen;
        }
        else
        {
            TryChangeLocalizedTitle(title, term);
        }
    }

    // Once the user has seen the categories, they must not move under their hand.
    private void HandleScreenChanging(ScreenType from, ScreenType to)
    {
        if (to == ScreenType.selectcoloringpage)
        {
            // Removing a handler that is no longer subscribed does nothing, so later visits to
            // this screen do no harm.
            RemoteSettings.OnRemoteSettingsRetrieved -= SetValuesAfterRemoteSettingsRetrieval;
        }
    }

    private void HandleScreenChanged(ScreenType from, ScreenType to)
    {
        if (to == ScreenType.canvas)
        {
            PopupController.Instance.ClosePopup(PopupType.SelectSavedOrNew);
            Run(FreeTilesWhileColoring());
        }
    }

    private void HandleScreenSettled(ScreenName from, ScreenName to)
    {
        // The second test drops an event whose target is no longer the current screen.
        if (to == ScreenName.Index && CurrentScreenName == ScreenName.Index && !SettingsTheme.IsSimpleTheme)
        {
            RemoveThumbnailsOfCategory(GetCategoryByType(Saved));
        }
    }
}
