/*
 * Decides when reminders are scheduled and what a tap on one sets off. Remote settings arriving,
 * the app pausing and the app quitting all lead to InitializeNotifications, where _initialized
 * lets the first of them do the work. A tap comes in through the static click event of
 * VazovorLocalNotifications, waits for the privacy flow, and is then logged and, for a
 * notification that names a page, answered with a popup. Once that is done _initialized is
 * cleared, so the next trigger schedules again.
 */
using static Analytics.AnalyticsHandler;
using static Lumesk.Services.VazovorLocalNotifications;

namespace Lumesk.Services;

/// <summary>Invites the user back with notifications, and reacts when one is tapped.</summary>
public sealed partial class LocalNotificationManager : Singleton<LocalNotificationManager>
{
    private const float SecondsAfterRemoteSettings = 5;
    private const float SecondsBeforePauseSchedules = 10;
    private const int SecondsBetweenSessionReports = 10;

    private bool _initialized;
    private bool _notificationsDisabled;
    private Routine? sessionReports;

    /// <summary>
    /// Inside this class the name means the nested record, not the one of VazovorLocalNotifications
    /// that the static using brings in. HandleClick looks up taps here by id.
    /// </summary>
    public static List<NotificationItem>? NotificationItems { get; set; }

    public static bool StartedViaNotificationClick { get; private set; }

    public static void CancelAllDailyNotifications() => CancelNotificationsByTag(nameof(NotificationType.DailyNewContent));

    /// <summary>Schedules, unless that was done since the start or the last tap.</summary>
    public void InitializeNotifications()
    {
        if (_initialized || _notificationsDisabled)
        {
            return;
        }

        _initialized = true;
        Log("Notifications: Start to schedule notifications");
        ScheduleNotifications();
        _largeIcon?.Dispose();
        _largeIcon = null;
    }

    public void OnRemoteSettingsRetrieved(bool cached)
    {
        Log("Notification Initialization after remote settings retrieved. BuildVersionFirstInstall:  {0}", AppSettings.BuildVersionFirstInstall);
        After(Wait.Seconds(SecondsAfterRemoteSettings), InitializeNotifications);
    }

    public void VazovorLocalNotificationsOnOnReceivedUserNotificationClick(int notificationId, string notificationReturnValue)
    {
        Log("NOTIFICATION CLICK RECEIVED: TYPE[{0}]  VALUE[{1}]", notificationId, notificationReturnValue);
        // A look that found no tap reports an id below 0. The key is 1 once the privacy popup was
        // accepted; a tap before that is dropped, not kept for later.
        if (notificationId >= 0 && Preferences.GetInt(PopupController.PrivacyPolicyAcceptedKey) == 1)
        {
            After(Wait.Until(() => ServerlessUserPrivacyManager.IsPrivacyFlowDone), () => HandleClick(notificationId, notificationReturnValue));
        }
    }

    public IEnumerable<Wait> LogSessionDuration()
    {
        for (var seconds = SecondsBetweenSessionReports; ; seconds += SecondsBetweenSessionReports)
        {
            // The due time is taken anew each round, so a late frame shifts the later reports,
            // while the logged values stay at 10, 20, 30 and so on.
            var due = Clock.RealTime + SecondsBetweenSessionReports;
            yield return Wait.Until(() => Clock.RealTime >= due);
            LogDefaultActivityEvent(LogType.NotificationSessionDuration, "NotificationSessionDuration", "", seconds);
        }
    }

    protected override void OnCreated()
    {
        // Scheduling needs both hours and days, so one empty list turns off the scheduling and the
        // reaction to taps.
        _notificationsDisabled = SettingsTheme.NotificationHoursScenarios.Count == 0
            || SettingsTheme.SchedulingNotificationsAtDaysSinceAppStart.Count == 0;
        if (!_notificationsDisabled)
        {
            OnReceivedUserNotificationClick += VazovorLocalNotificationsOnOnReceivedUserNotificationClick;
            RemoteSettings.OnRemoteSettingsRetrieved += OnRemoteSettingsRetrieved;
        }
    }

    protected override void OnPauseChanged(bool paused)
    {
        // A pause in the first ten seconds schedules nothing; quitting has no such limit.
        if (paused && Clock.RealTime > SecondsBeforePauseSchedules)
        {
            InitializeNotifications();
        }
    }

    protected override void OnQuitting() => InitializeNotifications();

    protected override void OnDestroyed()
    {
        OnReceivedUserNotificationClick -= VazovorLocalNotificationsOnOnReceivedUserNotificationClick;
        RemoteSettings.OnRemoteSettingsRetrieved -= OnRemoteSettingsRetrieved;
        base.OnDestroyed();
    }

    private static void Log(string message, params ReadOnlySpan<object?> args) => LogManager.Instance?.Log(message, args);

    private static void OfferPage(NotificationItem item)
    {
        AdvertisingManager.Instance.BlockActionAfterReturnFromInterstitial();
        WindowManager.Instance.BlockAllUserInput(false);
        WindowManager.Instance.SwitchToPage(WindowManager.ScreenType.index);
        // A name that the index does not know leaves the user on the index page without a popup.
        if (InitColoringpageIndex.Instance.GetColoringPageByName(item.NotificationActionInfo) is { } page)
        {
            PopupController.Instance.OpenNotificationReceivedPopup(page, item);
        }
    }

    private void HandleClick(int id, string returnValue)
    {
        StartedViaNotificationClick = true;
        LogDefaultActivityEvent(LogType.NotificationClicks, "NotificationClickId", FormattableString.Invariant($"{id}"));
        LogDefaultActivityEvent(LogType.NotificationClicksValue, "NotificationClickValue", returnValue);
        // A second tap restarts the count at 10; without the stop, two routines would report side
        // by side.
        sessionReports?.Stop();
        sessionReports = Run(LogSessionDuration());
        if (NotificationItems is null)
        {
            SystemLog.Error("[LocalNotificationManager] NotificationItems is null!");
            return;
        }

        // The record is a struct, so an unknown id yields its default, whose type is General, and
        // the pattern below does not match.
        var item = NotificationItems.Find(each => each.NotificationId == id);
        if (item is { NotificationType: NotificationType.PlayColoringPage, NotificationTitleId.Length: > 0 })
        {
            OfferPage(item);
        }

        _initialized = false;
    }

    /// <summary>What a notification says, in terms. For one that offers a page, the action info is the page's id.</summary>
    public readonly record struct NotificationItem(
        int NotificationId,
        int NotificationAfterHour,
        string NotificationTitleId,
        string NotificationTextId,
        string NotificationActionInfo,
        NotificationType NotificationType,
        NotificationImportance NotificationImportance);
}
