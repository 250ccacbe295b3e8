namespace Lumesk.Catalogue;

/// <summary>A category's tile: one of its pages in a colored frame, over its title.</summary>
public sealed class CategoryThumbnail : Component
{
    public static readonly Vector2 Size = new(218, 254);

    private const float FrameWidth = 9;
    private const float TitleHeight = 45;

    private static readonly Color SpecialColor = Color.Hex(0xFFC93F);

    /// <summary>Reading a picture takes most of a frame, so the tiles take turns.</summary>
    private static int lastFrameWithPicture;

    private readonly Box backgroundTextOverlay = new(Theme.Accent, Theme.Radius) { Shadow = Theme.CardShadow };
    private readonly Label textField = new() { Font = Theme.StrongFont, Wraps = false };
    private readonly Image thumbnail = new() { Fit = ImageFit.Contain };
    private readonly Node waitImage = TileParts.WaitSign();
    private readonly RewardGate rewardedVideoSignOnCategory = new(guardsCategory: true);
    private CategoryModel? category;
    private bool isPictureDue;
    private long unseenAtVersion = -1;

    public CategoryThumbnail() => Node.Add(new Button(OpenCategory)).Showing(
        backgroundTextOverlay.Fill(),
        new Box(Theme.Paper, Theme.Radius - 7).Fill(new Insets(FrameWidth, FrameWidth, FrameWidth, TitleHeight))
            .Containing(thumbnail.Fill(5), waitImage),
        textField.Dock(Edge.Bottom, TitleHeight - 10, new Insets(12, 6)),
        rewardedVideoSignOnCategory.Fill());

    private static InitColoringpageIndex Index => InitColoringpageIndex.Instance;

    public void Initialize(CategoryModel newCategory)
    {
        category?.OnColoringPageCategoryChanged -= SetThumbnail;
        category = newCategory;
        category.OnColoringPageCategoryChanged += SetThumbnail;
        textField.Term = Terms.Find(category.TitleTerm) is null ? category.GetTranslatedCategoryName() : category.TitleTerm;

        var place = Index.CategoriesIndex.FindAll(static each => each.IndexCatType == ColoringPageCategoryType.NormalContent).IndexOf(category);
        (backgroundTextOverlay.Color, textField.Color) =
            place < 0 ? (SpecialColor, Theme.Ink) : (TileParts.Paints[place % TileParts.Paints.Count], Theme.OnAccent);
        Node.Get<Button>()!.Face!.With(new Kept()).Containing(Emblem(category.IndexCatType));
        SetThumbnail();

        Routine.Start(LockOnceAdvertsRun(category.Name));
    }

    /// <summary>Has the picture shown anew, as soon as the overview is on screen.</summary>
    public void SetThumbnail()
    {
        isPictureDue = true;
        Wake();
    }

    public void ShowWait(bool wait) => waitImage.Active = wait;

    public void OpenCategory()
    {
        if (category is { } chosen)
        {
            SoundManager.Instance.PlayEffect(SoundType.ButtonClick);
            rewardedVideoSignOnCategory.Pass(() => Index.OpenCategory(chosen));
        }
    }

    protected override void OnFrame()
    {
        if (category is null || !isPictureDue)
        {
            Sleep();
            return;
        }

        if (lastFrameWithPicture == Clock.Frame || unseenAtVersion == World.Current.Version)
        {
            return;
        }

        // Out of sight it stays so until something on the screen changes, and asking walks up the whole tree. A panel that slides
        // away is drawn until it is gone: making its pictures then would only hold up the panel that comes in.
        if (!TileList.IsDrawn(Node) || Node.GetAbove<SlidingPanel>() is { IsLeaving: true })
        {
            unseenAtVersion = World.Current.Version;
            SleepUntilChange();
            return;
        }

        (isPictureDue, lastFrameWithPicture) = (false, Clock.Frame);
        var isColored = category is { IsCategoryFinished: true, ThumbColoringPage.SavedColoringPageThumbnail: not null }
            || (SettingsTheme.IsSimpleTheme && category.IndexCatType == ColoringPageCategoryType.OwnDesign);
        thumbnail.Material = isColored ? Index.ThumbnailColoredMaterial : Index.ThumbnailClearMaterial;
        thumbnail.Texture = category.Thumbnail ?? category.ThumbColoringPage?.GetThumbnailBatched();
        ShowWait(thumbnail.Texture is null);
    }

    protected override void OnDestroyed() => category?.OnColoringPageCategoryChanged -= SetThumbnail;

    /// <summary>Tells the collections apart for those who cannot read, since their pictures are borrowed from other categories.</summary>
    private static Box? Emblem(ColoringPageCategoryType type) => type switch
    {
        ColoringPageCategoryType.Daily => Emblem("calendar"),
        ColoringPageCategoryType.Popular => Emblem("star"),
        _ => null,
    };

    private static Box Emblem(string icon) => new Box(SpecialColor, Box.Round).Sized(58).At(Anchor.TopRight, 6, 6).Containing(Ui.Icon(icon));

    // Not a routine of this tile, which may be inactive while it waits.
    private IEnumerable<Wait> LockOnceAdvertsRun(string name)
    {
        var adverts = AdvertisingManager.Instance;
        if (adverts.isAdsInitStarted)
        {
            yield return Wait.Until(() => adverts.IsInitialized() || IsDestroyed);
            rewardedVideoSignOnCategory.Check(name);
        }
    }
}
