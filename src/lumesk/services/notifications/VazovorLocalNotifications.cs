/*
 * Passes notifications to the host's plugin and brings taps back as an event. Initialize looks the
 * plugin up once, and ScheduleNotification calls it itself, so scheduling does not depend on the
 * component being created first. For taps the component looks in the plugin when the plugin
 * signals one, when the page index is ready and when the app resumes. Each look empties the
 * plugin's data and raises OnReceivedUserNotificationClick.
 */
namespace Lumesk.Services;

/// <summary>The app's only way to the host's notifications.</summary>
public sealed class VazovorLocalNotifications : Component
{
    /// <summary>
    /// Null before Initialize, and after it where the host has no such service; cancelling and
    /// looking for taps then do nothing.
    /// </summary>
    private static ILocalNotifications? pluginLocalNotifications;

    public delegate void ONReceivedUserNotificationClick(int notificationId, string notificationReturnValue);

    /// <summary>Raised after every look for a tap; the id is below 0 when there was none.</summary>
    public static event ONReceivedUserNotificationClick? OnReceivedUserNotificationClick;

    /// <summary>The names are the notifications' tags.</summary>
    public enum NotificationType
    {
        General,
        DailyNewContent,
        PlayColoringPage,
    }

    public enum NotificationImportance
    {
        None,
        Min,
        Low,
        Default,
        High,
        Max,
        Unspecified = -1000,
    }

    public static bool IsInitialized { get; private set; }

    public static void Initialize()
    {
        // The flag is set even if no plugin was found, so the host is asked only once.
        if (!IsInitialized)
        {
            (IsInitialized, pluginLocalNotifications) = (true, Host.Find<ILocalNotifications>());
            var enableDebug = LogManager.Instance is { IsDebugMode: true };
            pluginLocalNotifications?.InitiatePlugin("VazovorLocalNotificationsPlugin", enableDebug);
        }
    }

    public static void ScheduleNotification(NotificationItem item)
    {
        Initialize();
        // The cast cuts towards zero: 90.7 seconds ahead becomes 90, and 0.5 seconds past becomes
        // 0 and is still passed on. From one full second past, the result is negative and the
        // notification is dropped without a log entry.
        var seconds = (int)(item.NotificationMoment - Clock.LocalNow).TotalSeconds;
        if (seconds >= 0)
        {
            LogManager.Instance?.Log(
                "Notify {0} :: Moment {1} :: OverSeconds {2} ", item.NotificationReturnValue, item.NotificationMoment, seconds);
            pluginLocalNotifications?.SetScheduledLocalNotification(seconds, item);
        }
    }

    public static void CancelAllNotifications() => pluginLocalNotifications?.RemoveAllNotifications();

    public static void CancelNotificationsByTag(string tag) => pluginLocalNotifications?.RemoveNotificationsWithTag(tag);

    public void GetLocalNotificationClick()
    {
        if (pluginLocalNotifications is { } plugin)
        {
            var (id, value) = (plugin.GetNotificationId(), plugin.GetNotificationReturnValue());
            // Cleared after reading and before the event, so that a later look, such as the one on
            // resume, does not report the same tap again.
            plugin.ClearReceivedNotificationData();
            LogManager.Instance?.Log("NOTIFICATION click received in host...... {0} // {1} ", id, value);
            OnReceivedUserNotificationClick?.Invoke(id, value);
        }
    }

    protected override void OnCreated()
    {
        Initialize();
        pluginLocalNotifications?.Tapped += GetLocalNotificationClick;

        // Not before: a tap may name a page.
        InitColoringpageIndex.OnInitialisationFinished += GetLocalNotificationClick;
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (!paused)
        {
            GetLocalNotificationClick();
        }
    }

    protected override void OnDestroyed()
    {
        pluginLocalNotifications?.Tapped -= GetLocalNotificationClick;
        InitColoringpageIndex.OnInitialisationFinished -= GetLocalNotificationClick;
    }

    /// <summary>A notification as the host gets it. The moment is a local time.</summary>
    public readonly record struct NotificationItem(
        int NotificationId,
        string NotificationTag,
        string NotificationReturnValue,
        NotificationType NotificationType,
        DateTime NotificationMoment,
        string ChannelId,
        string ChannelName,
        string ChannelDescription,
        string NotificationTitle,
        string NotificationShortDescription,
        string NotificationLongDescription,
        string? LargeIconPath,
        NotificationImportance Importance);
}
