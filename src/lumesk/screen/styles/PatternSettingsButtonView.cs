namespace UI2020;

/// <summary>The button of one fill pattern, with a sample of it.</summary>
public sealed class PatternSettingsButtonView : Component
{
    private static IReadOnlyList<FloodFillPatternModel>? _patternScenario;

    public static event Action<PatternSettingsButtonView>? OnPatternButtonPressed;

    public required int indexFillPattern { get; init; }

    public required Node activeIndicator { get; init; }

    public required FillSample exampleImage { get; init; }

    /// <summary>Whether the sample follows the current color.</summary>
    public bool changeColorOfButton { get; init; } = true;

    /// <summary>This slot's pattern. The scenario is read once, so that the drawer does not change under the user's hand.</summary>
    public FloodFillPatternModel FloodFillPatternSettings => (_patternScenario ??= FillDrawer.Patterns)[indexFillPattern];

    public void ClickThisButton()
    {
        FillDrawer.Instance.CurrentFloodFillPatternValues = FloodFillPatternSettings;
        OnPatternButtonPressed?.Invoke(this);
    }

    protected override void OnCreated()
    {
        OnPatternButtonPressed += pressed => activeIndicator.Active = pressed == this;
        DrawerMain.OnClearColoringPage += SelectIfDefault;
        SelectIfDefault();
    }

    protected override void OnEnabled()
    {
        DrawerMain.OnColorChange += ShowSample;
        ShowSample();
    }

    protected override void OnDisabled() => DrawerMain.OnColorChange -= ShowSample;

    private void ShowSample() =>
        exampleImage.Show(changeColorOfButton ? DrawerMain.Instance.CurrentColor : Theme.SoftInk, pattern: FloodFillPatternSettings);

    private void SelectIfDefault()
    {
        if (FillDrawer.Instance.IndexDefaultFloodfillPattern == indexFillPattern)
        {
            ClickThisButton();
        }
    }
}
