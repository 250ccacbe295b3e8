/*
 * Turns presses on the home screen into requests to the popup controller, all through Open except
 * the one for a review.
 */
namespace Lumesk.App;

/// <summary>The home screen's buttons that open a popup.</summary>
public sealed class IndexView : Component
{
    public void BtnShowMorePopup() => Open(PopupType.OtherApps);

    /// <summary>
    /// The manager is asked here, and no popup type is named.
    /// </summary>
    public void BtnShowReview() => ReviewRateManager.Instance.AskForReview();

    public void BtnShareApp() => Open(PopupType.ShareThisApp);

    public void BtnShowSettings() => Open(PopupType.GeneralSettingsPopup);

    public void ShowIosInfo() => Open(PopupType.IosInfoPopup);

    public void BtnMysteryPaint() => Open(PopupType.MysteryQuestion);

    private static void Open(PopupType type) => PopupController.Instance.OpenPopup(type);
}
