namespace UI2020;

// Which row of palettes is on offer, and the color that is mixed in the popup.
public sealed partial class BottomBarController
{
    private const string PaletteOnly = "PaletteOnly";
    private const string PaletteRainbow = "PaletteRainbow";
    private const string RainbowPalette = "RainbowPalette";
    private const string RainbowOnly = "RainbowOnly";

    private bool isColorPickingMethodSet;
    private RainbowButtonView? currentRainbowButton;

    public static event Action? OnAfterPrimaryColorSetChanged;

    public required Node rainbowButton { get; init; }

    public required Node primaryPaletteColors { get; init; }

    public required Node primaryRainbowColors { get; init; }

    public required Node primaryColorMethodChangeButton { get; init; }

    public void handleDrawingStart(ColoringPageModel page)
    {
        backButton?.Active = false;
        if (!isColorPickingMethodSet)
        {
            isColorPickingMethodSet = true;
            SetUpPalettes(RemoteSettings.settings);
        }

        var method = RemoteSettings.settings.colorSelectMethod;
        primaryRainbowColors.Active = method is RainbowPalette or RainbowOnly;
        primaryPaletteColors.Active = !primaryRainbowColors.Active;
        primaryColorMethodChangeButton.Active = method is not (PaletteOnly or RainbowOnly);
        OnAfterPrimaryColorSetChanged?.Invoke();
    }

    public void HandleChangePrimaryColorsButton()
    {
        primaryPaletteColors.Active = !primaryPaletteColors.Active;
        primaryRainbowColors.Active = !primaryRainbowColors.Active;
        OnAfterPrimaryColorSetChanged?.Invoke();
    }

    /// <summary>
    /// Brings the hidden row into view when it holds this palette button and the user may switch rows, so that a palette
    /// chosen by the eyedropper is seen to be chosen. The rows' own choice of a default is left alone.
    /// </summary>
    public void ShowRowHolding(Node paletteButton)
    {
        var hidden = primaryPaletteColors.Active ? primaryRainbowColors : primaryPaletteColors;
        if (primaryColorMethodChangeButton.Active && paletteButton.Active && paletteButton.IsWithin(hidden))
        {
            (primaryPaletteColors.Active, primaryRainbowColors.Active) = (!primaryPaletteColors.Active, !primaryRainbowColors.Active);
        }
    }

    public void HandleRainbowButtonClick(RainbowButtonView rainbowButton)
    {
        if (currentRainbowButton != rainbowButton)
        {
            currentRainbowButton?.SetActive(false);
        }

        currentRainbowButton = rainbowButton;
        PopupController.Instance.ShowColorPickerPopup(DrawerMain.Instance.CurrentColor, HandleColorSelectedByColorPicker);
    }

    public void HandleColorSelectedByColorPicker(Color color)
    {
        // In this order, because a change of color is what turns the button off.
        DrawerMain.Instance.ChangeCurColor(color);
        currentRainbowButton?.SetActive(true);
    }

    public void HandleColorChanged() => currentRainbowButton?.SetActive(false);

    private void SetUpPalettes(RemoteDefinitions remote)
    {
        if (remote.colorSelectMethod is PaletteOnly or PaletteRainbow or RainbowPalette)
        {
            PaletteRow.Arrange(primaryPaletteColors, remote.PaletteOrder);
            rainbowButton.BringToFront();
            PaletteRow.MarkDefault(primaryPaletteColors, remote.PaletteDefault);
        }
        else
        {
            remote.colorSelectMethod = RainbowOnly;
        }
    }
}
