namespace Lumesk.Screen;

/// <summary>The moments at which one of the drawing screen's controls gives way to another, or to the page.</summary>
internal static class ScreenEvents
{
    public static void WhenToolsMenuOpens(Action action) => ToolSelectorView.ToolsMenuShow += isShown => CallIf(isShown, action);

    public static void WhenDrawerOpens(Action action) =>
        ExtendBarView.OnExtendBarShow += status => CallIf(status != ExtendBarView.extendBarCurrentStatus.Closed, action);

    public static void WhenColorPickerOpens(Action action) => ColorPickerView.OnColorPickerShow += isShown => CallIf(isShown, action);

    /// <summary>The user draws, pans, zooms, undoes or erases, or a popup comes up: whatever covers the page should go.</summary>
    public static void WhenUserMovesOn(Action action)
    {
        DrawerMain.OnDrawingStarted += action;
        DrawerMain.OnSingleFingerDragStarted += action;
        DrawerMain.OnMultiFingerInputStarted += action;
        DrawerMain.OnUndoDrawingAction += action;
        BottomBarController.OnEraserEnabled += action;
        PopupController.OnBeforeOpenPopup += _ => action();
    }

    private static void CallIf(bool condition, Action action)
    {
        if (condition)
        {
            action();
        }
    }
}
