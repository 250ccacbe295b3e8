namespace Popup;

/// <summary>The one way to open and close popups. Each opening carries what happens on its confirmation and after its close.</summary>
public sealed partial class PopupController : Singleton<PopupController>
{
    private const float LongestExtraWaitSeconds = 1;

    private bool instantClosePopup;
    private float waitPopupOpenSince;
    private Action? OnPopupClosed;
    private Action? OnUserPressedConfirm;

    public static event Action<PopupType>? OnBeforeOpenPopup;

    public static event Action? OnCloseAllPopups;

    /// <summary>Raised after every close.</summary>
    public event Action? afterClosePopup;

    public required PopupView popupView { get; init; }

    /// <summary>While it is set, closing the exit promotion or coming back to the app quits.</summary>
    public bool AppExitByBackButtonTried { get; private set; }

    /// <summary>What a popup's close button does.</summary>
    public static void CloseAll() => Instance.CloseAllPopups();

    public PopupType GetCurrentOpenPopup() => popupView.CurrentlyOpenPopup;

    public void OpenPopup(PopupType type, Action? actionAfterPopupClosing = null, Action? actionOnConfirm = null)
    {
        OnBeforeOpenPopup?.Invoke(type);
        if (popupView.IsPopupAnimating && popupView.OpenOrOpeningPopup != type)
        {
            // The request is ignored, so the popup that is coming up keeps its own actions.
            return;
        }

        (OnPopupClosed, OnUserPressedConfirm) = (actionAfterPopupClosing, actionOnConfirm);
        if (popupView.OpenOrOpeningPopup == type)
        {
            return;
        }

        if (AdvertisingManager.HidesBanner(type))
        {
            AdvertisingManager.Instance.ShowBanner(false, AdvertisingManager.BannerMoments.ShowPopup);
        }

        ShowWait(false);
        popupView.OpenPopup(type, instantOpen: PopupView.IsNeverAnimated(type));
    }

    public void CloseAllPopups(bool instaClose = false)
    {
        AppExitByBackButtonTried = false;
        instantClosePopup |= instaClose;
        PromoPopupController.Instance.RemovePromoFromAvailableList(GetCurrentOpenPopup());
        popupView.HideCurrentOpenPopup(instantClosePopup);
        OnCloseAllPopups?.Invoke();
        FinishClosing();
    }

    public void ClosePopup(PopupType type)
    {
        if (!popupView.IsPopupOpen(type))
        {
            return;
        }

        try
        {
            popupView.Hide(type, instantClosePopup);
        }
        catch (Exception error)
        {
            LogManager.Instance?.Log("Error closing popups:  {0}", error.Message);
        }

        PromoPopupController.Instance.RemovePromoFromAvailableList(type);
        FinishClosing();
        if (AppExitByBackButtonTried)
        {
            WindowManager.Instance.QuitApplication();
        }
    }

    /// <summary>Shows the wait panel, or has it closed after as long again as it has been up (within limits), and a moment more.</summary>
    public void ShowWait(bool doOpen)
    {
        var panel = popupView.GetWaitPopup();
        if (doOpen)
        {
            waitPopupOpenSince = Clock.RealTime;
            panel.Active = true;
        }
        else if (panel.Active)
        {
            // It may have been up for the whole of an advert.
            After(Wait.Seconds(Math.Min(Clock.RealTime - waitPopupOpenSince, LongestExtraWaitSeconds) + 0.3f), CloseWaitPanel);
        }
    }

    public void CloseWaitPanel() => popupView.GetWaitPopup().Active = false;

    public void ShowYesNoQuestion(string titleTerm, string descriptionTerm, Action? onPressedYes, Action? onPressedNo, Action? onPressedX)
    {
        OpenPopup(PopupType.YesNo);
        popupView.SetupYesNoQuestion(titleTerm, descriptionTerm, onPressedYes, onPressedNo, onPressedX);
    }

    public void ShowNotificationBasedOnTerm(string currentTerm)
    {
        popupView.SetTermNotificationPopup(currentTerm);
        OpenPopup(PopupType.Notification);
    }

    public void ShowColorPickerPopup(Color startColor, Action<Color> callback)
    {
        OpenPopup(PopupType.ColorPicker);
        popupView.SetStartColorOfColorPicker(startColor);
        ColorPickerView.HandleColorPicked = callback.Invoke;
    }

    public void OpenNotificationReceivedPopup(ColoringPageModel coloring, LocalNotificationManager.NotificationItem item) =>
        OfferPage(coloring, item.NotificationTextId);

    public void CallActionButtonConfirmPressed() => OnUserPressedConfirm?.Invoke();

    /// <summary>What the confirming button of a question does.</summary>
    public void ConfirmAndClose()
    {
        CallActionButtonConfirmPressed();
        CloseAllPopups();
    }

    public void SetPopupInstantClose(bool instantClose) => instantClosePopup = instantClose;

    public void SetAppExitByBackButtonTried(bool tried) => AppExitByBackButtonTried = tried;

    private void OfferPage(ColoringPageModel page, string headerTerm)
    {
        popupView.FinishOpening();
        CloseAllPopups();
        popupView.notificationPopupView.SetupNotificationPopup(page, headerTerm);
        popupView.Show(PopupType.LocalNotification);
    }

    private void FinishClosing()
    {
        // Taken first: the continuation may close popups itself, or open one with a continuation of its own.
        (var continuation, OnPopupClosed) = (OnPopupClosed, null);
        continuation?.Invoke();
        afterClosePopup?.Invoke();
        instantClosePopup = false;
    }
}
