namespace Lumesk.Storage;

/// <summary>Aims the off-screen camera at the page as it lies at zoom 1.</summary>
public sealed class SavingCameraControl(Camera savingCamera) : Component
{
    public Camera SavingCamera => savingCamera;

    public void EnableSaveCamera()
    {
        Node.Active = true;
        Node.Position = CanvasBackground.Instance.DeviceMaxDrawingViewPortPosition;
        savingCamera.HalfHeight = (Coloring.Instance.CurrentDrawing?.DrawingSize.Y ?? Display.Height) / 2;
    }

    public void DisableSaveCamera() => Node.Active = false;
}
