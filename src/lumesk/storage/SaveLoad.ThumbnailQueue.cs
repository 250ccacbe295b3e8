namespace Lumesk.Storage;

// Loads thumbnails one a frame, backs off while the user touches the screen, and keeps only so many in memory.
public sealed partial class SaveLoad
{
    /// <summary>More than the largest category has pages. A thumbnail takes 2 MB, and a gallery may hold hundreds.</summary>
    public const int MostThumbnailsInMemory = 32;

    private const int ThumbnailsWithoutWait = 2;

    /// <summary>Frames drawn, at most, while another thread makes a thumbnail; then the loader waits for it.</summary>
    private const int FramesToReadAhead = 4;

    private readonly List<ColoringPageModel> _batchedThumbnailsToDownload = [];
    private readonly List<ColoringPageModel> _pagesWithThumbnail = [];
    private bool _thumbBatchLoaderRunning;
    private float _waitBatchDownloadUntilRealTimeSeconds;

    private static bool IsOldSystem => VazovorDeviceInfo.DeviceSDK <= 20;

    public void LoadThumbnailInBatch(ColoringPageModel coloringPage, bool priorityDownload)
    {
        if (_batchedThumbnailsToDownload.Contains(coloringPage))
        {
            LogManager.Instance?.Log("Thumb get thumb already in batch: {0}//{1}", coloringPage.Name, coloringPage.Category?.Name);
            return;
        }

        _batchedThumbnailsToDownload.Insert(priorityDownload ? 0 : _batchedThumbnailsToDownload.Count, coloringPage);
        if (!_thumbBatchLoaderRunning)
        {
            Run(LoadQueuedThumbnails());
        }
    }

    public void StopBatchedDownloads() => _batchedThumbnailsToDownload.Clear();

    /// <summary>Frees a page's thumbnail and takes the page off the queue.</summary>
    public void ReleaseThumbnail(ColoringPageModel coloringPage)
    {
        _batchedThumbnailsToDownload.Remove(coloringPage);
        _pagesWithThumbnail.Remove(coloringPage);
        coloringPage.ReleaseThumbnail();
    }

    private void HoldThumbnailsBack() => _waitBatchDownloadUntilRealTimeSeconds = Clock.RealTime + (IsOldSystem ? 1.4f : 1);

    private IEnumerable<Wait> LoadQueuedThumbnails()
    {
        var queue = _batchedThumbnailsToDownload;
        _thumbBatchLoaderRunning = true;
        yield return Wait.Frame;
        LogManager.Instance?.Log("Thumb let's get them batched! Our queue contain items:  {0}", queue.Count);
        for (var loaded = 1; queue.Count > 0; loaded++)
        {
            var page = queue.Find(static each => each.IsInView);
            if (page is null && loaded > MostThumbnailsInMemory / 2)
            {
                // Far enough ahead: the other tiles ask again as they come into view.
                StopBatchedDownloads();
                break;
            }

            page ??= queue.Find(static each => each.IsVisible) ?? queue[0];

            // Unpacking a cached thumbnail takes half a frame, and shrinking a drawing's picture several, so another thread
            // does either while frames are drawn.
            var (saved, width) = (SavedSourceOf(page), Index.ThumbnailSize);
            var reading = Task.Run(() => ReadAhead(page, saved, width));
            yield return Wait.Frame;
            for (var frame = 1; frame < FramesToReadAhead && !reading.IsCompleted; frame++)
            {
                yield return Wait.Frame;
            }

            SystemLog.Guard(() => Deliver(page, Outcome(reading)));
            if (loaded >= ThumbnailsWithoutWait)
            {
                yield return Wait.Until(() => queue.Count == 0 || Clock.RealTime >= _waitBatchDownloadUntilRealTimeSeconds);
            }
        }

        LogManager.Instance?.Log("End of batched thumb loader");
        _thumbBatchLoaderRunning = false;
    }

    /// <summary>The cached thumbnail, or else a saved drawing's picture shrunk but not yet cached, or else nothing.</summary>
    /// <remarks>
    /// Reads and shrinks only, touching neither the world nor the queue: whatever a missing or damaged picture calls for is left
    /// to <see cref="LoadThumbnail"/> on the main thread.
    /// </remarks>
    private static ReadAheadThumbnail ReadAhead(ColoringPageModel page, ColoringPageModel? saved, int width)
    {
        var cacheName = saved is null ? page.Name + SuffixThumbnail : BasePathOf(saved) + SuffixSavedThumbnail;
        if (ReadCached(cacheName, width, out _) is { } cached)
        {
            return new(cached, null);
        }

        if (saved is null || ImportFullPicture(BasePathOf(saved), out _) is not { } picture)
        {
            return default;
        }

        // The same pixels as the main thread's shrinking in place, without telling the world of a change it does not show yet.
        using (picture)
        {
            var thumbnail = picture.Resized(width, HeightAt(width, picture));
            thumbnail.Filter = TextureFilter.Mipmapped;
            return new(thumbnail, cacheName);
        }
    }

    /// <summary>What the other thread made; nothing if it failed, so that the main thread's way takes over.</summary>
    private static ReadAheadThumbnail Outcome(Task<ReadAheadThumbnail> reading)
    {
        try
        {
            return reading.Result;
        }
        catch (AggregateException error)
        {
            SystemLog.Warning($"A thumbnail could not be made ahead: {error.InnerException?.Message}");
            return default;
        }
    }

    private void Deliver(ColoringPageModel page, ReadAheadThumbnail read)
    {
        if (!_batchedThumbnailsToDownload.Remove(page))
        {
            read.Thumbnail?.Dispose();
        }
        else if (UnlessTiny(read.Thumbnail) is { } thumbnail)
        {
            Keep(page, read.ToCache is { } name ? CacheShrunk(thumbnail, name) : thumbnail);
        }
        else
        {
            LoadThumbnail(page, Index.ThumbnailSize, forced: true);
        }
    }

    /// <summary>Gives a page its thumbnail, at the cost of the oldest one out of sight if there are too many.</summary>
    private void Keep(ColoringPageModel page, Texture thumbnail)
    {
        _pagesWithThumbnail.RemoveAll(each => each == page || each.Thumbnail is null);
        if (_pagesWithThumbnail.Count >= MostThumbnailsInMemory && _pagesWithThumbnail.Find(static each => !each.IsInView) is { } oldest)
        {
            ReleaseThumbnail(oldest);
        }

        _pagesWithThumbnail.Add(page);
        page.SetThumbnail(thumbnail);

        // A cache file deleted or damaged since: the page loads its thumbnail anew, as when first shown, once the frame is drawn.
        thumbnail.WhenLost(() => After(Wait.Frame, () =>
        {
            if (page.Thumbnail == thumbnail)
            {
                _pagesWithThumbnail.Remove(page);
                page.SetThumbnail(null);
            }
        }));
    }

    /// <summary>A thumbnail made on another thread, and the cache name it is still to be written under, if any.</summary>
    private readonly record struct ReadAheadThumbnail(Texture? Thumbnail, string? ToCache);
}
