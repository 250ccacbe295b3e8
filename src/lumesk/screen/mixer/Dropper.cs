namespace HueKit;

/// <summary>Lets the user take the picker's color from anywhere on the screen.</summary>
public sealed class Dropper(Renderer graphic) : Component
{
    private DropperGetColor? pickLayer;

    public Func<DropperGetColor> dropperCanvas { get; init; } = static () => new DropperGetColor();

    public Color ActiveColor { get; init; } = new(96, 96, 96);

    public Color NormalColor { get; } = graphic.Color;

    public void OnDropperButton()
    {
        pickLayer = World.Current.Scenes.Lasting.AddChild(dropperCanvas());
        pickLayer.OnGetColor += OnGetColorCallback;
        ShowPicking(true);
    }

    public void OnGetColorCallback(Color color)
    {
        ShowPicking(false);
        ColorPicker.Of(this).Pick(color);
    }

    protected override void OnDisabled()
    {
        pickLayer?.Node.Destroy();
        pickLayer = null;
        ShowPicking(false);
    }

    // The picker steps aside, with whatever dims the screen behind it, or the picture's true colors could not be reached.
    private void ShowPicking(bool isPicking)
    {
        graphic.Color = isPicking ? ActiveColor : NormalColor;
        Node.GetAbove<Canvas>()?.Enabled = !isPicking;
    }
}
