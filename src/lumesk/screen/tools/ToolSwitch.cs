namespace Lumesk.Screen;

/// <summary>What the three kinds of tool chooser have in common.</summary>
internal static class ToolSwitch
{
    /// <summary>Switches the tool, after an advert if one is due.</summary>
    public static void Request(DrawingModes mode)
    {
        AdvertisingManager.Instance.ShowInterstitial(AdvertisingManager.InterstitialMoments.SwitchDrawingTool, Switch);

        void Switch()
        {
            Now(mode);
            if (mode == DrawingModes.stamp)
            {
                StampController.Instance.SetSlowLoad(false);
            }
        }
    }

    public static void Now(DrawingModes mode)
    {
        var drawer = DrawerMain.Instance;
        Action<bool>? change = mode switch
        {
            DrawingModes.fill => drawer.ChangeDrawingModeToFill,
            DrawingModes.line => drawer.ChangeDrawingModeToLine,
            DrawingModes.stamp => drawer.ChangeDrawingModeToStamp,
            DrawingModes.text => drawer.ChangeDrawingModeToText,
            _ => null,
        };
        change?.Invoke(true);
    }

    /// <summary>Tells, for the open page and for every later one, whether it has areas to fill.</summary>
    public static void FollowFillAvailability(Action<bool> setAvailable)
    {
        Coloring.OnStartNewDrawing += page => setAvailable(!page.IsClearColoringPage);
        if (Coloring.Instance.CurrentDrawing?.ColoringPage is { } open)
        {
            setAvailable(!open.IsClearColoringPage);
        }
    }
}
