/*
 * Plans the local notifications that call the user back to the app. ScheduleNotifications checks
 * the day since the install, clears what is pending, and pairs the notification items with the
 * delays of the scenario chosen remotely. IsWanted drops items by type or missing coloring page,
 * and Schedule turns each of the rest into texts, a due time and an icon file. Remote settings
 * steer the type, the scenario, the icon and the quiet period, so the outcome can change without a
 * new build.
 */
using static Lumesk.Services.VazovorLocalNotifications;

namespace Lumesk.Services;

public sealed partial class LocalNotificationManager
{
    public const string LARGE_ICON_EXPORT_PATH = "notification_icon";
    public const string RESOURCES_ICON_PATH = "Images/Notifications/";

    /// <summary>
    /// Not a real day count: an entry of 999 in the list of days makes every day a scheduling day.
    /// </summary>
    private const int EveryDay = 999;
    private const int BuildWithQuietStart = 91;
    private const int FirstSdkWithEmoji = 23;

    /// <summary>
    /// Set after the first successful export, and then the sign that the icon file has been
    /// written.
    /// </summary>
    private Texture? _largeIcon;

    private static RemoteDefinitions Remote => RemoteSettings.settings;

    /// <summary>0 stands for never. In a debug build an hour takes 15 seconds.</summary>
    public static int GetSecondsIntervalToAddForKey(int hours)
    {
        // All three must hold: the date is not reached, the remote switch has not turned the
        // period off, and the first installed build was exactly 91.
        var isQuietPeriod = Clock.LocalNow < SettingsTheme.DateBeforeWhichNoAdsAreShownNewUsersOnly
            && !Remote.disable_DateBeforeNoAdsShownNewUsers
            && AppSettings.BuildVersionFirstInstall == BuildWithQuietStart;
        // 24 hours give 86400 seconds, or 360 in a beta. During the quiet period the result is 0,
        // which makes Schedule skip the notification.
        return hours <= 0 || isQuietPeriod ? 0 : hours * (AppSettings.IsRunningAsBeta ? 15 : 3600);
    }

    /// <summary>The remote value comes from outside, so it counts only when it is a bare name and no path.</summary>
    public static string GetNotificationFilename()
    {
        var remote = Remote.notificationIcon?.Trim() ?? "";
        // A name such as bell_2 passes. Dots and slashes do not, so bell.png or ../bell falls back
        // to the icon from the theme.
        var isBareName = remote != "" && remote.All(each => char.IsLetterOrDigit(each) || each is '-' or '_');
        var name = isBareName ? remote : SettingsTheme.LargeNotificationIcon;
        Log("Notification ICON in use:  {0}", name);
        return name;
    }

    /// <summary>On certain days after the install, replaces the pending notifications. On others they stay.</summary>
    public void ScheduleNotifications()
    {
        // Counts full periods of 24 hours, not calendar days: after an install at 20:00, it is
        // still day 0 at 19:00 the next evening.
        var day = (Clock.LocalNow - AppSettings.AppInstallDateTime).Days;
        if (!SettingsTheme.SchedulingNotificationsAtDaysSinceAppStart.Any(each => each == day || each == EveryDay))
        {
            Log("Notifications: This day is not a day for scheduling notifications (SettingsTheme.SchedulingNotificationsAtDaysSinceAppStart)");
            return;
        }

        // Clears before the checks below, so the type none, missing items or an unknown scenario
        // leave nothing pending. The same goes for the quiet period, when Schedule skips each
        // item.
        CancelAllNotifications();
        if (IsRemoteType("none"))
        {
            return;
        }

        if (NotificationItems is null)
        {
            Log("Notif: NO NOTIFICATION ITEMS!!");
            return;
        }

        if (!SettingsTheme.NotificationHoursScenarios.TryGetValue((int)Remote.notificationScenario, out var delays))
        {
            LogManager.Instance?.LogWarning("Notification; notification scenario does not exists!");
            return;
        }

        // Items and delays are paired by position, up to the first delay of 0 or less. With delays
        // 24, 48, 0, 72 the first two items get 24 and 48 and the others nothing. The filter comes
        // after the pairing, so if the first item is unwanted the second still gets 48.
        foreach (var (item, hours) in NotificationItems.Zip(delays.TakeWhile(hours => hours > 0)).Where(each => IsWanted(each.First)))
        {
            Schedule(item, hours);
        }
    }

