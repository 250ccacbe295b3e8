/*
 * Builds the lists of pages and categories when it starts, then keeps them current through events
 * and the end of each pause. InitializeColoringPagesAtAppStart adds the themed pages first,
 * because the special categories and covers made after them draw on that list, and it raises
 * OnInitialisationFinished at the end. SetValuesAfterRemoteSettingsRetrieval later applies remote
 * values to the same lists. OnDestroyed gives back the subscriptions and the pictures.
 */
using static Lumesk.App.WindowManager;
using static Lumesk.Engine.ColoringPageCategoryType;

namespace Lumesk.Catalogue;

/// <summary>The catalogue: every page and category, built at the start and kept current for the rest of the run.</summary>
public sealed partial class InitColoringpageIndex : Singleton<InitColoringpageIndex>
{
    public const int PAGES_NEW_FOR_X_DAYS = 5;
    public const int DAILY_PAGES_NEW_FOR_X_DAYS = 1;

    private const string FillWhileDraggingKey = "enable_flood_fill_when_dragging";

    public delegate void InitialisationFinished();

    public static event InitialisationFinished? OnInitialisationFinished;

    /// <summary>Shipped pages, daily pages, own mandalas and saved drawings.</summary>
    public List<ColoringPageModel> ColoringPagesIndex { get; } = [];

    /// <summary>In display order.</summary>
    public List<CategoryModel> CategoriesIndex { get; } = [];

    /// <summary>The width of thumbnails, in pixels.</summary>
    public int ThumbnailSize { get; private set; } = 300;

    /// <summary>The page whose tile was last used to open, share or print.</summary>
    public ColoringPageModel? CurrentActiveThumbnail { get; set; }

    public bool BetaShowColoringNameAsTitle { get; set; }

    public bool alwaysShowColoringPageFilename { get; init; }

    /// <summary>What tiles draw untouched pages through; none draws them as they are.</summary>
    public Material? ThumbnailClearMaterial { get; init; }

    /// <summary>The same for saved drawings.</summary>
    public Material? ThumbnailColoredMaterial { get; init; }

    private static RemoteDefinitions Remote => RemoteSettings.settings;

    private static Texture? OwnDesignIcon => Assets.Picture("Images/GUI/home-mandala");

    private static ScreenName CurrentScreenName => WindowManager.Instance.CurrentScreenName;

    public void SetValuesAfterRemoteSettingsRetrieval(bool cachedSettingsRetrieved)
    {
        // While the selector is on screen this call applies nothing, not even the fill preference
        // further down.
        if (CurrentScreenName == ScreenName.ColoringSelector)
        {
            return;
        }

        // With saved pictures barred from the categories, those are removed first, and only then
        // are the covers chosen anew.
        if (!Remote.showSavedThumbsInCategories)
        {
            RemoveAllSavedColoringPagesThumbnails();
            SetThumbnailOfAllNormalCategoriesToFirstVisibleColoringPage(reload: true);
            LoadOwnCreatedMandalasIntoIndex();
        }

        // The remote value only seeds the preference. Once the key exists it wins, so a stored 0
        // stays 0 even if the remote setting is true.
        if (!Preferences.Has(FillWhileDraggingKey))
        {
            Preferences.SetInt(FillWhileDraggingKey, Remote.enable_flood_fill_when_dragging ? 1 : 0);
        }

        SetVisibilityOfTheNewCategory();
        PopulatePopularColoringPages();
        ShowFirstPageOf(Popular);
        SortByRemoteScenarios();
    }

    protected override void OnCreated()
    {
        var isWeak = VazovorDeviceInfo.IsBadDevice;
        BetaShowColoringNameAsTitle = alwaysShowColoringPageFilename;
        // The divisor sets the size and the clamp bounds it. A display 1080 wide gives 720, cut to
        // 700, or 432 on a weak device; one 600 wide gives 240 on a weak device, raised to 350.
        ThumbnailSize = Math.Clamp((int)(Display.Width / (isWeak ? 2.5f : 1.5f)), 350, 700);
        LogManager.Instance?.Log("isbad device?: " + isWeak + ", thumbSize =  {0}", ThumbnailSize);
    }

