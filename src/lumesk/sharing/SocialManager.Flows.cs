/*
 * Carries a share request from a button to the platform. Both ShareColoringPage overloads end in
 * one routine that waits for a running save and then calls Export, which creates the picture file
 * and picks the route by method. Apps are reached by the package in their offered model, while
 * mail and puzzle have steps of their own. Remote values pass IsOneLine before they reach a mail
 * or the store.
 */
using static Analytics.AnalyticsHandler;

namespace Lumesk.Sharing;

// From a share button to the platform's sharing or printing service.
public sealed partial class SocialManager
{
    private const string FailureTerm = "Share.Failed";

    /// <summary>
    /// The last share routine; while it runs, it blocks new requests.
    /// </summary>
    private Routine? sharing;

    private static string? ChooserTitle => LanguageManager.Instance.GetTranslatedText("Sharing_ChooserAppTitle");

    // Without a store the link would lead nowhere.
    private static string ShareText => LanguageManager.Instance.GetTranslatedText("Sharing_Message", "Try this app: ")
        + (Host.Get<ILinks>().Store is null ? "" : "  " + SettingsTheme.UniformAppStoreLink);

    /// <summary>
    /// Translates the short names that ShareOnFinishController passes; an unknown name throws.
    /// </summary>
    public void ShareColoringPage(string method, ColoringPageModel coloringPage, string? sharedFrom) => ShareColoringPage(
        method switch
        {
            "all" => SharingMethod.General,
            "face" => SharingMethod.Facebook,
            "whatsapp" => SharingMethod.Whatsapp,
            "twit" => SharingMethod.Twitter,
            "mail" => SharingMethod.Email,
            "puzzle" => SharingMethod.Puzzle,
            "print" => SharingMethod.Print,
            _ => throw new ArgumentOutOfRangeException(nameof(method), method, null),
        },
        coloringPage,
        sharedFrom);

    /// <summary>Hands over the page's saved picture, once a save that is under way has ended. Until then further requests are dropped.</summary>
    public void ShareColoringPage(SharingMethod sharingMethod, ColoringPageModel coloringPage, string? sharedFrom)
    {
        // Looked up before the busy check, so a method without a target throws even while another
        // share is waiting.
        var target = ShareTarget.Of(sharingMethod) ?? throw new ArgumentOutOfRangeException(nameof(sharingMethod), sharingMethod, null);
        if (sharing is not { IsRunning: true })
        {
            LogDefaultActivityEvent(LogType.Sharing, "SharedFrom", sharedFrom ?? "Unknown");
            // The picture is made only after the save has ended, so Export does not run while the
            // drawing is still being written.
            sharing = After(
                Wait.While(static () => SaveLoad.Instance.BusySaving), () => Export(sharingMethod, target, coloringPage, sharedFrom));
        }
    }

    public void GoToPuzzleAppStorePage()
    {
        if (IsOneLine(Remote.puzzle_package_name))
        {
            WindowManager.Instance.OpenAppStore(Remote.puzzle_package_name, "PuzzleColoring");
        }
    }

    private static void LogSharedTo(string name) => LogDefaultActivityEvent(LogType.Sharing, "SharedTo", name);

    private static void TellFailure() => PopupController.Instance.ShowNotificationBasedOnTerm(FailureTerm);

    /// <summary>Refuses, and says so, an outside value whose line break could add to a link or to a mail's headers.</summary>
    private static bool IsOneLine(string? value)
    {
        // A null value becomes an empty span and passes.
        var isOneLine = !value.AsSpan().ContainsAny('\r', '\n');
        if (!isOneLine)
        {
            SystemLog.Warning("A share setting was refused because it holds a line break.");
            TellFailure();
        }

        return isOneLine;
    }

    private static void SendEmail(string picture)
    {
        var (recipient, subject) = (Remote.share_email_address_proposal, LanguageManager.Instance.GetTranslatedText("Sharing_email_subject"));
        // Joining the two checks both at once, so a refusal is logged and shown a single time, and
        // no mail is opened.
        if (IsOneLine(recipient + subject))
        {
            LogSharedTo("email");
            VazovorNativeTools.Sharing.ShareToEmail(recipient, subject, "\r\n\r\n\r\n\r\n" + ShareText, picture, ChooserTitle);
        }
    }

    private void Export(SharingMethod method, ShareTarget target, ColoringPageModel page, string? sharedFrom)
    {
        // Without a picture path the user sees the failure notice, and nothing is logged as
        // shared.
        if (SaveLoad.Instance.CreateAndGetFullPathSharedColoringImage(page) is not { } picture)
        {
            TellFailure();
            return;
        }

        switch (method)
        {
            case SharingMethod.General:
                LogSharedTo("General");
                VazovorNativeTools.Sharing.ShareImage(picture, ShareText, ChooserTitle);
                break;
            case SharingMethod.Email:
                SendEmail(picture);
                break;
            case SharingMethod.Puzzle:
                SendToPuzzle(picture);
                break;
            case SharingMethod.Print:
                // A print is logged under its own type, with the place it came from, and not as a
                // share.
                LogDefaultActivityEvent(LogType.Printing, "PrintedFrom", sharedFrom);
                VazovorNativeTools.Printing.PrintImage(picture);
                PopupController.Instance.CloseAllPopups();
                break;
            // The package comes from the offered model, not from the target, since it may be the
            // variant's: if only Facebook Lite is installed, a Facebook share goes to
            // com.facebook.lite. An app that is not offered matches no case, so nothing is sent.
            case var app when GetSharingMethod(app) is { } model:
                LogSharedTo(model.Method.ToString());
                VazovorNativeTools.Sharing.ShareImageToPackageName(picture, target.TakesText ? ShareText : "", model.PackageName);
                break;
        }
    }

    private void SendToPuzzle(string picture)
    {
        // The package may be empty or its app gone since the list was built, so the installation
        // is checked again now. If it fails, the popup offers the download instead, and this
        // picture is not sent.
        var model = GetSharingMethod(SharingMethod.Puzzle);
        if (model is not null && VazovorNativeTools.DeviceInfo.IsAppInstalled(model.PackageName))
        {
            LogSharedTo("puzzle");
            VazovorNativeTools.Sharing.ShareImageToPackageName(picture, model.PackageName);
        }
        else if (IsOneLine(Remote.puzzle_package_name))
        {
            // Once the offered app is installed, the next share goes straight to it.
            model?.PackageName = Remote.puzzle_package_name;
            PopupController.Instance.OpenPopup(PopupType.PuzzleAskDownload);
        }
    }
}