    /// <summary>The full path of the icon as a file that the host can read, or none.</summary>
    public string? ExportNotificationIcon(string? resourcePath, string exportName)
    {
        if (string.IsNullOrEmpty(resourcePath))
        {
            LogManager.Instance?.LogError("Notification ICON not set!");
            return null;
        }

        // Loads and writes the file once. Later calls just build the path, whatever resourcePath
        // they bring, while a failure leaves the field null so that the next call tries again.
        if (_largeIcon is null)
        {
            // An icon that can't be found is replaced by the one from the theme, which is a second
            // chance for a remote name the app does not contain.
            var icon = DraskelIO.GetImageFromResources(resourcePath)
                ?? DraskelIO.GetImageFromResources(RESOURCES_ICON_PATH + SettingsTheme.LargeNotificationIcon);
            if (icon is null || !DraskelIO.ExportTextureToImageFormat(icon, exportName, DraskelIO.ImageEncoding.PNG))
            {
                LogManager.Instance?.LogError("Notification ICON not readable! Set the image to read/write enabled to make this work.");
                return null;
            }

            _largeIcon = icon;
        }

        return $"{DraskelIO.AppRootDevicePath}/{exportName}{DraskelIO.FILE_EXTENSION_PNG}";
    }

    private static bool IsRemoteType(string name) => Remote.NotificationType.Equals(name, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// An item passes when the remote type is all or its own type, in any case of letters. A
    /// coloring-page item must also name a page that the app contains, or a tap would lead nowhere.
    /// </summary>
    private static bool IsWanted(NotificationItem item)
    {
        if (!IsRemoteType("all") && !IsRemoteType(item.NotificationType.ToString()))
        {
            Log(
                "Notification: Skipping notification because of excluded notification type: {0} (ID: {1})",
                item.NotificationType,
                item.NotificationId);
            return false;
        }

        if (item.NotificationType == NotificationType.PlayColoringPage
            && InitColoringpageIndex.Instance.GetColoringPageByName(item.NotificationActionInfo) is null)
        {
            LogManager.Instance?.LogWarning("Notification: Coloringpage defined, but not present in the app! {0}", item.NotificationActionInfo);
            return false;
        }

        return true;
    }

    /// <summary>
    /// Below SDK 23 the character codes are removed, and from 23 on they are turned into
    /// characters. A null text gives a string all the same, so the caller can change its case.
    /// </summary>
    private static string Displayable(string? text) =>
        (VazovorAndroidTools.DeviceInfo.DeviceSDK < FirstSdkWithEmoji
            ? KettarToolsGeneral.RemoveUTFCodesFromString(text)
            : KettarToolsGeneral.ConvertUTFCodesInString(text)) ?? "";

    private void Schedule(NotificationItem item, int hours)
    {
        Log("Add notification ID:{0} Scheduled:{1}", item.NotificationId, hours);
        var seconds = GetSecondsIntervalToAddForKey(hours);

        // The escapes first: in capitals they would be none any more.
        var title = Displayable(Terms.Find(item.NotificationTitleId)).ToUpper(System.Globalization.CultureInfo.CurrentCulture);
        // The current language is applied now, so a notification that is already pending keeps its
        // wording if the language changes later.
        var text = Displayable(Terms.Find(item.NotificationTextId));
        if (title == "" || text == "" || seconds <= 0)
        {
            Log("Notification {0} skipped due to content issue", item.NotificationId);
            return;
        }

        // The HOUR part holds the item's own NotificationAfterHour, while the due time comes from
        // the scenario's delay; the two need not agree. If the icon export fails its path is null,
        // and the notification is scheduled all the same.
        ScheduleNotification(new(
            item.NotificationId,
            NotificationTag: item.NotificationType.ToString(),
            FormattableString.Invariant($"HOUR{item.NotificationAfterHour}-ACTIONINFO-{item.NotificationActionInfo}"),
            item.NotificationType,
            Clock.LocalNow.AddSeconds(seconds),
            ChannelId: "New",
            ChannelName: "New Content",
            ChannelDescription: "New content notifications",
            title,
            text,
            text,
            ExportNotificationIcon(RESOURCES_ICON_PATH + GetNotificationFilename(), LARGE_ICON_EXPORT_PATH),
            item.NotificationImportance));
    }
}
