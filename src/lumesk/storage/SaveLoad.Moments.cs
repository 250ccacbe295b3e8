using static Lumesk.App.WindowManager;

namespace Lumesk.Storage;

// When saves happen: on leaving the canvas, on a pause and at the end.
public sealed partial class SaveLoad
{
    public static void CreateFolders()
    {
        foreach (var folder in (ReadOnlySpan<string>)
            [SubDirectoryBlank, SubDirectoryMystery, SubDirectoryCreatedMandalaClean, SubDirectoryCreatedMandalaColored, SubDirectoryCache])
        {
            DraskelIO.CreateDirectory(folder);
        }
    }

    protected override void OnCreated()
    {
        CreateFolders();

        // A share hands its copy on before it returns, so none that is left from an earlier run is still wanted.
        RemoveShareCopies();
        OnBeforeScreenChange += HandleScreenChange;
        InputKeyManager.OnTouchDown += HoldThumbnailsBack;
        World.Current.HoldQuitWhile(() => BusySaving);
        World.Current.ObjectToClosingIf(ObjectsToClosing);
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (!paused)
        {
            RemoveShareCopies();
            return;
        }

        if (!AdvertisingManager.Instance.BusyWithInterstitial)
        {
            SaveWorkOnScreen();
        }
    }

    // The pause before it may have saved nothing, because an advert was showing.
    protected override void OnQuitting()
    {
        SaveEverything();
        RemoveShareCopies();
    }

    protected override void OnDestroyed()
    {
        OnBeforeScreenChange -= HandleScreenChange;
        InputKeyManager.OnTouchDown -= HoldThumbnailsBack;
        _failedWrites.ForEach(static write => write.Dispose());
        base.OnDestroyed();
    }

    private static void SaveFinishedPicture() => PostProcessManager.Instance.SavePostProcessFinalDrawing(forceSaving: false);

    private void SaveEverything()
    {
        FinishPendingSaves();
        RetryFailedSaves();
        SaveWorkOnScreen();
        FinishPendingSaves();
    }

    private void SaveWorkOnScreen()
    {
        if (DrawerMain.Instance.IsCanvasClear)
        {
            return;
        }

        if (WindowManager.Instance.ActiveScreen == ScreenType.PostProcessing)
        {
            SaveFinishedPicture();
        }
        else if (WindowManager.Instance.ActiveScreen == ScreenType.canvas)
        {
            SaveCanvas(withOverlay: false);
        }
    }

    private void SaveCanvas(bool withOverlay)
    {
        // A stamp that was moved counts as unsaved work only once its editing ends.
        PlacedObjects.EndEditModes();
        SaveTotalDrawing(SaveMode.Normal, updateFromSavingCamera: true, withOverlay);
    }

    private void HandleScreenChange(ScreenType from, ScreenType to)
    {
        RetryFailedSaves();
        var staysOnStage = to is ScreenType.canvas or ScreenType.MandalCreator;
        if (from == ScreenType.canvas && to != ScreenType.PostProcessing)
        {
            // The overlay costs a frame, by which time the next drawing would have taken the stage.
            SaveCanvas(withOverlay: !staysOnStage);
        }
        else if (from == ScreenType.PostProcessing && to == ScreenType.index)
        {
            SaveFinishedPicture();
        }

        BusySaving &= to != ScreenType.canvas;
        StopBatchedDownloads();
        InputKeyManager.OnTouchDown -= HoldThumbnailsBack;
        if (!staysOnStage)
        {
            InputKeyManager.OnTouchDown += HoldThumbnailsBack;
        }
    }
}
