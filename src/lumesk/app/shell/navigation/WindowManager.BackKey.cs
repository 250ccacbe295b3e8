/*
 * Decides what the back key does. OnFrame passes a press to handleBackButton, which closes an open
 * popup first and otherwise applies the rule of the active screen; on the home screen that rule
 * leads to leaving the app. The frame of the last press and a flag for an exit already tried carry
 * over from one press to the next.
 */
using static Lumesk.Services.AdvertisingManager;

namespace Lumesk.App;

public sealed partial class WindowManager
{
    /// <summary>A back press this soon after another is a key held too long, not a wish to leave.</summary>
    private const int FramesBeforeExit = 20;

    private int lastFrameBackbuttonPressed;
    private bool CloseByBackButtonTried;
    private bool quittingApp;
    private (int Width, int Height) previousScreenResolution;

    public static event Action? OnBackToIndexByBackButton;

    public (int Width, int Height) currentScreenResolution => (Display.Width, Display.Height);

    private static bool IsCategoryOpen => InitColoringpageIndex.Instance.isCategoryOpen;

    public void handleBackButton()
    {
        // These dialogs need an answer, so the key does not dismiss them.
        if (!Host.HasFocus || Popups.GetPopup(PopupType.PrivacyPolicyPopup) is { IsActive: true } || ConsentDialog.IsOpen)
        {
            return;
        }

        if (Popups.OpenOrOpeningPopup != PopupType.none)
        {
            // The popup may still be opening, so that is brought to its end before everything is
            // closed.
            Popups.FinishOpening();
            PopupController.Instance.CloseAllPopups();
            return;
        }

        // A page that is opening would go on to set itself up behind the screen that the key leads to.
        if (!BlockAllUserInputPanel.Active)
        {
            // Must run before the frame is recorded: TryToExit compares with the previous press,
            // and would otherwise always get a difference of 0.
            ApplyBackRuleOfScreen();
            lastFrameBackbuttonPressed = Clock.Frame;
        }
    }

    public void TryToShowInterOnExit(Action actionAfterInterstitial) =>
        AdvertisingManager.Instance.ShowInterstitial(InterstitialMoments.OnExit, actionAfterInterstitial);

    public void QuitApplication()
    {
        // Several paths lead here, so a second call does nothing.
        if (!quittingApp)
        {
            quittingApp = true;
            Preferences.Save();
            Tween.KillEverything();
            After(Wait.Frame, Host.Quit);
        }
    }

    public void setPreviousScreenResolution() => previousScreenResolution = currentScreenResolution;

    protected override void OnFrame()
    {
        if (Pointers.BackPressed && !AdvertisingManager.Instance.IsFullScreenAdvertUp)
        {
            handleBackButton();
        }
        else if (!Pointers.BackPressed)
        {
            // A press during a full-screen advert reaches neither branch, so the component stays
            // awake until the key is released.
            SleepUntilInput();
        }
    }

    protected override void OnFocusChanged(bool hasFocus) => CloseByBackButtonTried = false;

    protected override void OnPauseChanged(bool paused)
    {
        // The default (0, 0) means that no size was recorded. Resuming at 1920 by 1080 after
        // recording 1080 by 1920 ends the app.
        if (!paused && previousScreenResolution != default && previousScreenResolution != currentScreenResolution)
        {
            QuitApplication();
        }
    }

    private static void LeaveCanvasByBackKey()
    {
        if (StampManager.Instance.IsStampInEditMode || TextManager.Instance.IsTextInEditMode)
        {
            PlacedObjects.EndEditModes();
        }
        else
        {
            // Switching screens is left to the subscribers; an object being edited uses up the
            // press instead.
            OnBackToIndexByBackButton?.Invoke();
        }
    }

    private void ApplyBackRuleOfScreen()
    {
        switch (ActiveScreen)
        {
            // The condition covers both screens and must come first, so that an open category
            // closes before the screen is left.
            case ScreenType.selectcoloringpage or ScreenType.index when IsCategoryOpen:
                InitColoringpageIndex.Instance.GoToCategoryOverview();
                break;
            case ScreenType.selectcoloringpage or ScreenType.selectsaveddrawingpage:
                SwitchToPage(ScreenType.index);
                break;
            case ScreenType.canvas:
                LeaveCanvasByBackKey();
                break;
            case ScreenType.PostProcessing:
                currentPostProcessing?.Get<PostProcessView>()?.GoBackToPreviousScreen();
                break;
            case ScreenType.MandalCreator:
                MandalaCreator.Instance.handleHomeButtonWhenCreating();
                break;
            case ScreenType.index:
                TryToExit();
                break;
        }
    }

    private void TryToExit()
    {
        // After a press at frame 100, one at 120 is too soon and one at 121 counts.
        var isDeliberate = Clock.Frame - lastFrameBackbuttonPressed > FramesBeforeExit;
        if (CloseByBackButtonTried && isDeliberate)
        {
            QuitApplication();
            return;
        }

        PromoPopupController.Instance.handlePromoPopupMoment(PromoMoment.AppClose, () => TryToShowInterOnExit(QuitApplication));
        // The promo popup took this press. Once it is closed, a later deliberate press quits at
        // once, unless a focus change has cleared the flag.
        if (Popups.OpenOrOpeningPopup != PopupType.none)
        {
            CloseByBackButtonTried = true;
            return;
        }

        // Left standing, the flag would end the app at the next gain of focus, perhaps in the middle of a drawing.
        PopupController.Instance.SetAppExitByBackButtonTried(false);
        if (isDeliberate)
        {
            TryToShowInterOnExit(QuitApplication);
        }
    }
}
