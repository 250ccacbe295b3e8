/*
 * Opens web and store links, and puts away the popups that lead to them.
 */
namespace Lumesk.App;

public sealed partial class WindowManager
{
    private static readonly PopupType[] PopupsThatLinkOut = [PopupType.Review, PopupType.ReviewClean, PopupType.SpecificApp, PopupType.OtherApps];

    public void OpenUrl(string url)
    {
        Host.Get<ILinks>().Open(url);
        PopupController.Instance.CloseAllPopups(instaClose: true);
        // A popup still scaling in is not closed by CloseAllPopups. It is left out here too, or
        // its node would be hidden while PopupView still counts it as opening.
        foreach (var type in PopupsThatLinkOut.Where(type => type != Popups.OpenOrOpeningPopup))
        {
            Popups.GetPopup(type)?.Active = false;
        }
    }

    public void OpenAppStore(string bundle, string sourceID = "MoreAppsNew") => OpenUrl(StoreLink(bundle, sourceID));

    /// <summary>
    /// The %3D is an escaped equals sign, which keeps utm_source and its value inside the one
    /// referrer parameter.
    /// </summary>
    public static string StoreLink(string bundle, string sourceID) =>
        $"market://details?id={Uri.EscapeDataString(bundle)}&referrer=utm_source%3D{Uri.EscapeDataString(sourceID)}_{SettingsTheme.PackageName}";
}
