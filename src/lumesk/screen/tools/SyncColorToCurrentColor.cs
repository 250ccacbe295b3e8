namespace UI2020;

/// <summary>Keeps a picture in the current drawing color.</summary>
public sealed class SyncColorToCurrentColor(Renderer targetImage) : Component
{
    protected override void OnCreated()
    {
        Sync();
        DrawerMain.OnColorChange += Sync;
    }

    private void Sync() => targetImage.Color = DrawerMain.Instance.CurrentColor;
}
