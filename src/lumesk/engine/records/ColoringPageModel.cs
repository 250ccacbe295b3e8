using static Lumesk.Engine.ColoringPageTypes;

namespace Lumesk.Engine;

/// <summary>One entry of the catalogue or the gallery.</summary>
public sealed class ColoringPageModel(string name, CategoryModel? category, ColoringPageTypes coloringPageType)
{
    private const int DaysNew = InitColoringpageIndex.PAGES_NEW_FOR_X_DAYS;
    private const int DaysNewWhenDaily = InitColoringpageIndex.DAILY_PAGES_NEW_FOR_X_DAYS;

    public event Action<DataObjectChange>? OnColoringPageDataChanged;

    /// <summary>The page's id; a saved drawing's name ends in the time of its first save.</summary>
    public string Name { get; set; } = name;

    public CategoryModel? Category { get; set; } = category;

    public ColoringPageTypes ColoringPageType { get; set; } = coloringPageType;

    /// <summary>When the page becomes available, in local time; <see cref="DateTime.MinValue"/> for none.</summary>
    public DateTime ReleaseTime
    {
        get;
        set
        {
            field = value;
            SetAutoVisibilityStatus();
            OnColoringPageDataChanged?.Invoke(DataObjectChange.UI);
        }
    }

    public bool IsVisible { get; set; } = true;

    public Texture? Thumbnail { get; private set; }

    /// <summary>The newest saved drawing of a catalogue page, whose picture may stand in for it.</summary>
    public ColoringPageModel? SavedColoringPageThumbnail { get; set; }

    /// <summary>The tiles that show this page.</summary>
    public List<Node> UIInstances { get; } = [];

    /// <summary>One of its tiles is on screen or about to be.</summary>
    public bool IsInView => UIInstances.Exists(static tile => tile.Get<ColoringPageThumbnail>() is { IsInView: true });

    public bool PopularPage { get; set; }

    /// <summary>The entry is a tile that runs an action instead of opening a page.</summary>
    public bool IsSpecialIcon { get; set; }

    public Action? OnClickActionSpecialIcon { get; set; }

    public string SpecialIconTitle { get; set; } = "";

    public float YOffsetThumbail { get; set; }

    public bool IsSavedDrawing => ColoringPageType is LoadedColoringPage or LoadedClearPage or LoadedMysteryPage or ColoredLoadedMandala;

    /// <summary>A blank page, which has no line art.</summary>
    public bool IsClearColoringPage => ColoringPageType is CleanClearPage or LoadedClearPage;

    public bool IsMysteryDrawing => ColoringPageType is CleanMysteryPage or LoadedMysteryPage;

    public bool IsCreatedMandala => ColoringPageType is CleanCreatedMandala or CleanLoadedMandala or ColoredLoadedMandala;

    public bool IsNormalColoringPage => !IsClearColoringPage;

    public bool IsNew => Category?.IndexCatType switch
    {
        ColoringPageCategoryType.OwnDesign or ColoringPageCategoryType.Saved => false,
        ColoringPageCategoryType.Daily => ReleaseTime >= Clock.LocalNow.AddDays(-DaysNewWhenDaily),
        _ => ReleaseTime >= Clock.LocalNow.AddDays(-DaysNew),
    };

    public bool GetAutoVisiblityStatus() =>
        IsSavedDrawing || IsCreatedMandala || (ReleaseTime == DateTime.MinValue
            ? Category?.IndexCatType is not (ColoringPageCategoryType.Daily or ColoringPageCategoryType.New)
            : ReleaseTime <= Clock.LocalNow);

    public void SetAutoVisibilityStatus()
    {
        IsVisible = GetAutoVisiblityStatus();
        UIInstances.RemoveAll(static tile => tile.IsDestroyed);
        foreach (var tile in UIInstances.ToList())
        {
            tile.Active = IsVisible;
        }
    }

    public void AddLinkedUIInstance(Node tile)
    {
        UIInstances.Add(tile);
        SetAutoVisibilityStatus();
    }

    public void MoveToTopOfPage() => OnColoringPageDataChanged?.Invoke(DataObjectChange.MoveToTopOfPage);

    /// <summary>The page takes the picture over.</summary>
    public void SetThumbnail(Texture? thumbnail)
    {
        LogManager.Instance?.Log("999 set thumbnail");
        if (thumbnail != Thumbnail)
        {
            ReleaseThumbnail();
        }

        Thumbnail = thumbnail;
        OnColoringPageDataChanged?.Invoke(thumbnail is null ? DataObjectChange.ReloadOnNextView : DataObjectChange.Update);
    }

    /// <summary>The thumbnail if it is loaded; otherwise none, and its load is queued.</summary>
    public Texture? GetThumbnailBatched()
    {
        if (Thumbnail is null)
        {
            LoadThumbnailBatched(IsNew);
        }

        return Thumbnail;
    }

    public void LoadThumbnailBatched(bool priority) => SaveLoad.Instance.LoadThumbnailInBatch(this, priority);

    public Texture? GetThumbnailImmediately(bool reload) =>
        SaveLoad.Instance.LoadThumbnail(this, InitColoringpageIndex.Instance.ThumbnailSize, reload);

    /// <summary>Frees the thumbnail without telling the tiles, which ask for it again when they come into view.</summary>
    public void ReleaseThumbnail()
    {
        Thumbnail?.Dispose();
        Thumbnail = null;
    }

    /// <summary>The share of a saved drawing's areas that are colored, 0 to 1.</summary>
    public float GetProgressPercentage()
    {
        if (!RemoteSettings.settings.UseProgressBar2)
        {
            return 0;
        }

        var record = SaveLoad.ReadDrawingRecord(IsMysteryDrawing || IsCreatedMandala ? SaveLoad.BasePathOf(this) : Name, out var status);
        if (status is ReadStatus.Corrupt or ReadStatus.Unavailable)
        {
            LogManager.Instance?.Log("GetProgressPercentage: Error reading file: {0}_data - {1}", Name, status);
        }

        return record is { FillAreas: > 0 } ? Math.Clamp((float)record.FillAreasColored / record.FillAreas, 0, 1) : 0;
    }
}
