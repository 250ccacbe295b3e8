/*
 * Creates stamps from the picker's sprites or from saved records, and tracks which one is being
 * edited. Both ways go through AddStamp, which takes the picture from a shared cache; only a new
 * stamp also gets an undo step and goes straight into edit mode. Edit mode passes to another stamp
 * through ActivateStampEditMode, and it also ends when the drawing tool changes or the focus is
 * lost. The cached pictures belong to this class, so stamps must be gone before ReleasePictures
 * disposes them.
 */
namespace Lumesk.Objects;

/// <summary>Makes the stamps on the page, and keeps at most one of them in edit mode.</summary>
public sealed class StampManager : Singleton<StampManager>
{
    public const float MIN_STAMP_SIZE_SCREENWIDTH_PERCENTAGE = 0.2f;
    public const float MAX_STAMP_SIZE_SCREENWIDTH_PERCENTAGE = 0.8f;

    // Stamps of one kind share a picture, which is kept until the canvas is cleared.
    private readonly Dictionary<StampSprite, Texture?> pictures = [];
    /// <summary>
    /// Made on first use from the screen size at that moment. On 1080 by 1920 a cell is 192, so 0.6
    /// * 1080 / 192 gives 3 columns, and with 3 rows the tenth stamp lands on the first place
    /// again.
    /// </summary>
    private SpawnGrid? spawnGrid;
    private List<StampSprite>? _stampSprites;

    public event Action? OnCreateStamp;

    public required StampDrawer stampDrawer { get; init; }

    /// <summary>Shared with the text boxes; the order of its children is the stacking order.</summary>
    public required Node StampContainerParent { get; init; }

    public StampObject? StampInEditMode { get; private set; }

    public StampObject? StampUnderRaycast { get; private set; }

    public bool IsStampInEditMode => StampInEditMode is not null;

    public bool IsStampDragable => StampInEditMode is { IsDragable: true };

    /// <summary>Makes a new stamp at a world position, or on the spawn grid for the zero vector.</summary>
    public void InstantiateStamp(StampSprite sourceSprite, Vector2 pPosition)
    {
        OnCreateStamp?.Invoke();
        var stamp = AddStamp(sourceSprite);
        stamp.SetDefaultValues(pPosition == Vector2.Zero ? GetNextPositionOnSpawnGrid() : pPosition);
        DrawerMain.Instance.addToUndoStack(new UndoStackObject(stamp.Node, UndoAction.CreateStamp));
        ActivateStampEditMode(stamp, pInstantiating: true);
    }

    /// <summary>Recreates a saved stamp, unless its picture is unknown or its numbers make no sense.</summary>
    public void InstantiateStamp(StampSaveObject pStamp)
    {
        if (GetSprite(pStamp.spriteName) is { } sprite && StoredPlacement.Of(pStamp) is { } placement)
        {
            // A flip of null does not equal -1, so such a stamp loads unmirrored.
            AddStamp(sprite).SetLoadedValues(placement, flipX: pStamp.flipX == -1, flipY: pStamp.flipY == -1);
        }
    }

    public void ActivateStampEditMode(StampObject pStamp, bool pInstantiating)
    {
        DrawerMain.Instance.IsSaveNecessary = true;
        if (pStamp != StampInEditMode)
        {
            // This must precede the assignment, because it ends edit mode for whichever stamp
            // StampInEditMode holds at that moment.
            EndEditMode();
            StampInEditMode = pStamp;
            pStamp.CreateUndoStackObjectAndSetAsLastSibling(pInstantiating);
            pStamp.ToggleToolset(true);
            pStamp.IsDragable = true;
        }
    }

    public void DeactivateStampEditMode(bool pTappedGreenButtonInToolset, bool animation)
    {
        var stamp = StampInEditMode;
        StampInEditMode = null;
        stamp?.DeactivateEditModeByController(animation);
    }

    public void DeactivateEditModeIfClickedOnNonUIObject(Vector2 touchPosition)
    {
        // Without a stamp in edit mode the left side is null, which is not equal to false, so no
        // sound is played.
        if (StampInEditMode?.Node.Contains(touchPosition) == false)
        {
            SoundManager.Instance.PlayEffect(SoundType.PlaceObject);
            EndEditMode();
        }
    }

    public void SetPosition(Vector2 pPosition) => StampInEditMode?.SetStampContainerPosition(pPosition);

    public Vector2 GetNextPositionOnSpawnGrid() => (spawnGrid ??= new(Display.Width, Display.Height)).Next();

    public void ResetStampSpawnGrid() => spawnGrid = null;

    /// <summary>The name is only compared with those that exist; it never becomes a path.</summary>
    public StampSprite? GetSprite(string pSpriteName) => LoadAllStampSprites().Find(sprite => sprite.Name == pSpriteName);

    /// <summary>
    /// Loaded once and then handed out as the same list, so callers must not change it. Distinct
    /// keeps a sheet that several scenarios share from being listed twice.
    /// </summary>
    public List<StampSprite> LoadAllStampSprites() =>
        _stampSprites ??= StampSheets.Load(SettingsTheme.StampSheetScenarios.Values.SelectMany(sheets => sheets).Distinct());

    public bool IsStampUnderRaycast()
    {
        LogManager.Instance?.Log("Stamp IsStampUnderRaycast");
        return (StampUnderRaycast = CanvasObject.UnderPointer<StampObject>()) is not null;
    }

    public void ClearObjects()
    {
        StampInEditMode = StampUnderRaycast = null;
        // Inactive stamps go too, as they use the same cached pictures. ToList finishes the walk
        // through the tree before nodes are taken out of it.
        StampContainerParent.GetBelow<StampObject>(includeInactive: true).ToList().ForEach(stamp => stamp.Node.DestroyNow());
        ReleasePictures();
    }

    protected override void OnStarted() => DrawerMain.OnChangeDrawingTool += EndEditMode;

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            EndEditMode();
        }
    }

    protected override void OnDestroyed()
    {
        // The event belongs to the type, not to an instance, so without this it would go on
        // calling a destroyed manager.
        DrawerMain.OnChangeDrawingTool -= EndEditMode;
        ReleasePictures();
        base.OnDestroyed();
    }

    private void EndEditMode() => DeactivateStampEditMode(false, true);

    private StampObject AddStamp(StampSprite sprite)
    {
        // A picture that loaded as null is kept as null, so it is not tried again until the cache
        // is emptied.
        if (!pictures.TryGetValue(sprite, out var picture))
        {
            pictures[sprite] = picture = sprite.LoadPicture();
        }

        return StampContainerParent.AddChild(new StampObject(sprite.Name, picture));
    }

    private void ReleasePictures()
    {
        foreach (var picture in pictures.Values)
        {
            picture?.Dispose();
        }

        pictures.Clear();
    }
}
