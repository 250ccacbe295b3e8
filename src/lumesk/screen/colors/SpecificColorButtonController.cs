using static Lumesk.Services.AdvertisingManager;

namespace UI2020.ColorSelector;

/// <summary>One cell of the palette grid: it takes its color from the chosen palette, and hands it to the tools when selected.</summary>
public sealed class SpecificColorButtonController : Component
{
    /// <summary>Columns a second.</summary>
    public const float WAVE_SPEED = 50;

    private const float SecondsUntilFlipped = 0.34f;

    private static Tween? pendingSelection;

    public static event Action? OnSpecificColorButtonClicked;

    /// <summary>The cell last selected. It stays so when a change of palette or color only takes its mark away.</summary>
    public static SpecificColorButtonController? currentlyActiveButton { get; private set; }

    public required SpecificColorButtonModel thisSpecificColorButtonModel { get; init; }

    public required SpecificColorButtonView thisSpecificColorButtonView { get; init; }

    private SpecificColorButtonModel Model => thisSpecificColorButtonModel;

    private SpecificColorButtonView View => thisSpecificColorButtonView;

    private static Color CurrentColor => DrawerMain.Instance.CurrentColor;

    public static void DeactivateAllSpecificButtons()
    {
        CancelPendingSelection();
        currentlyActiveButton?.View.HideIndicator();
        currentlyActiveButton = null;
    }

    /// <summary>A cell that waits for the end of a flip must not override what the user chooses meanwhile.</summary>
    public static void CancelPendingSelection() => pendingSelection?.Kill();

    public void ThisSpecificColorButtonClicked()
    {
        AdvertisingManager.Instance.ShowInterstitial(InterstitialMoments.SwitchSpecificColor, ThisSpecificColorButtonActivated);
        OnSpecificColorButtonClicked?.Invoke();
    }

    public void ThisSpecificColorButtonActivated()
    {
        DeactivateAllSpecificButtons();
        MainColorSelectorController.SpecificColorClickHandler(Model);
        View.ShowIndicator();
        currentlyActiveButton = this;
    }

    protected override void OnCreated()
    {
        MainColorSelectorController.OnChangePrimaryColor += TakeColorFrom;
        EyeDropper.OnColorPickedByEyedropper += FollowEyedropper;
        BottomBarController.OnEraserDisabled += FollowEndOfErasing;
        DrawerMain.OnClearColoringPage += () =>
        {
            if (currentlyActiveButton == this)
            {
                ThisSpecificColorButtonActivated();
            }
        };
    }

    private void TakeColorFrom(PrimaryColorModel palette, bool toDefault)
    {
        if (palette.RowOf(Model.Row) is var colors && Model.Column < colors.Length)
        {
            Model.MainColor = colors[Model.Column];
        }

        View.HideIndicator();
        View.ChangeColor(Model.MainColor, Model.Column / WAVE_SPEED);
        if (toDefault ? Model.IsDefault : Model.MainColor.IsCloseTo(CurrentColor))
        {
            SelectAfterFlip();
        }
    }

    private void SelectAfterFlip()
    {
        // The very first color cannot wait: until then the tools would draw with none.
        if (Node.IsActive && CurrentColor.A > 0)
        {
            pendingSelection = Tween.After(SecondsUntilFlipped, ThisSpecificColorButtonActivated);
        }
        else
        {
            ThisSpecificColorButtonActivated();
        }
    }

    // The cells subscribe before the palette buttons, so this never cancels the selection that the same pick sets off.
    private void FollowEyedropper(Color color)
    {
        CancelPendingSelection();
        Follow(color);
    }

    private void FollowEndOfErasing()
    {
        if (SwatchColorButtonView.CurrentlyActiveSwatchButtonView is null)
        {
            Follow(CurrentColor);
        }
    }

    private void Follow(Color color)
    {
        if (!Model.MainColor.IsCloseTo(color))
        {
            View.HideIndicator();
        }
        else if (!View.toggleActiveIndicator.Active)
        {
            ThisSpecificColorButtonActivated();
        }
    }
}
