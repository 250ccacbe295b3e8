namespace Lumesk.App;

public sealed partial class WindowManager
{
    public required Node PostProcessingParent { get; init; }

    /// <summary>The finishing screen, once it was first needed.</summary>
    public Node? currentPostProcessing { get; private set; }

    public void GoToPostProcessing(bool useAnimation)
    {
        PictureFrameView.SetVisibility(true);

        // Made before the drawing is photographed, so that other threads read the screen's pictures meanwhile.
        var made = currentPostProcessing is null ? new PostProcessView() : null;
        made?.ReadFirstPicturesAhead();
        PostProcessManager.Instance.InitializeData();
        currentPostProcessing ??= PostProcessingParent.AddChild(made!).Node;
        currentPostProcessing.Active = true;
        if (useAnimation)
        {
            // The photographs of the drawing and the screen's first showing take several frames' time, which the zoom would
            // otherwise make up for by leaping most of the way at once.
            Clock.PassOverThisFrame();
            ZoomController.Instance.AnimateToPostProcessing(InitializeProcessing);
        }
        else
        {
            InitializeProcessing();
        }
    }

    public void InitializeProcessing()
    {
        if (currentPostProcessing is { Active: true })
        {
            PostProcessManager.Instance.InitializePostProcess();
        }
    }

    public void GoBackFromPostProcessing()
    {
        currentPostProcessing?.Active = false;
        PostProcessManager.Instance.Deactivate();
        SwitchToPage(ScreenType.canvas);
    }

    public void TurnOffProstProcessingGUI()
    {
        if (currentPostProcessing is { } screen)
        {
            screen.Active = false;
            PostProcessPreviewManager.Instance.TurnOffAllPostProcessingPreviewObjects();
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
