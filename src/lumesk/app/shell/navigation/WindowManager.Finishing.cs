namespace Lumesk.App;

public sealed partial class WindowManager
{
    public required Node PostProcessingParent { get; init; }

    /// <summary>The finishing screen, once it was first needed.</summary>
    public Node? currentPostProcessing { get; private set; }

    public void GoToPostProcessing(bool useAnimation)
    {
        // WIRE finishing: PictureFrameView.SetVisibility(true); currentPostProcessing ??= the template under PostProcessingParent
        currentPostProcessing?.Active = true;
        // WIRE finishing: PostProcessManager.InitializeData(); with useAnimation ZoomController.AnimateToPostProcessing(InitializeProcessing), else the next line
        InitializeProcessing();
    }

    public void InitializeProcessing()
    {
        // WIRE finishing: when currentPostProcessing exists, PostProcessManager.InitializePostProcess()
    }

    public void GoBackFromPostProcessing()
    {
        currentPostProcessing?.Active = false;
        // WIRE finishing: PostProcessManager.Deactivate()
        SwitchToPage(ScreenType.canvas);
    }

    public void TurnOffProstProcessingGUI()
    {
        if (currentPostProcessing is { } screen)
        {
            screen.Active = false;
            // WIRE finishing: PostProcessPreviewManager.TurnOffAllPostProcessingPreviewObjects()
        }
    }

    public void FinishPostProcessing(ScreenName fromScreen, ScreenName toScreen)
    {
        // The event is 2 s old, and by now another drawing may be on the finishing screen.
        if (fromScreen == ScreenName.PostProcessing && toScreen == ScreenName.Index && ActiveScreen != ScreenType.PostProcessing)
        {
            currentPostProcessing?.Active = false;
        }
    }
}
