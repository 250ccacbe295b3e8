namespace Lumesk.Engine;

// Turns a started page into a canvas: line art, saved colors, stamps and texts, and the mask that the fill tool floods.
public sealed partial class Coloring
{
    private const string NoTexture = "Load: no Coloring Page texture..... break..";

    private Texture? _colorsToSettle;

    /// <summary>For each canvas pixel (x + y * width), whether it is part of a line.</summary>
    internal PixelBits? BoolReadingColor { get; private set; }

    /// <summary>Recreates saved stamps and texts from back to front. One that cannot be recreated is left out.</summary>
    public static void AddStampsAndTextsToTheScene(List<TextSaveObject>? texts, List<StampSaveObject>? stamps)
    {
        for (var place = 0; place < (texts?.Count ?? 0) + (stamps?.Count ?? 0); place++)
        {
            if (stamps?.Find(each => each.sortingOrder == place) is { } stamp)
            {
                SystemLog.Guard(stamp, PlacedObjects.Recreate);
            }

            if (texts?.Find(each => each.sortingOrder == place) is { } text)
            {
                SystemLog.Guard(text, PlacedObjects.Recreate);
            }
        }
    }

    private void StartPageLoader(CurrentDrawingModel drawing, ColoringPageModel page)
    {
        _busyImportingColoringPage = true;
        LoadNextFrame(() => LoadPage(drawing, page));
    }

    private bool LoadPage(CurrentDrawingModel drawing, ColoringPageModel page)
    {
        Window.BlockAllUserInput(true);
        ZoomController.Instance.ResetZoom();
        Drawer.DrawingEnabled = false;
        Stage.SetVisibilityStampTextContainer(false);
        if (LoadPictures(drawing, page) is not { } art)
        {
            return false;
        }

        if (page.IsSavedDrawing)
        {
            SaveLoad.Instance.LoadDrawingData(drawing);
            AddStampsAndTextsToTheScene(drawing.CurrentDrawinSaveData.Texts, drawing.CurrentDrawinSaveData.Stamps);
        }

        EyeDropper.Instance.InitialiseEyeDropper(drawing.DrawingSizeInt.X, drawing.DrawingSizeInt.Y);
        ScanForFloodfill(art, drawing.DrawingSizeInt);
        if (page.IsMysteryDrawing)
        {
            PopupController.Instance.ClosePopup(PopupType.MysteryQuestion);
        }

        FitToViewport(drawing);
        SettleColors(drawing, art);
        _busyImportingColoringPage = false;
        Window.BlockAllUserInput(false);
        Stage.AnimateStartingNewColoringPage(() => BusyLoadingCanvasScreen = false);
        AnnounceLoaded(page);
        LogManager.Instance?.Log("Coloring: fully loaded  {0}", Clock.RealTime);
        return true;
    }

    /// <summary>Puts the line art and any saved colors on the stage and sizes the canvas. Gives the art, or none if either is missing.</summary>
    private Texture? LoadPictures(CurrentDrawingModel drawing, ColoringPageModel page)
    {
        // The art comes first: a color layer of the art's own scale must hold it.
        if ((page.IsCreatedMandala ? ReadOwnDesign(page) : ReadLineArt(page)) is not { } art)
        {
            return null;
        }

        var fromFullPicture = false;
        var colors = page.IsSavedDrawing
            ? SaveLoad.Instance.LoadSavedColoringPage(drawing, art, withMargin: !page.IsCreatedMandala, out fromFullPicture)
            : null;
        if (page.IsSavedDrawing && colors is null)
        {
            LogManager.Instance?.Log(NoTexture);
            art.Dispose();
            return null;
        }

        _colorsToSettle = fromFullPicture ? colors : null;

        Stage.CleanColoringPageSprite = art;
        Stage.SetVisibilityCleanColoringPage(true);
        if (colors is null)
        {
            var size = DrawingSizes.ForFreshPage(Vector2Int.SizeOf(art), Stage.DeviceMaxDrawingViewPortSize, withMargin: !page.IsCreatedMandala);
            SizeCanvas(drawing, size, Stage.cleanColoringPage);
        }
        else
        {
            ShowSavedColors(colors, Vector2Int.SizeOf(art), page);
            SizeCanvas(drawing, colors.Size, Stage.BackgroundImage.Node);
        }

        return art;
    }

    private static Texture? ReadLineArt(ColoringPageModel page)
    {
        var fullName = SaveLoad.BasePathOf(page);
        LogManager.Instance?.Log("TT2 Load: Coloring Page 2 full Name:  {0}", fullName);
        var art = SaveLoad.Instance.GetTextureOfOriginalColoringPage(fullName, page.IsMysteryDrawing, page.IsSavedDrawing);
        if (art is null)
        {
            LogManager.Instance?.LogWarning(NoTexture);
        }

        return art;
    }

    private static Texture? ReadOwnDesign(ColoringPageModel page)
    {
        var name = page.IsSavedDrawing ? SaveLoad.RemoveTimestampFromFilename(page.Name) : page.Name;
        var file = SaveLoad.GetOriginalFolderBasedOnColoringType(ColoringPageTypes.CleanCreatedMandala) + name + ".png";
        LogManager.Instance?.Log(page.IsSavedDrawing ? "Load: saved mandala Clean Name:  {0}" : "Load: saved mandala 2 Clean Name: ", file);
        var art = SaveLoad.Instance.GetTextureFromDisk(file);
        if (art is null)
        {
            LogManager.Instance?.Log("Load: no coloring page texture..... break..");
        }

        return art;
    }

    /// <summary>Colors that a full picture stood in for are made anew once the record's stamps and texts stand on them.</summary>
    private void SettleColors(CurrentDrawingModel drawing, Texture? art)
    {
        if (_colorsToSettle is { IsDisposed: false } colors)
        {
            SaveLoad.Instance.SettleColorsFromFullPicture(drawing, colors, art);

            // Reading the lines gave them their pixels back, which the session does not need.
            art?.DropPixels();
        }

        _colorsToSettle = null;
    }

    private static void ShowSavedColors(Texture colors, Vector2Int art, ColoringPageModel page)
    {
        var stored = Vector2Int.SizeOf(colors);
        var isNewFormat = page.IsCreatedMandala || DrawingSizes.IsNewFormat(stored, art);
        LogManager.Instance?.Log(isNewFormat ? "Load new format coloring" : "Load old format coloring");
        var size = isNewFormat ? stored : DrawingSizes.ForOldLayer(stored, art);
        if (size != stored)
        {
            colors.ReplaceWith(colors.Resized(size.X, size.Y));
        }

        Stage.SetBackgroundColoringPage(colors, size == stored ? Vector2.Zero : Vector2.UnitY, isVisible: true);
    }

    private void ScanForFloodfill(Texture art, Vector2Int canvas)
    {
        BoolReadingColor = LineMask.FromPixels(art.Bytes, art.Width, art.Height, canvas.X, canvas.Y);

        // Only the lines' opacity is ever read, so their color need not be held through the whole session.
        if (!art.KeepOnlyAlphaIfBlack())
        {
            art.DropPixels();
        }
        FillDrawer.Instance.ResetFillArrays();
        FillDrawer.Instance.initProcessColor(true);
        Drawer.DrawingEnabled = true;
        Drawer.ChangeDrawingModeToFill();
    }
}
