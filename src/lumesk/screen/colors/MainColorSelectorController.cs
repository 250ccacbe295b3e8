namespace UI2020.ColorSelector;

/// <summary>Knows the chosen palette, and tells the palette buttons, the cells and the swatches of every choice.</summary>
public static class MainColorSelectorController
{
    /// <summary>The palette, and whether its default cell is to be selected rather than the one with the current color.</summary>
    public static event Action<PrimaryColorModel, bool>? OnChangePrimaryColor;

    public static event Action<SpecificColorButtonModel>? OnChangeSpecificColor;

    public static PrimaryColorModel? defaultPrimaryColorModel { get; set; }

    public static PrimaryColorModel? currentPrimaryColorModel { get; set; }

    public static void PrimaryColorButtonClickHandler(PrimaryColorModel palette, bool switchSpecificColorButtonToDefault, bool preventSound)
    {
        currentPrimaryColorModel ??= palette;
        if (currentPrimaryColorModel != palette && !preventSound)
        {
            SoundManager.Instance.PlayEffect(SoundType.ChoosePallete);
            currentPrimaryColorModel = palette;
        }

        SpecificColorButtonController.CancelPendingSelection();
        OnChangePrimaryColor?.Invoke(palette, switchSpecificColorButtonToDefault);
    }

    public static void SpecificColorClickHandler(SpecificColorButtonModel cell)
    {
        OnChangeSpecificColor?.Invoke(cell);
        DrawerMain.Instance.ChangeCurColor(cell.MainColor);
    }
}
