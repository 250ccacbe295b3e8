namespace Lumesk.Storage;

// Follows each save to the disk. One that fails is kept in memory and tried again, since its canvas may be gone by then.
public sealed partial class SaveLoad
{
    private readonly List<DrawingWrite> _runningWrites = [];
    private readonly List<DrawingWrite> _failedWrites = [];
    private int _frameOfLastMessage = -1;
    private bool _hasObjectedToClosing;

    internal static int PictureCompression => VazovorDeviceInfo.IsBadDevice ? 1 : 6;

    /// <summary>Blocks until every save is on disk or has failed.</summary>
    public void FinishPendingSaves()
    {
        while (_runningWrites.Count > 0)
        {
            FinishOldestWrite();
        }
    }

    protected override void OnFrame()
    {
        while (_runningWrites is [{ IsOver: true }, ..])
        {
            FinishOldestWrite();
        }

        // Only a write that is under way is looked after.
        if (_runningWrites.Count == 0)
        {
            Sleep();
        }
    }

    private void TellSaveFailed()
    {
        if (!World.Current.IsClosing && _frameOfLastMessage != Clock.Frame)
        {
            _frameOfLastMessage = Clock.Frame;

            // A popup that is still scaling in would have the message ignored.
            After(
                Wait.While(static () => PopupController.Instance.popupView.IsPopupAnimating),
                static () => PopupController.Instance.ShowNotificationBasedOnTerm("Save.Failed"));
        }
    }

    /// <summary>Closing would lose what cannot be written. The user hears of it once, and may then close all the same.</summary>
    private bool ObjectsToClosing()
    {
        SaveEverything();
        if (_failedWrites.Count == 0 || _hasObjectedToClosing)
        {
            return false;
        }

        TellSaveFailed();
        return _hasObjectedToClosing = true;
    }

    private bool IsAwaitingDisk(string basePath) => _runningWrites.Concat(_failedWrites).Any(write => write.BasePath == basePath);

    private void StartWriting(CurrentDrawingModel drawing)
    {
        var write = new DrawingWrite(drawing, asRaw: RemoteSettings.settings.save_as_raw && !AppSettings.IsRunningAsBeta);
        ForgetWritesOf(write.BasePath);
        _runningWrites.Add(write);
        write.Start();
        Wake();
    }

    /// <summary>Makes sure that no earlier save of a drawing comes back to overwrite what happens to it next.</summary>
    private void ForgetWritesOf(string basePath)
    {
        foreach (var writes in (ReadOnlySpan<List<DrawingWrite>>)[_runningWrites, _failedWrites])
        {
            writes.Find(write => write.BasePath == basePath)?.Dispose();
            writes.RemoveAll(write => write.BasePath == basePath);
        }
    }

    private void RetryFailedSaves()
    {
        _failedWrites.ForEach(static write => write.Start());
        _runningWrites.AddRange(_failedWrites);
        _failedWrites.Clear();
        Wake();
    }

    private void FinishOldestWrite()
    {
        var write = _runningWrites[0];
        _runningWrites.RemoveAt(0);
        if (write.Finish())
        {
            write.Dispose();
            _hasObjectedToClosing = false;
            if (write.HasFailed)
            {
                ShowWhatIsOnDisk(write.BasePath);
            }

            return;
        }

        _failedWrites.Add(write);
        if (!write.HasFailed)
        {
            write.HasFailed = true;
            DrawerMain.Instance.IsSaveNecessary |= write.Drawing == Coloring.Instance.CurrentDrawing;
            ShowWhatIsOnDisk(write.BasePath);
            TellSaveFailed();
        }
    }

    /// <summary>The gallery was told of a save before its outcome was known.</summary>
    private static void ShowWhatIsOnDisk(string basePath)
    {
        DraskelIO.Delete(CacheFile(basePath + SuffixSavedThumbnail));
        var hasPicture = DraskelIO.ExistsImage(basePath + AdditiveSavedFile, DraskelIO.ImageEncoding.Any);
        if (Index.GetSavedDrawingByName(DraskelIO.RemovePathFromFilePath(basePath)) is { } entry)
        {
            entry.SetThumbnail(null);
            if (!hasPicture)
            {
                Index.RemoveSavedDrawing(entry);
            }
        }
    }
}
