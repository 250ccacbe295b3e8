using static Lumesk.Engine.CameraControl;

namespace Lumesk.Finishing;

/// <summary>Shows the finishing effects on the stage in place of the drawing, through the camera that applies the color filter.</summary>
public sealed class PostProcessPreviewManager : Singleton<PostProcessPreviewManager>
{
    private readonly ShippedPicture tables = new(RealTimeLutHelper.LUT_TEXTURES_PATH);

    public required Node postProcessPreviewCanvas { get; init; }

    public required Image coloringPreviewImage { get; init; }

    public required Image outlinePreviewImage { get; init; }

    public required Image vignettePreviewImage { get; init; }

    public required VignetteHelper vignetteHelper { get; init; }

    public required RealTimeLutHelper realtimeLUT { get; init; }

    /// <summary>Cuts stamps off at the page's edge, as the saved picture does.</summary>
    public required Clip stampClip { get; init; }

    public int textureWidth { get; private set; }

    public int textureHeight { get; private set; }

    public bool IsShown => postProcessPreviewCanvas.Active;

    private static Vector2 savePoint => CanvasBackground.Instance.DeviceMaxDrawingViewPortPosition;

    // The drawing is only taken from the main camera's sight. Its objects stay as they are, so any save still finds them.
    public void TogglePreviewCanvas(bool turnOn)
    {
        ActivateLutCamera(turnOn);
        SetVisibility(turnOn);
        stampClip.Enabled = turnOn;
        SetLayers(MainCamera, !turnOn, Layer.Default, Layer.Stamp);
        SetLayers(LutCamera, turnOn, Layer.Stamp);
    }

    public void TurnOffAllPostProcessingPreviewObjects() => TogglePreviewCanvas(false);

    public void ActivateLutCamera(bool turnOn) => realtimeLUT.Node.Active = turnOn;

    public void SetVisibility(bool isVisible) => postProcessPreviewCanvas.Active = isVisible;

    public void SetColoringPreviewImage(Texture sprite) => coloringPreviewImage.Texture = sprite;

    /// <summary>This is also the size of every capture.</summary>
    public void SetColoringPreviewImageSize(int width, int height)
    {
        (textureWidth, textureHeight) = (width, height);
        coloringPreviewImage.Sized(width, height);
    }

    public void SetOutlinePreviewImage(Texture? sprite) =>
        (outlinePreviewImage.Texture, outlinePreviewImage.Enabled) = (sprite, sprite is not null);

    public void SetOutlinePreviewImageSize(int width, int height) => outlinePreviewImage.Sized(width, height);

    public void SetOutlinePreviewImageColor(Color color) => outlinePreviewImage.Material?.Set("_Color", color);

    public void SetOutlineMaterial(Material material) => outlinePreviewImage.Material = material;

    public void SetVignetteSize(float scale) => vignettePreviewImage.Scaled(scale);

    public void SetVignetteColor(Color color) => vignettePreviewImage.Color = color;

    public VignetteHelper GetVignetteHelper() => vignetteHelper;

    /// <summary>An empty or unknown name means no filter.</summary>
    public void UpdateLUT(string? id)
    {
        realtimeLUT.LookupTexture = tables.Get(id);
        realtimeLUT.Enabled = realtimeLUT.LookupTexture is not null;
    }

    /// <summary>One capture at zoom 1, of which the given percentage shows what lies around the picture. The caller owns it.</summary>
    public Texture GetFinalDrawingFromLutCamera(float cameraSizeDiffPercentage)
    {
        var (camera, zoom) = (LutCamera, ZoomController.Instance);
        var before = (camera.HalfHeight, camera.Node.LocalPosition, camera.Background);
        try
        {
            zoom.SetZoom(1);
            camera.HalfHeight = textureHeight / 2f / (1 - (cameraSizeDiffPercentage / 100));
            camera.Node.Position = savePoint;
            camera.Background = Theme.Paper;
            return camera.Render(textureWidth, textureHeight);
        }
        finally
        {
            (camera.HalfHeight, camera.Node.LocalPosition, camera.Background) = before;
            zoom.GoToPostProcessingDirectly();
        }
    }

    internal static void SetLayers(Camera camera, bool isShown, params ReadOnlySpan<Layer> layers)
    {
        foreach (var layer in layers)
        {
            if (isShown)
            {
                ShowLayer(camera, layer);
            }
            else
            {
                HideLayer(camera, layer);
            }
        }
    }

    protected override void OnCreated() => TogglePreviewCanvas(false);

    protected override void OnDestroyed()
    {
        tables.Dispose();
        base.OnDestroyed();
    }
}
