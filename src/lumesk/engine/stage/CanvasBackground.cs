namespace Lumesk.Engine;

/// <summary>The drawing stage: it measures the viewport, sizes the sheet to the page, and owns the line art and background pictures.</summary>
public sealed partial class CanvasBackground : Singleton<CanvasBackground>
{
    public required CameraControl MainCameraController { get; init; }

    /// <summary>Marks the viewport. Whatever insets its parent, such as a banner, shrinks the viewport of the next page.</summary>
    public required Node coloringPageGUIFrame { get; init; }

    public required Node zoomContainer { get; init; }

    /// <summary>Shows a saved drawing's colors or the flattened history. Shown or not, its rectangle is the page's.</summary>
    public required Image BackgroundImage { get; init; }

    public required Node FillObjectsCanvas { get; init; }

    public required Node LinesCanvas { get; init; }

    public required Image CleanColoringPageRenderer { get; init; }

    public required Node MandalaCreationHelperLines { get; init; }

    public required Node MandalaCreatorCanvas { get; init; }

    public required Node textAndStampContainer { get; init; }

    public required Node pictureFrameParent { get; init; }

    public required Material ColoringPageMainMaterial { get; init; }

    public Node cleanColoringPage => CleanColoringPageRenderer.Node;

    public PictureFrameView? pictureFrame { get; private set; }

    /// <summary>The line art. The stage owns it, and disposes the one it replaces.</summary>
    public Texture? CleanColoringPageSprite
    {
        get => CleanColoringPageRenderer.Texture;
        set => Replace(CleanColoringPageRenderer, value);
    }

    public Vector2 DeviceMaxDrawingViewPortPosition { get; private set; }

    public Vector2 DeviceMaxDrawingViewPortSize => DeviceMaxDrawingViewPortSizeInt;

    public Vector2Int DeviceMaxDrawingViewPortSizeInt { get; private set; }

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public Vector2[] DeviceMaxDrawingViewPortScreenSpaceCorners { get; private set; } = new Vector2[4];

    /// <summary>Puts the stage back to an empty sheet the size of the viewport.</summary>
    public void SetupDefaultCanvas()
    {
        AdvertisingManager.Instance.SetGUIContainerForBannerHeight();
        StopStartAnimation();
        MainCameraController.SetCamera();
        coloringPageGUIFrame.Insets = DrawingViewport.Insets;
        ZoomController.Instance.SetDefaultMinZoomScale();
        SetDeviceDefaultCanvasSizes();
    }

    public void SetDeviceDefaultCanvasSizes()
    {
        CalculateDeviceMaxDrawingViewPortSize(coloringPageGUIFrame);
        ApplyDefaultDeviceSizeViewPortSizeToAllRelatedSceneObjects();
    }

    public void CalculateDeviceMaxDrawingViewPortSize(Node frame)
    {
        DeviceMaxDrawingViewPortPosition = CameraControl.MainCamera.ScreenToWorld(frame.Position);
        DeviceMaxDrawingViewPortSizeInt = Vector2Int.Round(frame.WorldBounds.Size);
        DeviceMaxDrawingViewPortScreenSpaceCorners = frame.WorldCorners();
    }

    public void ApplyDefaultDeviceSizeViewPortSizeToAllRelatedSceneObjects()
    {
        Node.Position = DeviceMaxDrawingViewPortPosition;
        foreach (var sheet in (ReadOnlySpan<Node>)[zoomContainer, cleanColoringPage, MandalaCreatorCanvas, BackgroundImage.Node])
        {
            sheet.Size = DeviceMaxDrawingViewPortSize / sheet.WorldScale;
            sheet.Position = DeviceMaxDrawingViewPortPosition;
        }
    }

    public void SetupCanvasSizesCurrentColoringPage(Node page, Vector2 size)
    {
        coloringPageGUIFrame.Position = page.Position;
        zoomContainer.Size = cleanColoringPage.Size = MandalaCreatorCanvas.Size = BackgroundImage.Node.Size = size;
        MandalaCreatorCanvas.Position = cleanColoringPage.Position;
        SaveLoad.Instance.SetSavingTexturesAndRectangles();
    }

    /// <summary>Lays a picture under everything that is drawn, and takes it over.</summary>
    public void SetBackgroundColoringPage(Texture? texture, Vector2 localPosition, bool isVisible)
    {
        if (texture is null)
        {
            LogManager.Instance?.Log("Loading... setloadedcoloringpage failed. loadedcoloring == null");
            return;
        }

        Replace(BackgroundImage, texture);
        BackgroundImage.Node.LocalPosition = localPosition;
        BackgroundImage.Node.Active = isVisible;
    }

    public void SetVisibilityLoadedColoringPage(bool isVisible, bool destroySprite)
    {
        BackgroundImage.Node.Active = isVisible;
        if (destroySprite)
        {
            Replace(BackgroundImage, null);
        }
    }

    public void SetVisibilityCleanColoringPage(bool isVisible) => cleanColoringPage.Active = isVisible;

    public void SetVisibilityStampTextContainer(bool isVisible) => textAndStampContainer.Active = isVisible;

    public bool IsStampTextContainerVisible => textAndStampContainer.Active;

    public void SetGuiForMandalaCreation(bool enabled) => MandalaCreationHelperLines.Active = enabled;

    public void InstantiatePictureFrame() => pictureFrame ??= pictureFrameParent.AddChild(new PictureFrameView().Fill());

    private static void Replace(Image image, Texture? texture)
    {
        if (image.Texture != texture)
        {
            image.Texture?.Dispose();
            image.Texture = texture;
        }
    }
}
