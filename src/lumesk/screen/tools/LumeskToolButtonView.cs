namespace Lumesk.Screen;

/// <summary>The button of one tool, lit while that tool is active. A switch is a moment for an advert.</summary>
public sealed class LumeskToolButtonView : Component
{
    public required DrawingModes DrawingMode { get; init; }

    public required Node activeIndicator { get; init; }

    public void ClickThisButton()
    {
        DrawingCanvasUIMainController.Instance.BlockColoringUserInput(false);
        ToolSwitch.Request(DrawingMode);
    }

    protected override void OnCreated()
    {
        ShowState();
        DrawerMain.OnChangeDrawingTool += ShowState;
        if (DrawingMode == DrawingModes.fill)
        {
            ToolSwitch.FollowFillAvailability(isAvailable => Node.Active = isAvailable);
        }
    }

    private void ShowState() => activeIndicator.Active = DrawerMain.Instance.ActiveDrawingMode == DrawingMode;
}
