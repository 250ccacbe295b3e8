/*
 * Keeps three things in step: the eraser flag of the fill or line drawer, the lit indicator on the
 * button, and the swatch that was active before. ActivateEraser sets them and
 * DisableEraserIfEnabled undoes them. ListenForEndOfErasing ties the second to outside events,
 * through PutEraserAway where the old swatch should return and SwapEraserForColor where a new
 * color replaces it.
 */
namespace UI2020;

// The eraser is a switch on the fill and line tools. Almost anything else the user does puts it away.
public sealed partial class BottomBarController
{
    /// <summary>
    /// Null while the eraser is off, and also when no swatch was active as it was switched on.
    /// </summary>
    private SwatchColorButtonView? _activatedSwatchButtonBeforeEraser;

    public static event Action? OnEraserEnabled;

    public static event Action? OnEraserDisabled;

    public required Control eraserButton { get; init; }

    public required Node eraserActiveIndicator { get; init; }

    /// <summary>
    /// The indicator node holds the state itself, so changing its visibility elsewhere would change
    /// what counts as erasing.
    /// </summary>
    public bool EraserActivated => eraserActiveIndicator.Active;

    public void ToggleEraser()
    {
        if (EraserActivated)
        {
            PutEraserAway();
        }
        else
        {
            ActivateEraser();
        }
    }

    public void ActivateEraser()
    {
        if (!SwitchEraserOfTool(true))
        {
            return;
        }

        SpecificColorButtonController.DeactivateAllSpecificButtons();
        eraserActiveIndicator.Active = true;
        _activatedSwatchButtonBeforeEraser = SwatchColorButtonView.CurrentlyActiveSwatchButtonView;
        _activatedSwatchButtonBeforeEraser?.ShowInactive();
        // Raised last, so that listeners already find EraserActivated true.
        OnEraserEnabled?.Invoke();
    }

    public void DisableEraserIfEnabled(bool activateSwatchButtonIfActivatedBefore)
    {
        // In a mode without an eraser the second test fails and the indicator and the remembered
        // swatch stay as they are, so the call has to come while fill or line is still active.
        if (!EraserActivated || !SwitchEraserOfTool(false))
        {
            return;
        }

        // Cleared before the swatch is activated: if that raises OnSwatchButtonActivated, the
        // nested call finds the eraser off and returns.
        eraserActiveIndicator.Active = false;
        if (activateSwatchButtonIfActivatedBefore && _activatedSwatchButtonBeforeEraser is { IsDestroyed: false } swatch)
        {
            swatch.MakeActive();
        }

        _activatedSwatchButtonBeforeEraser = null;
        OnEraserDisabled?.Invoke();
    }

    public void handleOnBeforeOpenPopup(PopupType popup) => PutEraserAway();

    /// <summary>False when the active tool has no eraser.</summary>
    private static bool SwitchEraserOfTool(bool isOn)
    {
        switch (Mode)
        {
            case DrawingModes.fill:
                FillDrawer.Instance.EraserActivated = isOn;
                return true;
            case DrawingModes.line:
                LineDrawer.Instance.EraserActivated = isOn;
                return true;
            default:
                return false;
        }
    }

    private void PutEraserAway() => DisableEraserIfEnabled(activateSwatchButtonIfActivatedBefore: true);

    private void SwapEraserForColor() => DisableEraserIfEnabled(activateSwatchButtonIfActivatedBefore: false);

    private void ListenForEndOfErasing()
    {
        ScreenEvents.WhenToolsMenuOpens(PutEraserAway);
        ScreenEvents.WhenDrawerOpens(PutEraserAway);
        PopupController.OnBeforeOpenPopup += handleOnBeforeOpenPopup;
        DrawerMain.OnUndoDrawingAction += PutEraserAway;
        DrawerMain.OnChangeDrawingTool += PutEraserAway;
        EyeDropper.OnEyeDropperActivated += PutEraserAway;
        WindowManager.OnBeforeScreenChange += (_, _) =>
        {
            PutEraserAway();
            // Repeated here because PutEraserAway returns early when the eraser is off, and a
            // swatch should not be carried over to another screen.
            _activatedSwatchButtonBeforeEraser = null;
        };

        // The user has just chosen a color, and bringing back the earlier swatch would override
        // that choice.
        SpecificColorButtonController.OnSpecificColorButtonClicked += SwapEraserForColor;
        MainColorSelectorController.OnChangePrimaryColor += (_, _) => SwapEraserForColor();
        SwatchColorButtonView.OnSwatchButtonActivated += _ => SwapEraserForColor();
    }
}
