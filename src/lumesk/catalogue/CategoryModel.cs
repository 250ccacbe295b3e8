namespace Lumesk.Catalogue;

/// <summary>A group of pages with a tile of its own on the overview.</summary>
public sealed class CategoryModel(string name, ColoringPageCategoryType indexCategoryType, Texture? thumbnail = null)
{
    private const float FinishedPercentage = 99.8f;

    /// <summary>Enough for the small tile in the largest window. A page's own picture goes in a pause while the overview is not shown.</summary>
    private const int PictureWidth = 420;

    private Texture? picture = thumbnail;

    /// <summary>Where the picture comes from. It is read when first shown, so that the app's start does not wait for it.</summary>
    private (ColoringPageModel Page, bool AsSaved)? pictureSource;

    public event Action? OnColoringPageCategoryChanged;

    public string Name { get; } = name;

    public ColoringPageCategoryType IndexCatType { get; } = indexCategoryType;

    /// <summary>The term of its title.</summary>
    public string TitleTerm => IndexCatType == ColoringPageCategoryType.NormalContent ? Name : SpecialTerm;

    /// <summary>The category owns its picture.</summary>
    public Texture? Thumbnail
    {
        get => picture ??= pictureSource is var (page, asSaved) ? LoadPicture(page, asSaved) : null;
        set => SetThumbnail(value);
    }

    public bool IsVisible { get; private set; } = true;

    /// <summary>Its tile on the overview.</summary>
    public Node? CategoryThumbSceneObject { get; set; }

    /// <summary>Its list of pages, while that exists.</summary>
    public CategoryPanel? CategoryContainer { get; set; }

    public bool EnableDeleteShareButton { get; set; }

    public bool EnableDeleteButton { get; set; }

    public bool IsCategoryFinished { get; private set; }

    public ColoringPageModel? ThumbColoringPage { get; private set; }

    private static InitColoringpageIndex Index => InitColoringpageIndex.Instance;

    private string SpecialTerm => "SpecialCategory." + Name;

    /// <summary>A category without a visible page stays hidden.</summary>
    public void SetPreferredVisibility(bool enabled)
    {
        IsVisible = enabled && Index.CountColoringPagesInCategory(this, onlyVisibleColoringPages: true) > 0;
        CategoryThumbSceneObject?.Active = IsVisible;
    }

    public string GetTranslatedCategoryName() => Terms.Find(Name) ?? Terms.Find(SpecialTerm) ?? Name;

    public void SetThumbnail(Texture? thumb) => ChangePicture(thumb, null);

    public void SetColoringPageAsThumbnail(ColoringPageModel? coloringPage)
    {
        if (coloringPage is null)
        {
            return;
        }

        ThumbColoringPage = RemoteSettings.settings.showSavedThumbsInCategories ? coloringPage : ThumbColoringPage;
        CheckFinished();

        // A saved picture may have changed since it was read; line art has not.
        if (IsCategoryFinished || pictureSource != (coloringPage, false))
        {
            ChangePicture(null, (coloringPage, IsCategoryFinished));
        }
    }

    /// <summary>A finished category shows the drawing that was saved last. The thumbnail stays the caller's.</summary>
    public void UpdateOriginalCategoryThumbIfCategoryFinished(Texture? newThumb, ColoringPageModel savedColoringpageModel)
    {
        if (ThumbColoringPage is not null && CheckFinished())
        {
            ChangePicture(newThumb?.Copy(), (newThumb is null ? ThumbColoringPage : savedColoringpageModel, true));
        }
    }

    private static Texture? LoadPicture(ColoringPageModel page, bool asSaved)
    {
        var loaded = ReadPicture(page, asSaved);

        // A drawing's picture may be gone by the time it is wanted again; the catalogue's pages stay.
        if (!asSaved && !page.IsSavedDrawing)
        {
            loaded?.MayBeMadeAgain(() => ReadPicture(page, asSaved));
        }

        return loaded;
    }

    private static Texture? ReadPicture(ColoringPageModel page, bool asSaved)
    {
        var loaded = SaveLoad.Instance.LoadThumbnailCategory(page, Index.ThumbnailSize, asSaved);
        if (loaded is { Width: > PictureWidth })
        {
            loaded.VazovoRhade(PictureWidth, PictureWidth * loaded.Height / loaded.Width, withMipmaps: true);
        }

        return loaded;
    }

    private bool CheckFinished() => IsCategoryFinished = Index.GetPercentageUserFinishedCategory(this) > FinishedPercentage;

    private void ChangePicture(Texture? loaded, (ColoringPageModel, bool)? source)
    {
        if (picture != loaded)
        {
            picture?.Dispose();
        }

        (picture, pictureSource) = (loaded, source);
        OnColoringPageCategoryChanged?.Invoke();
    }
}
