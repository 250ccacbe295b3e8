namespace ColoringPages;

/// <summary>The tile of one page or saved drawing. It has no look and no picture until it first comes into view.</summary>
public sealed partial class ColoringPageThumbnail : Component
{
    private readonly Button button;
    private ColoringPageModel _coloringPage = null!;
    private Texture? _customThumbnail;
    private bool _userClickedAtThisColoringPage;
    private bool _reloadThumb;
    private bool _forceOpenCreateNewColoringPage;

    public ColoringPageThumbnail() => button = Node.Add(new Button(OnClick));

    /// <summary>Set by its list. Out of view the tile is an empty cell, which keeps a gallery of hundreds quick.</summary>
    public bool IsInView
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                button.Face?.Active = value;
                if (value)
                {
                    ShowAgain();
                }
            }
        }
    }

    private static InitColoringpageIndex Index => InitColoringpageIndex.Instance;

    public static void PutTextToClipboard(Label textComponent) => Host.Find<IClipboard>()?.Text = textComponent.Text;

    public void Initialize(ColoringPageModel coloringPageData, bool immediateDownload)
    {
        Bind(coloringPageData, forceCreateNewPage: false);
        if (immediateDownload)
        {
            SetThumbnailNotBatched(reload: false);
        }
        else
        {
            SetThumbnailBatched();
        }
    }

    /// <summary>Binds a tile that shows a picture of its own, which it takes over.</summary>
    public void InitializeManual(ColoringPageModel coloringPageData, Texture? customThumbnail, bool forceCreateNewPage)
    {
        Bind(coloringPageData, forceCreateNewPage);
        (_customThumbnail, Node.Name) = (customThumbnail, "ChooserNew");
    }

    public void SetThumbnailToTopOfPage() => Node.SiblingIndex = InitColoringpageIndex.GetSibblingFirstNoneCategoryOfPanel(Node.Parent!);

    // After a night's pause yesterday's page is no longer new.
    protected override void OnPauseChanged(bool paused) => ShowDetails();

    protected override void OnDisabled() => IsInView = false;

    protected override void OnDestroyed()
    {
        _coloringPage?.OnColoringPageDataChanged -= HandlePageChange;
        _customThumbnail?.Dispose();
    }

    private void Bind(ColoringPageModel page, bool forceCreateNewPage)
    {
        _coloringPage?.OnColoringPageDataChanged -= HandlePageChange;
        (_coloringPage, _forceOpenCreateNewColoringPage, Node.Name) = (page, forceCreateNewPage, page.Name);
        page.OnColoringPageDataChanged += HandlePageChange;
    }

    private void ShowAgain()
    {
        if (button.Face is null)
        {
            BuildFace();
        }

        _userClickedAtThisColoringPage = false;
        if (_reloadThumb && _customThumbnail is null)
        {
            _reloadThumb = false;
            SetThumbnailNotBatched(reload: true);
        }

        ShowPicture();
        ShowDetails();
    }

    /// <summary>Frees the picture of a tile far out of view; a category's own picture stays, as does one that another tile shows.</summary>
    /// <remarks>A gallery of hundreds scrolled through would otherwise hold a picture for each drawing passed, in memory and in the driver.</remarks>
    public void LetPictureGo()
    {
        if (_customThumbnail is not null || (thumbnail.Texture is null && _coloringPage.Thumbnail is null) || _coloringPage.IsInView
            || InitColoringpageIndex.Instance?.CategoriesIndex.Exists(category => category.ThumbColoringPage == _coloringPage) != false)
        {
            return;
        }

        thumbnail.Texture = null;
        SaveLoad.Instance?.ReleaseThumbnail(_coloringPage);
    }

    // The page tells its tiles when either of these has brought the picture.
    private void SetThumbnailNotBatched(bool reload) => _coloringPage.GetThumbnailImmediately(reload);

    private void SetThumbnailBatched() => _coloringPage.GetThumbnailBatched();

    private void ShowPicture()
    {
        if (IsInView)
        {
            var isColored = _customThumbnail is null && (_coloringPage.IsSavedDrawing
                || (_coloringPage.SavedColoringPageThumbnail is not null && RemoteSettings.settings.showSavedThumbsInCategories));
            thumbnail.Material = isColored ? Index.ThumbnailColoredMaterial : Index.ThumbnailClearMaterial;
            thumbnail.Texture = _customThumbnail ?? _coloringPage.GetThumbnailBatched();
            ShowWait(thumbnail.Texture is null || _userClickedAtThisColoringPage);
        }
    }

    private void ShowWait(bool wait) => (waitImage.Active, thumbnail.Enabled) = (wait, !wait);

    private void HandlePageChange(DataObjectChange change)
    {
        switch (change)
        {
            case DataObjectChange.UI:
                ShowDetails();
                break;
            case DataObjectChange.Update:
                _reloadThumb = false;
                ShowPicture();
                break;
            case DataObjectChange.MoveToTopOfPage:
                SetThumbnailToTopOfPage();
                break;
            case DataObjectChange.ReloadOnNextView:
                _reloadThumb = true;
                ShowPicture();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(change));
        }
    }
}
