/*
 * Turns presses of the bar's buttons into calls on the main controller, the page store and the ad
 * service. OK has three outcomes: in the mandala creator it tries to make a coloring page, in the
 * share mode it goes home, and otherwise it saves the drawing and moves on to post-processing.
 */
using static Lumesk.Services.AdvertisingManager;
using static UI2020.DrawingCanvasUIMainController;

namespace UI2020;

/// <summary>What the top bar's Home, OK and Back buttons do.</summary>
public sealed class TopBarController : Component
{
    public ProgressbarController? progressbarController { get; init; }

    private static DrawingCanvasUIMainController mainController => DrawingCanvasUIMainController.Instance;

    public void HomeButtonClicked()
    {
        AnalyticsHandler.SetHomeBtnUsed();
        mainController.HandleGoHomeWhileColoring(HomeButton);
    }

    public void OKButtonClicked()
    {
        // With a popup open the press is dropped before it is counted in the analytics.
        if (PopupController.Instance.GetCurrentOpenPopup() != PopupType.none)
        {
            return;
        }

        AnalyticsHandler.SetFinishBtnUsed();
        if (WindowManager.Instance.ActiveScreen == WindowManager.ScreenType.MandalCreator)
        {
            ColoringPageStore.TryCreateColoringPageFromMandala();
        }
        else if (ActiveGuiMode == GUIMode.ShareOnFinish)
        {
            mainController.GoHomeAfterFinish("OK button on ShareFinish goto index", "ShareOnFinish");
        }
        else
        {
            After(Wait.Frame, SaveAndFinish);
        }
    }

    public void HandleBackButtonWhileInFinishScreen() => mainController.GoBackToDrawingFromShareOnFinish();

    private static void SaveAndFinish()
    {
        // Saving is called first, ahead of the ad and of the change of screen that is handed to it
        // as a callback.
        SaveDrawing();
        AdvertisingManager.Instance.ShowInterstitial(InterstitialMoments.BeforePostProcessing, mainController.GoToPostProcessing);
    }
}
