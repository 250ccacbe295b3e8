namespace UI2020;

/// <summary>The button of one tool, for a layout in which a switch never waits for an advert.</summary>
public sealed class ToolButtonView : Component
{
    public required DrawingModes modeOfThisButton { get; init; }

    public required Node activeIndicator { get; init; }

    public void HandleClickOnThisButton() => ToolSwitch.Now(modeOfThisButton);

    protected override void OnCreated()
    {
        if (modeOfThisButton == DrawingModes.fill)
        {
            ToolSwitch.FollowFillAvailability(isAvailable => Node.Active = isAvailable);
        }

        ShowState(DrawerMain.Instance.ActiveDrawingMode);
        DrawerMain.OnDrawingModeChange += ShowState;
    }

    private void ShowState(DrawingModes mode) => activeIndicator.Active = mode == modeOfThisButton;
}
