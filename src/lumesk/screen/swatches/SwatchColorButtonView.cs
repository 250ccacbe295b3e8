/*
 * Tells a tap from a hold by the time between press and release, then activates the swatch or
 * gives it the current color. The static CurrentlyActiveSwatchButtonView is shared by the
 * swatches, so lighting one puts out the one before. SwatchController finds swatches by their
 * color, and has to be told when a color is replaced. Static events put the swatch out or move it
 * aside, until DestroyThisSwatchButton unsubscribes it.
 */
namespace UI2020;

/// <summary>One collected color. A tap makes it the current color; holding it replaces it with the current color.</summary>
public sealed class SwatchColorButtonView : Component
{
    public const float TIME_LONG_PRESS = 0.5f;

    private float TimeButtonPressed;
    private Tween? slide;

    public static event Action<SwatchColorButtonView>? OnSwatchButtonActivated;

    public static SwatchColorButtonView? CurrentlyActiveSwatchButtonView { get; private set; }

    public required Renderer colorCircle { get; init; }

    public required Image activeIndicator { get; init; }

    public Color32 ThisButtonColor { get; private set; }

    public bool isThisOneActive => CurrentlyActiveSwatchButtonView == this;

    public void OnPressButton(Touch touch) => TimeButtonPressed = (float)touch.PressedAt;

    public void OnReleaseButton(Touch touch)
    {
        // A difference of 0.3 is a tap; exactly 0.5 already counts as a hold.
        if (touch.Until - TimeButtonPressed < TIME_LONG_PRESS)
        {
            MakeActive();
        }
        else if (!SwatchController.ActivateColorIfAlreadyPresent())
        {
            var color = DrawerMain.Instance.CurrentColor;
            // Must run while ThisButtonColor is still the old color, which is the key to remove.
            // MakeActive comes after the new color is set, because it makes ThisButtonColor the
            // current color.
            SwatchController.handleColorUpdatedOfButton(this, ThisButtonColor, color.ToBytes());
            SetColorToColor(color);
            MakeActive();
            Report("Replace_Color");
        }
    }

    public void MakeActive()
    {
        DrawerMain.Instance.ChangeCurColor(ThisButtonColor);
        // ShowInactive clears the static reference, so the new value is assigned after it. If this
        // swatch was already active, it goes out here and is lit again below.
        CurrentlyActiveSwatchButtonView?.ShowInactive();
        CurrentlyActiveSwatchButtonView = this;
        activeIndicator.Node.Active = true;
        OnSwatchButtonActivated?.Invoke(this);
        SpecificColorButtonController.DeactivateAllSpecificButtons();
        if (Node.IsActive)
        {
            After(Wait.Seconds(0.2f), static () => Report("SelectSwatchColor"));
        }
    }

    public void ShowInactive()
    {
        activeIndicator.Node.Active = false;
        if (isThisOneActive)
        {
            CurrentlyActiveSwatchButtonView = null;
        }
    }

    public void SetColorToColor(Color color) =>
        (colorCircle.Color, ThisButtonColor, activeIndicator.Color) = (color, color.ToBytes(), SelectionMark.OnSwatch(color));

    public void ShowPunch(float delay) => Tween.Sequence(Node).Pause(delay).Append(Node.ScaleTo(1.15f, 0.1f)).Append(Node.ScaleTo(1, 0.1f));

    /// <summary>
    /// The static events would otherwise keep a reference to the swatch and go on calling it after
    /// its node is destroyed.
    /// </summary>
    public void DestroyThisSwatchButton()
    {
        ShowInactive();
        MainColorSelectorController.OnChangeSpecificColor -= HandleCellSelected;
        ColorPickerView.OnColorPickedFromCustomPicker -= ShowInactive;
        SwatchController.OnAddSwatchButton -= MakeRoom;
        Node.DestroyNow();
    }

    protected override void OnCreated()
    {
        MainColorSelectorController.OnChangeSpecificColor += HandleCellSelected;
        ColorPickerView.OnColorPickedFromCustomPicker += ShowInactive;
        SwatchController.OnAddSwatchButton += MakeRoom;
    }

    private static void Report(string action) =>
        AnalyticsHandler.LogDefaultActivityEvent(AnalyticsHandler.LogType.UseSwatchColors, "Action", action);

    private void HandleCellSelected(SpecificColorButtonModel cell) => ShowInactive();

    private void MakeRoom()
    {
        // The running slide is finished first, so that the offset is a whole slot. Starting at 30
        // on the way to 45 would lead to 75 instead of 90.
        slide?.Complete();
        slide = Node.SlideTo(Node.Offset + new Vector2(SwatchView.DISTANCE_BETWEEN_BUTTONS, 0), SwatchView.TIME_USED_FOR_ADDING_COLOR);
    }
}
