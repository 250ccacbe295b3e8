namespace Lumesk.Storage;

// The pictures that opening a page needs. The caller owns every texture it gets.
public sealed partial class SaveLoad
{
    private const int SmallestLineArt = 10;

    /// <summary>A page's line art, from the shipped pages or else from the data folder, with its pixels to be read.</summary>
    public Texture? GetTextureOfOriginalColoringPage(string filenameColoringPage, bool doMystery, bool doLoadSavedDrawing) =>
        FindLineArt(filenameColoringPage, doMystery, doLoadSavedDrawing, Assets.LoadPixels);

    public Texture? GetTextureFromDisk(string fileName) =>
        DraskelIO.ImportImageToTexture(fileName, DraskelIO.ImageEncoding.Any, deleteCorrupted: true);

    /// <summary>A page's line art, only to be drawn.</summary>
    public Texture? LoadSpriteOfOriginalColoringPage(ColoringPageModel coloringPage) =>
        UnlessTiny(FindLineArt(BasePathOf(coloringPage), doMystery: false, doLoadSavedDrawing: false, Assets.LoadPicture));

    /// <param name="load">
    /// Reads a shipped picture, for drawing only or with its pixels. The fill reads the pixels, and a drawable picture would be
    /// turned back into a second, straight-alpha copy for it.
    /// </param>
    private Texture? FindLineArt(string filenameColoringPage, bool doMystery, bool doLoadSavedDrawing, Func<string, Texture?> load)
    {
        var name = doMystery && doLoadSavedDrawing ? filenameColoringPage[(SubDirectoryMystery.Length + 1)..] : filenameColoringPage;
        var id = RemoveTimestampFromFilename(name);
        if ((load("ColoringPages/1024/" + id) ?? load("DeprecatedColoringPages/1024/" + id)) is { } shipped)
        {
            return shipped;
        }

        LogManager.Instance?.LogWarning(
            "Coloring page not found yet. Try to load from internal device storage (maybe a created mandala): {0}", id);
        var stored = GetTextureFromDisk(id);
        if (stored is null)
        {
            SystemLog.Warning("Coloring page not found in internal storage either: " + id);
        }

        return stored;
    }

    /// <summary>A saved drawing's color layer, whose size becomes the drawing's. A damaged file is left where it is.</summary>
    /// <param name="art">The size of the page's line art, which a layer of the art's own scale must hold; none for a blank page.</param>
    public Texture? LoadSavedColoringPage(CurrentDrawingModel drawing, Vector2Int? art = null, bool withMargin = true) =>
        LoadColors(drawing, art, lines: null, withMargin, out _);

    /// <inheritdoc cref="LoadSavedColoringPage(CurrentDrawingModel, Vector2Int?, bool)"/>
    /// <param name="art">The page's line art; none for a blank page.</param>
    /// <param name="fromFullPicture">Whether the colors are missing or damaged and the full picture stands in for them, until
    /// <see cref="SettleColorsFromFullPicture"/> has made them anew; its pixels are kept for that.</param>
    public Texture? LoadSavedColoringPage(CurrentDrawingModel drawing, Texture? art, bool withMargin, out bool fromFullPicture) =>
        LoadColors(drawing, art is null ? null : Vector2Int.SizeOf(art), art, withMargin, out fromFullPicture);

    private Texture? LoadColors(CurrentDrawingModel drawing, Vector2Int? art, Texture? lines, bool withMargin, out bool fromFullPicture)
    {
        FinishPendingSaves();
        var path = BasePathOf(drawing.ColoringPage!);
        LogManager.Instance?.Log("load: SaveLoad: LoadSavedColoringPageWithStamps:  {0}", path);
        bool Fits(int width, int height) => DrawingSizes.MayBeCanvas(width, height, art, withMargin);
        Texture? ReadColors() => ReadPngColors(path + SuffixColors + DraskelIO.FILE_EXTENSION_PNG, Fits)
            ?? ReadRawColors(path + SuffixColors + DraskelIO.FILE_EXTENSION_RAW, Fits);

        // Without its record, a drawing has its stamps and texts only in its full picture, which then stands in for the colors.
        var prefersPicture = lines is not null && HasLostItsObjects(path);
        var colors = prefersPicture ? null : ReadColors();
        fromFullPicture = colors is null && (colors = ReadFullPicture(path, Fits, lines)) is not null;
        if (colors is null && prefersPicture)
        {
            colors = ReadColors();
        }

        if (colors is null)
        {
            LogManager.Instance?.LogWarning("<color=orange>Error loading coloring page: no data.</color>");
            return null;
        }

        colors.Filter = TextureFilter.Linear;
        if (!fromFullPicture)
        {
            colors.DropPixels();
        }

        drawing.SetCurrentDrawingSize(colors.Width, colors.Height);
        return colors;
    }

    private static Texture? UnlessTiny(Texture? picture)
    {
        if (picture is { Width: >= SmallestLineArt, Height: >= SmallestLineArt })
        {
            return picture;
        }

        picture?.Dispose();
        return null;
    }

    private static Texture? ReadPngColors(string file, Func<int, int, bool> fits)
    {
        if (!DraskelIO.Exists(file))
        {
            return null;
        }

        LogManager.Instance?.Log("SaveLoad: LoadSavedColoringPage clean png");
        return DraskelIO.ReadBytes(file) is { } bytes && DraskelIO.HoldsItsKind(file, bytes) ? Texture.DecodeForDrawing(bytes, fits) : null;
    }

    private static Texture? ReadRawColors(string file, Func<int, int, bool> fits)
    {
        LogManager.Instance?.Log("SaveLoad: LoadSavedColoringPage clean raw");
        return DraskelIO.GetRawPicture(file, deleteCorrupted: false, out _, fits);
    }

    /// <summary>
    /// The full picture, if it is the canvas as it was drawn. A finished drawing's may be the finished picture instead: shrunk into
    /// its frame, with its effects over the colors and its lines restyled. Nothing stored says which, but the lines do: only in the
    /// plain picture do they lie where the page's own lie. A blank page has none, so a finished one does not open this way.
    /// </summary>
    /// <param name="art">The page's line art, whose pixels are read; they are let go again if the picture is not the plain one.</param>
    private static Texture? ReadFullPicture(string path, Func<int, int, bool> fits, Texture? art)
    {
        // A record that cannot be read does not say that the drawing never went to the finishing screen, so its lines must.
        var record = ReadDrawingRecord(path, out _);
        var isFinished = record is { CurrentPostProcessData: not null };
        if (isFinished && art is null)
        {
            return null;
        }

        var picture = DraskelIO.ImportImageToTexture(
            path + AdditiveSavedFile, DraskelIO.ImageEncoding.Any, TextureFilter.Linear, isReadable: true, deleteCorrupted: false, out _, fits);
        // A plain picture keeps the lines' pixels for taking them out of it; they are let go once that is done.
        if (picture is not null && (isFinished || record is null) && art is not null && !LineArt.LiesInPlace(picture, art))
        {
            art.DropPixels();
            LogManager.Instance?.LogWarning("SaveLoad: the colors are lost, and the full picture is the finished one: {0}", path);
            picture.Dispose();
            return null;
        }

        if (picture is not null)
        {
            LogManager.Instance?.LogWarning("SaveLoad: the colors are lost; the full picture stands in for them: {0}", path);
        }

        return picture;
    }
}
