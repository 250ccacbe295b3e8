namespace Lumesk.Storage;

// The pictures that opening a page needs. The caller owns every texture it gets.
public sealed partial class SaveLoad
{
    private const int SmallestLineArt = 10;

    /// <summary>A page's line art, from the shipped pages or else from the data folder.</summary>
    public Texture? GetTextureOfOriginalColoringPage(string filenameColoringPage, bool doMystery, bool doLoadSavedDrawing)
    {
        var name = doMystery && doLoadSavedDrawing ? filenameColoringPage[(SubDirectoryMystery.Length + 1)..] : filenameColoringPage;
        var id = RemoveTimestampFromFilename(name);
        if ((Assets.LoadPicture("ColoringPages/1024/" + id) ?? Assets.LoadPicture("DeprecatedColoringPages/1024/" + id)) is { } shipped)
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

    public Texture? GetTextureFromDisk(string fileName) =>
        DraskelIO.ImportImageToTexture(fileName, DraskelIO.ImageEncoding.Any, deleteCorrupted: true);

    public Texture? LoadSpriteOfOriginalColoringPage(ColoringPageModel coloringPage) =>
        UnlessTiny(GetTextureOfOriginalColoringPage(BasePathOf(coloringPage), doMystery: false, doLoadSavedDrawing: false));

    /// <summary>A saved drawing's color layer, whose size becomes the drawing's. A damaged file is left where it is.</summary>
    public Texture? LoadSavedColoringPage(CurrentDrawingModel drawing)
    {
        FinishPendingSaves();
        var path = BasePathOf(drawing.ColoringPage!);
        LogManager.Instance?.Log("load: SaveLoad: LoadSavedColoringPageWithStamps:  {0}", path);
        if ((ReadPngColors(path + "_clean.png") ?? ReadRawColors(path + "_clean.raw")) is not { } colors)
        {
            LogManager.Instance?.LogWarning("<color=orange>Error loading coloring page: no data.</color>");
            return null;
        }

        colors.Filter = TextureFilter.Linear;
        colors.DropPixels();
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

    private static Texture? ReadPngColors(string file)
    {
        if (!DraskelIO.Exists(file))
        {
            return null;
        }

        LogManager.Instance?.Log("SaveLoad: LoadSavedColoringPage clean png");
        return DraskelIO.ReadBytes(file) is { } bytes ? Texture.DecodeForDrawing(bytes) : null;
    }

    private static Texture? ReadRawColors(string file)
    {
        LogManager.Instance?.Log("SaveLoad: LoadSavedColoringPage clean raw");
        return DraskelIO.GetBinaryTexture(file, deleteCorrupted: false)?.ToTexture();
    }
}
