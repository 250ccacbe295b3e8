namespace Popup;

/// <summary>Says that there is no connection, and goes by itself when there is one.</summary>
public sealed class NoInternetPopup : Component
{
    private Routine? checkInternetConnection;

    public NoInternetPopup() =>
        this.AsDialog("NoInternet", BtnClose, Dialog.Emblem("offline"), Dialog.Title("NoInternet.Title"), Ui.Paragraph("NoInternet.Text"));

    public void ClosePopup()
    {
        if (Host.IsOnline)
        {
            PopupController.CloseAll();
            PopupController.Instance.ShowWait(false);
        }
    }

    public void BtnClose() => PopupController.CloseAll();

    protected override void OnEnabled() => checkInternetConnection = After(Wait.Until(CanClose), () =>
    {
        AnalyticsHandler.LogDefaultActivityEvent(AnalyticsHandler.LogType.ABTest, "AB_Testname_Scenario", "UI_Version Internet is turned ON");
        ClosePopup();
    });

    protected override void OnDisabled()
    {
        checkInternetConnection?.Stop();
        if (!World.Current.IsClosing && Node.Parent is { IsActive: true })
        {
            PopupController.Instance?.ShowPrivacyPolicyOrPromo().Forget();
        }
    }

    // A popup that is still scaling in cannot be closed yet.
    private static bool CanClose() => Host.IsOnline && PopupController.Instance.GetCurrentOpenPopup() == PopupType.NoInternetPopup;
}