    protected override void OnStarted()
    {
        // Subscribing before the build lets events raised during it reach these handlers. The
        // events belong to types, not to an instance, so OnDestroyed must undo each one or they
        // would keep this object alive.
        SaveLoad.OnColoringSaved += OnColoringSaved;
        OnAfterScreenChange += HandleScreenChanged;
        RemoteSettings.OnRemoteSettingsRetrieved += SetValuesAfterRemoteSettingsRetrieval;
        OnBeforeScreenChange += HandleScreenChanging;
        OnAfterScreenChangeAnimation += HandleScreenSettled;
        InitializeColoringPagesAtAppStart();
        // This can only turn the names on: outside a beta, the value that OnCreated took from
        // alwaysShowColoringPageFilename stands.
        BetaShowColoringNameAsTitle |= AppSettings.IsRunningAsBeta;
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (!paused)
        {
            // The day may have changed during the pause, so the daily page is looked for again.
            CheckForANewDailyPage();
            CheckAndSetAllBatchedColoringPages();
        }
    }

    protected override void OnDestroyed()
    {
        SaveLoad.OnColoringSaved -= OnColoringSaved;
        OnAfterScreenChange -= HandleScreenChanged;
        RemoteSettings.OnRemoteSettingsRetrieved -= SetValuesAfterRemoteSettingsRetrieval;
        OnBeforeScreenChange -= HandleScreenChanging;
        OnAfterScreenChangeAnimation -= HandleScreenSettled;
        ColoringPagesIndex.ForEach(static page => page.ReleaseThumbnail());
        CategoriesIndex.ForEach(static category => category.SetThumbnail(null));
        base.OnDestroyed();
    }

    private void InitializeColoringPagesAtAppStart()
    {
        // Without categories in the theme, each page is filed under the single list instead.
        var type = SettingsTheme.UseCategories ? NormalContent : SingleList;
        foreach (var (id, category) in SettingsTheme.ColoringPagesInCategory)
        {
            LogManager.Instance?.Log("InitNew: Add:  {0}", id);
            AddColoringPageToIndex(id, type, category, ColoringPageTypes.None, insertAtTop: false);
        }

        PopulatePopularColoringPages();
        SortByRemoteScenarios();
        CreateDataListOfDailyPages();
        CreateSpecialCategories();
        LoadOwnCreatedMandalasIntoIndex();
        // The tiles follow a second later, when the rest of this method has run and the categories
        // have their covers. Listeners to OnInitialisationFinished are therefore called before the
        // overview has its tiles.
        After(Wait.Seconds(1), CreateOverviewTiles);
        CreateSingleList();
        CheckAndSetAllBatchedColoringPages();
        LoadAndUpdateSavedColoringPagesToIndex();
        CheckForANewDailyPage();
        SetThumbnailOfAllNormalCategoriesToFirstVisibleColoringPage(reload: true);
        SetLayoutOwnDesignCategoryThumb(null);
        OnInitialisationFinished?.Invoke();
    }

    private void CreateSpecialCategories()
    {
        ShowFirstPageOf(Daily);
        var ownDesigns = CreateSpecialCategory(OwnDesign)!;
        (ownDesigns.Thumbnail, ownDesigns.EnableDeleteButton) = (OwnDesignIcon, true);
        // The flags are read at this moment, so popular pages must be marked before this method
        // runs; with none marked, no such category is made here.
        if (ColoringPagesIndex.Exists(static page => page.PopularPage))
        {
            CreateSpecialCategory(Popular);
            ShowFirstPageOf(Popular);
        }

        CreateSpecialCategory(EmptyPage);
    }
}
