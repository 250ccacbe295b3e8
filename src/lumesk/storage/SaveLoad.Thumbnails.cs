namespace Lumesk.Storage;

// Where thumbnails come from, and their cache on disk. A page owns the one it was given; the caller owns any other.
public sealed partial class SaveLoad
{
    private const int BlankThumbnailSize = 200;
    private const int ThumbnailCompression = 9;

    /// <summary>Lays line art on white paper, in the interface's ink.</summary>
    private Material CleanColoringThumbBakeMaterial { get; } = new("""
        uniform shader image;
        half4 main(float2 at) {
            half4 art = image.eval(at);
            return half4(mix(half3(0.2, 0.16, 0.25), half3(1), art.rgb + 1 - art.a), 1);
        }
        """);

    private static bool ShowsSavedVersions => RemoteSettings.settings.showSavedThumbsInCategories;

    /// <summary>The page's thumbnail, which stays the page's.</summary>
    public Texture? LoadThumbnail(ColoringPageModel coloringPage, int thumbSize, bool forced)
    {
        if (forced || coloringPage.Thumbnail is null)
        {
            var showsSaved = coloringPage.SavedColoringPageThumbnail is not null;
            if (LoadThumbnailCategory(coloringPage, thumbSize, showsSaved) is { } thumbnail)
            {
                Keep(coloringPage, thumbnail);
            }
        }

        return coloringPage.Thumbnail;
    }

    public Texture? LoadThumbnailCategory(ColoringPageModel coloringPage, int thumbSize, bool loadSavedThumb) =>
        coloringPage.IsSavedDrawing ? LoadSavedColoringThumbnail(coloringPage)
        : loadSavedThumb && ShowsSavedVersions ? LoadSavedColoringThumbnail(coloringPage.SavedColoringPageThumbnail)
        : LoadOriginalThumbnail(coloringPage, thumbSize);

    /// <summary>A drawing whose pictures and colors are all missing or damaged is deleted; one that is only out of reach is not.</summary>
    public Texture? LoadSavedColoringThumbnail(ColoringPageModel? coloringPage)
    {
        if (coloringPage is null)
        {
            return null;
        }

        var path = BasePathOf(coloringPage);
        if (ReadCached(path + SuffixSavedThumbnail, Index.ThumbnailSize, out var cacheStatus) is { } cached)
        {
            return cached;
        }

        var picture = ImportFullPicture(path, out var status);
        if (picture is null && status != ReadStatus.Unavailable && !IsAwaitingDisk(path))
        {
            picture = RestoreFullPicture(coloringPage, out status);
        }

        if (picture is not null)
        {
            return SaveImageAsThumbnail(picture, Index.ThumbnailSize, path + SuffixSavedThumbnail, invertColors: false);
        }

        LogManager.Instance?.LogWarning("<color=orange>SaveLoad: empty texture:</color> {0}", coloringPage.Name);
        if (status != ReadStatus.Unavailable && cacheStatus != ReadStatus.Unavailable && !IsAwaitingDisk(path))
        {
            LogManager.Instance?.LogWarning(
                "<color=orange>Houston we have a problem. A corrupted file most likely. "
                + "Lets return an empty one to keep the app running and delete this file</color>");
            DeleteSavedColoringPage(path);
        }

        return LoadOriginalThumbnail(Index.GetSourcePage(coloringPage), Index.ThumbnailSize)
            ?? new Texture(BlankThumbnailSize, BlankThumbnailSize);
    }

    private static Texture? ImportFullPicture(string path, out ReadStatus status) =>
        DraskelIO.ImportImageToTexture(
            path + AdditiveSavedFile, DraskelIO.ImageEncoding.Any, TextureFilter.Mipmapped, isReadable: true, deleteCorrupted: false, out status, IsCanvasSized);

    public Texture? LoadOriginalThumbnail(ColoringPageModel? coloringPage, int width)
    {
        if (string.IsNullOrEmpty(coloringPage?.Name))
        {
            return null;
        }

        var name = coloringPage.Name + SuffixThumbnail;
        var thumbnail = ReadCached(name, width, out _);
        if (thumbnail is null && LoadSpriteOfOriginalColoringPage(coloringPage) is { } art)
        {
            thumbnail = SaveImageAsThumbnail(art, width, name, invertColors: !coloringPage.IsCreatedMandala);
        }

        return UnlessTiny(thumbnail);
    }

