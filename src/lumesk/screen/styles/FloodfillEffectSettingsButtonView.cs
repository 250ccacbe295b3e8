namespace UI2020;

/// <summary>The button of one fill effect, with a sample of it.</summary>
public sealed class FloodfillEffectSettingsButtonView : Component
{
    public static event Action<FloodfillEffectSettingsButtonView>? OnFloodfillEffectButtonPressed;

    public required int IndexFillEffect { get; init; }

    public required Node activeIndicator { get; init; }

    public required FillSample effectImage { get; init; }

    /// <summary>Whether the sample follows the current color.</summary>
    public bool changeColorOfMaterial { get; init; } = true;

    private FloodFillEffectModel Effect => SettingsTheme.FillEffects[IndexFillEffect];

    public void ClickThisButton()
    {
        AnalyticsHandler.LogDefaultActivityEvent(AnalyticsHandler.LogType.ChangeGradient, "Effect", Effect.Name);
        Select();
    }

    protected override void OnCreated()
    {
        OnFloodfillEffectButtonPressed += pressed => activeIndicator.Active = pressed == this;
        DrawerMain.OnClearColoringPage += SelectIfDefault;
        SelectIfDefault();
    }

    // Only while the drawer is open: repainting every sample would slow down each choice of a color.
    protected override void OnEnabled()
    {
        DrawerMain.OnColorChange += ShowSample;
        ShowSample();
    }

    protected override void OnDisabled() => DrawerMain.OnColorChange -= ShowSample;

    private void ShowSample() => effectImage.Show(changeColorOfMaterial ? DrawerMain.Instance.CurrentColor : Theme.SoftInk, Effect);

    private void SelectIfDefault()
    {
        if (FillDrawer.Instance.IndexDefaultFloodfillEffect == IndexFillEffect)
        {
            Select();
        }
    }

    private void Select()
    {
        FillDrawer.Instance.CurrentFloodFillEffectValues = Effect;
        OnFloodfillEffectButtonPressed?.Invoke(this);
    }
}
