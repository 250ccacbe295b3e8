using static Analytics.AnalyticsParameter;

namespace Analytics;

/// <summary>The app's only door to the analytics service. It waits for the service, and reports starts and sessions.</summary>
/// <remarks>Activity events are held back until the service is ready; everything else sent before then is dropped.</remarks>
public sealed partial class AnalyticsHandler : Component
{
    private const float PollSeconds = 1;
    private const float GiveUpAfterSeconds = 120;
    private const int FirstFrameForRetry = 10;

    private static volatile bool _isReady;

    private bool _firebaseInitRunning;
    private bool _advertisingPausingEvent;
    private float _sessionStartTime;

    /// <summary>The session was reported as ended, and no other has begun since.</summary>
    private bool _sessionEndSent;

    /// <summary>Raised once the service is ready and the start events are sent; never, if it is not ready in time.</summary>
    public static event Action? OnFirebaseInitialized;

    public static bool IsFirebaseInitialized => _isReady;

    public static bool AllSDKsFinishedInitialization => _isReady;

    public static bool IsAnalyticsTurnedOn => true;

    private static IAnalyticsService Service => Host.Get<IAnalyticsService>();

    private static AnalyticsParameter FirstBuild => Text("BuildVersionFirstInstall", AppSettings.BuildVersionFirstInstall);

    private static AnalyticsParameter Session => Text("SessionNumber", AppSettings.SessionNumber);

    public static void FirebaseSetUserProperty(string property, string value)
    {
        if (_isReady)
        {
            Service.SetUserProperty(property, value);
        }
    }

    /// <summary>The next pause is an advert's doing, and does not end the session.</summary>
    public void ExpectAdvertPause() => _advertisingPausingEvent = true;

    protected override void OnCreated()
    {
        CurrentUserColoringInformation = UserColoringInformation.Placeholder();
        CheckDependencies().Forget();
        Run(AwaitReadiness());
        AdvertisingManager.OnBannerClick += ExpectAdvertPause;
        AdvertisingManager.OnBeforeShowingInterstitial += ExpectAdvertPause;
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (paused)
        {
            if (!_advertisingPausingEvent)
            {
                LogSessionDuration();
            }

            return;
        }

        if (!_advertisingPausingEvent)
        {
            (_sessionStartTime, _sessionEndSent) = (Clock.RealTime, false);
        }

        _advertisingPausingEvent = false;
        if (Clock.Frame >= FirstFrameForRetry)
        {
            CheckDependencies().Forget();
        }
    }

    // A window that is closed pauses first, and that pause already ended the session.
    protected override void OnQuitting()
    {
        if (!_sessionEndSent)
        {
            LogSessionDuration();
        }
    }

    private static void Send(string name, params AnalyticsParameter[] parameters)
    {
        if (_isReady)
        {
            Service.LogEvent(name, parameters);
        }
    }

    private async Task CheckDependencies()
    {
        if (_isReady || _firebaseInitRunning)
        {
            return;
        }

        _firebaseInitRunning = true;
        var (service, log) = (Service, LogManager.Instance);
        try
        {
            var status = await service.CheckDependenciesAsync().ConfigureAwait(false);
            service.SetCollectionEnabled(true);
            _isReady = status == DependencyStatus.Available;
            log?.Log("Analytics: {0}", status);
        }
        catch (Exception error)
        {
            log?.LogError("Analytics could not be started: {0}", error);
        }
    }

    private IEnumerable<Wait> AwaitReadiness()
    {
        // A service that is ready at once would otherwise be announced before the rest of the scene is there to listen.
        yield return Wait.Frame;

        while (!_isReady && Host.HasFocus && Clock.RealTime < GiveUpAfterSeconds)
        {
            yield return Wait.Seconds(PollSeconds);
        }

        if (_isReady)
        {
            StartTrace.Mark("analytics ready");
            ReportInstallOnce();
            ReportStart();
            SendHeldBackEvents();
            ReportRetention();
            OnFirebaseInitialized?.Invoke();
        }
    }

    private void LogSessionDuration()
    {
        if (!_isReady)
        {
            return;
        }

        Preferences.Save();
        var fromNotification = LocalNotificationManager.StartedViaNotificationClick;
        Send(
            "SessionEnded",
            FirstBuild,
            Session,
            Text("AppStartOrigin", fromNotification ? "StartFromNotification" : "NormalAppStart"),
            Floating("SessionDuration", Math.Truncate(Clock.RealTime - _sessionStartTime)));
        _sessionEndSent = true;
    }
}