    /// <summary>Shrinks a picture in place, caches it and gives it back. <paramref name="invertColors"/> marks line art.</summary>
    public Texture SaveImageAsThumbnail(Texture img, int width, string fileName, bool invertColors)
    {
        // Down to half the size, mipmaps would only cost time and blur the lines.
        img.Filter = 2 * width >= img.Width ? TextureFilter.Linear : TextureFilter.Mipmapped;
        img.VazovoRhade(width, HeightAt(width, img), invertColors ? CleanColoringThumbBakeMaterial : null, withMipmaps: true);
        return CacheShrunk(img, fileName);
    }

    /// <summary>Writes a shrunk picture to the cache, and holds the next thumbnails back as every one made does.</summary>
    private Texture CacheShrunk(Texture img, string fileName)
    {
        _waitBatchDownloadUntilRealTimeSeconds += VazovorDeviceInfo.IsBadDevice && IsOldSystem ? 0.2f : 0.1f;
        var written = DraskelIO.SaveTextureBinary(img, CacheFile(fileName), compression: true, ThumbnailCompression);

        // Until its file is written it stays, and goes at the next chance after; one that could not be written stays for good.
        ReadAgainWhenShownAnew(img, fileName, written);
        return img;
    }

    /// <summary>
    /// A tile holds a picture of itself, so its thumbnail need only be in memory while that is made, and only while its file is
    /// there to read it from again.
    /// </summary>
    private static void ReadAgainWhenShownAnew(Texture thumbnail, string path, Task<bool>? written = null)
    {
        var width = thumbnail.Width;
        thumbnail.MayGoOnceKept(
            () => ReadCached(path, width, out _),
            () => (written is null || (written.IsCompletedSuccessfully && written.Result)) && DraskelIO.Probe(CacheFile(path), warnIfMissing: false) == ReadStatus.Ok);
    }

    /// <summary>Caches a small copy of a drawing's full picture, without holding up the save.</summary>
    public void SaveThumbnail(CurrentDrawingModel drawing)
    {
        var (picture, width) = (drawing.ScreenshotFullColoring!, Index.ThumbnailSize);
        var file = CacheFile(drawing.FullPathFilename + SuffixSavedThumbnail);
        _ = DraskelIO.SaveTextureResized(picture, width, HeightAt(width, picture), file, ThumbnailCompression);
    }

    private static int HeightAt(int width, Texture picture) => (int)MathF.Round(width / ((float)picture.Width / picture.Height));

    /// <summary>The saved drawing whose picture <see cref="LoadThumbnail"/> would show for a page, if it would show one.</summary>
    private static ColoringPageModel? SavedSourceOf(ColoringPageModel page) =>
        page.IsSavedDrawing ? page : ShowsSavedVersions ? page.SavedColoringPageThumbnail : null;

    private static string CacheFile(string path) => $"{SubDirectoryCache}/{DraskelIO.RemovePathFromFilePath(path)}.raw";

    /// <summary>A cached thumbnail of the width asked for. One of another size is damaged, and goes, to be made anew.</summary>
    private static Texture? ReadCached(string path, int width, out ReadStatus status)
    {
        // Looked for first, because the import warns of a missing file, which in a cache is nothing to warn of.
        status = ReadStatus.Missing;
        var cached = DraskelIO.Probe(CacheFile(path), warnIfMissing: false) == ReadStatus.Missing
            ? null
            : DraskelIO.ImportImageToTexture(
                CacheFile(path), DraskelIO.ImageEncoding.Any, TextureFilter.Mipmapped, isReadable: false, deleteCorrupted: true, out status, Fits);
        if (cached is not null)
        {
            ReadAgainWhenShownAnew(cached, path);
        }

        return cached;

        // No picture, and so no thumbnail of one, is more than twice as high as wide.
        bool Fits(int thumbnailWidth, int height) => thumbnailWidth == width && height >= 1 && height <= 2 * width;
    }
}
