namespace Popup;

public sealed partial class PopupController
{
    public const string PrivacyPolicyAcceptedKey = "PrivacyPolicyAccepted";

    /// <summary>Those who installed an earlier build are never shown the privacy popup.</summary>
    private const int FirstBuildWithPrivacyPopup = 12;

    private bool appStartHandled;

    /// <summary>Makes the app insist on a connection at start and on every return.</summary>
    public bool AbTestNoInternetPopupActive { get; set; }

    public bool OpenNoInternetPopupIfNeed()
    {
        var isNeeded = AbTestNoInternetPopupActive && !Host.IsOnline;
        if (isNeeded)
        {
            OpenPopup(PopupType.NoInternetPopup);
        }

        return isNeeded;
    }

    /// <summary>The privacy popup at the first start, the consent flow at later ones. It may run again, after a no-internet popup.</summary>
    public Task ShowPrivacyPolicyOrPromo()
    {
        if (Preferences.GetInt(PrivacyPolicyAcceptedKey) != 0 || AppSettings.BuildVersionFirstInstall < FirstBuildWithPrivacyPopup)
        {
            ServerlessUserPrivacyManager.OnPrivacyFlowEnded -= OfferStartPromotion;
            ServerlessUserPrivacyManager.OnPrivacyFlowEnded += OfferStartPromotion;
            return ServerlessUserPrivacyManager.Instance?.StartPrivacyFlowAsync() ?? Task.CompletedTask;
        }

        ServerlessUserPrivacyManager.OnPrivacyFlowEnded -= OpenNotificationPopupAfterPolicyAccepted;
        ServerlessUserPrivacyManager.OnPrivacyFlowEnded += OpenNotificationPopupAfterPolicyAccepted;
        popupView.Show(PopupType.PrivacyPolicyPopup);
        return Task.CompletedTask;
    }

    /// <summary>The welcome popup, which offers a first page.</summary>
    public void OpenNotificationPopupAfterPolicyAccepted()
    {
        if (RemoteSettings.settings is { show_popup_at_first_start: true } remote
            && InitColoringpageIndex.Instance.GetColoringPageByName(remote.coloringpage_name_for_popup_first_start) is { } page)
        {
            OfferPage(page, "welcome");
        }
    }

    protected override void OnStarted()
    {
        PromoPopupController.Instance.Initialize();
        if (!OpenNoInternetPopupIfNeed())
        {
            ShowPrivacyPolicyOrPromo().Forget();
        }

        appStartHandled = true;
        HandleApplicationFocus(true);
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (appStartHandled)
        {
            HandleApplicationFocus(hasFocus);
            if (hasFocus)
            {
                CloseWaitPanel();
                OpenNoInternetPopupIfNeed();
            }
        }
    }

    // The flow can end in the first frame, before the remote settings that the splash waits for have said what to promote.
    private void OfferStartPromotion() => After(
        Wait.While(() => WindowManager.Instance.splashLoader.IsActive),
        () => PromoPopupController.Instance.handlePromoPopupMoment(PromoMoment.AppStart, null));

    private void HandleApplicationFocus(bool hasFocus)
    {
        ShowWait(false);
        if (hasFocus && AppExitByBackButtonTried)
        {
            WindowManager.Instance.QuitApplication();
        }
        else if (hasFocus)
        {
            PromoPopupController.Instance.FocusAfterAd();
        }
    }
}
