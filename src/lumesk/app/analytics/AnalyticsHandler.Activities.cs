/*
 * Turns the app's activities into analytics events and keeps those that come before the service is
 * ready. LogDefaultActivityEvent packs an activity into a LogEventData and either sends it or
 * queues it, depending on _isReady; AwaitReadiness later empties the queue through
 * SendHeldBackEvents. The reports of buttons and sound settings call Send directly, so they are
 * dropped while the service is not ready.
 */
using static Analytics.AnalyticsParameter;

namespace Analytics;

// Activity events, and the reports of buttons and settings.
public sealed partial class AnalyticsHandler
{
    /// <summary>
    /// Marks a missing number, so -9999 itself cannot be reported as a number.
    /// </summary>
    public const int NoNumber = -9999;

    private static readonly Queue<LogEventData> _logEventData = new();

    /// <summary>The activities that can be reported. A member's name is the name of its event.</summary>
    public enum LogType
    {
        /// <summary>
        /// Must stay 0, the enum's default: the milestone lookups give it for a count that is no
        /// milestone, and LogDefaultActivityEvent then reports nothing.
        /// </summary>
        None = 0,
        FirstFirebaseConfigFetched = 1,
        AppStart = 2,
        Sharing = 3,
        IndexButtons = 4,
        ChangeGradient = 5,
        UseSwatchColors = 6,
        ABTest = 7,
        S1ColoringPagesStart = 8,
        S3ColoringPagesStart = 9,
        S5ColoringPagesStart = 10,
        S8ColoringPagesStart = 11,
        S15ColoringPagesStart = 12,
        S30ColoringPagesStart = 13,
        S1MysterysCreated = 14,
        S10MysterysCreated = 15,
        S25MysterysCreated = 16,
        S1BlankPagesCreated = 17,
        S10BlankPagesCreated = 18,
        S25BlankPagesCreated = 19,
        PP_UsedFinalEffects = 20,
        Printing = 21,
        NotificationClicks = 22,
        NotificationSessionDuration = 23,
        NotificationClicksValue = 24,
        TrackingStatusIos = 25,
        ShowInterstitial = 28,
        ShowRewardedVideo = 29,
        NoInterstitialReady = 30,
        AdLoad = 31,
        UI_Version_Set = 32,
        TargettedConsentAtFirstStart = 33,
        TargettedConsentToggled = 34,
    }

    private static AnalyticsParameter DeviceVolume =>
        Text("DeviceVolume", VazovorNativeTools.DeviceInfo.GetCurrentDeviceMusicVolumePercentage());

    /// <summary>Reports an activity, now or as soon as the service is ready.</summary>
    public static void LogDefaultActivityEvent(LogType activity, string? parameter = null, string? text = null, int number = NoNumber)
    {
        if (activity == LogType.None)
        {
            return;
        }

        LogManager.Instance?.Log("Analytics: {0} {1} {2}", activity, parameter, text);
        // Only the name loses its spaces here, so "Ad Type" becomes "AdType"; the text is adapted
        // later, in Parameters.
        var data = new LogEventData(activity, parameter?.Replace(" ", ""), text, number);
        if (_isReady)
        {
            SendActivity(data);
        }
        else
        {
            _logEventData.Enqueue(data);
        }
    }

    /// <summary>
    /// The counter is raised while the arguments are built, so a push counts even when Send drops
    /// the event.
    /// </summary>
    public static void LogIndexButton(string buttonName) =>
        Send(nameof(LogType.IndexButtons), Text("ButtonName", buttonName), Text("NoOfButtonsPushed", Increase("NoOfIndexButtonsPushed")));

    public static void SoundSettingsDefault(string effectProfile, string music, string masterVolume) => Send(
        "SoundSettingsDefault",
        Text("SoundEffectProfileDefault", effectProfile),
        Text("MusicDefault", music),
        DeviceVolume,
        Text("MasterVolume", masterVolume));

    public static void SoundSettingsChanged(string oldProfile, string newProfile, string oldMusic, string newMusic) => Send(
        "SoundSettingsChanged",
        Session,
        Text("MusicOld", oldMusic),
        Text("MusicNew", newMusic),
        Text("SoundEffectProfileOld", oldProfile),
        Text("SoundEffectProfileNew", newProfile),
        DeviceVolume);

    private static int Increase(string counterKey)
    {
        var count = Preferences.GetInt(counterKey) + 1;
        Preferences.SetInt(counterKey, count);
        return count;
    }

    /// <summary>
    /// Call it only once _isReady is set: Send drops what it gets before that, and by then the
    /// event has already left the queue.
    /// </summary>
    private static void SendHeldBackEvents()
    {
        while (_logEventData.TryDequeue(out var data))
        {
            SendActivity(data);
        }
    }

    /// <summary>
    /// The session number is read when the event is sent, not when it was queued.
    /// </summary>
    private static void SendActivity(LogEventData data) => Send(data.Activity.ToString(), [FirstBuild, Session, .. data.Parameters()]);

    private sealed record LogEventData(LogType Activity, string? Parameter, string? ParamStringValue, int ParamIntValue)
    {
        /// <summary>
        /// Without a name there are no parameters, whatever the text and number are. With the name
        /// "Size", the text "very big" and the number 5 give two parameters called "Size",
        /// "very_big" and 5; the number alone gives just 5, and neither gives "Yes".
        /// </summary>
        public IEnumerable<AnalyticsParameter> Parameters()
        {
            if (string.IsNullOrEmpty(Parameter))
            {
                yield break;
            }

            if (ParamStringValue is not null || ParamIntValue == NoNumber)
            {
                yield return Text(Parameter, ParamStringValue?.Replace(' ', '_') ?? "Yes");
            }

            if (ParamIntValue != NoNumber)
            {
                yield return Floating(Parameter, ParamIntValue);
            }
        }
    }
}
