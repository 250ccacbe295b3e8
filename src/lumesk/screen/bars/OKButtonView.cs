namespace UI2020;

/// <summary>Lights the OK button once the user has drawn something. It sits outside the button, which is hidden until then.</summary>
public sealed class OKButtonView : Component
{
    public required Node activeIndicator { get; init; }

    public bool isActive
    {
        get => activeIndicator.Active;
        private set => activeIndicator.Active = value;
    }

    protected override void OnCreated()
    {
        isActive = false;
        DrawerMain.OnDrawingStarted += () => isActive = true;
        DrawerMain.OnClearColoringPage += () => isActive = false;
    }
}
