/*
 * Keeps one palette button's ring and size in step with the choice of palette.
 * OnChangePrimaryColor turns on the button whose palette was chosen and turns off the others, and
 * a color from the custom picker turns off the buttons that are enabled.
 */
namespace UI2020.ColorSelector;

/// <summary>The look of a palette's button: ringed and a little larger while the palette is in use.</summary>
public sealed class PrimaryColorButtonView : Component
{
    public required PrimaryColorModel Palette { get; init; }

    public required Renderer colorImage { get; init; }

    public required Node activeIndicator { get; init; }

    public void ShowAsActive(bool isActive)
    {
        if (isActive)
        {
            LogManager.Instance?.Log("PrimaryColorButton ShowAsActive");
        }

        // Turning off a button that is already off would otherwise restart its scaling tween on
        // each choice.
        if (activeIndicator.Active != isActive)
        {
            activeIndicator.Active = isActive;
            PaletteTiles.Emphasise(Node, isActive, 1.12f);
        }
    }

    protected override void OnCreated()
    {
        colorImage.Color = Palette.baseColor;
        MainColorSelectorController.OnChangePrimaryColor += (palette, _) => ShowAsActive(palette == Palette);
        // Shows the default at once, before a choice is announced.
        ShowAsActive(Palette.isDefault);
    }

    protected override void OnEnabled() => ColorPickerView.OnColorPickedFromCustomPicker += ShowAsInactive;

    protected override void OnDisabled() => ColorPickerView.OnColorPickedFromCustomPicker -= ShowAsInactive;

    private void ShowAsInactive() => ShowAsActive(false);
}
