namespace Lumesk.Engine;

/// <summary>Holds the stage's cameras where one world unit is one screen pixel.</summary>
public sealed class CameraControl(Camera mainCamera, Camera lutCamera) : Component
{
    private float orthographicSize;
    private Vector2 cameraPosition;

    /// <summary>The render layers; each is known to the cameras by its name.</summary>
    public enum Layer
    {
        Default = 0,
        UI = 1,
        CreatedColoringPage = 2,
        Stamp = 3,
        PostEffects = 4,
        PostEffectsFrame = 5,
        FinalRenderedImage = 6,
    }

    public static Camera MainCamera { get; private set; } = null!;

    /// <summary>Draws the finishing effects over the main camera's picture. Its node is inactive until they are shown.</summary>
    public static Camera LutCamera { get; private set; } = null!;

    public static void ShowLayer(Camera camera, Layer layer)
    {
        LogManager.Instance?.Log("132: showlayer: {0} at camera: {1} ", layer, camera.Node.Name);
        camera.Show(layer.ToString());
    }

    public static void HideLayer(Camera camera, Layer layer)
    {
        LogManager.Instance?.Log("132: hidelayer: {0} at camera: {1} ", layer, camera.Node.Name);
        camera.Hide(layer.ToString());
    }

    public void SetCamera()
    {
        mainCamera.HalfHeight = lutCamera.HalfHeight = orthographicSize;
        mainCamera.Node.Position = cameraPosition;
        lutCamera.Node.LocalPosition = Vector2.Zero;
    }

    protected override void OnCreated()
    {
        InitCamara();
        SetCamera();
    }

    private void InitCamara()
    {
        (orthographicSize, cameraPosition) = (Display.Height / 2f, Display.Size / 2);
        (MainCamera, LutCamera) = (mainCamera, lutCamera);
    }
}
