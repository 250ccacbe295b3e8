namespace Lumesk.Screen;

/// <summary>An example of a line style, tinted with the current drawing color.</summary>
public sealed class lineSettingsButton(Image exampleImage) : Component
{
    public void setImage(Texture sprite) => exampleImage.Texture = sprite;

    public void ChangeColor() => exampleImage.Color = DrawerMain.Instance.CurrentColor;

    protected override void OnCreated() => DrawerMain.OnColorChange += ChangeColor;

    protected override void OnEnabled() => ChangeColor();
}
