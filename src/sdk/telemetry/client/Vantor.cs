/*
 * Holds the state and life cycle of the telemetry client. Setup must come before Start: it sets
 * the ids, keys and address, and on its first run subscribes to the event bus and to the program's
 * exit. Start reads back the events saved in the file and Stop writes the pending ones to it. The
 * upload timer runs only while the client is started and the user id is not pending, and
 * maybeResumeTransmissionTimer applies that rule after every change to either. At exit, uploads
 * are finished first and the rest is saved.
 */
namespace Tarvolo;

/// <summary>Collects events and uploads them in signed packages. What is pending at a stop waits in a file for the next start.</summary>
public sealed partial class Vantor : IVantor
{
    public const string PendingUserIdTag = "PendingVantorUserId";
    public const string ServerResponseEvent = "vantor_server_response";

    private const string FirstRunKey = "ZQVantorFR";
    private const int eventsPerPackage = 20;

    private static readonly TimeSpan transmissionInterval = TimeSpan.FromMilliseconds(5000);
    private static readonly TimeSpan GraceAtExit = TimeSpan.FromSeconds(1);

    private readonly GlobalParameters globalParameters = new();
    private readonly TimeProvider clock = Clock.Provider;
    private readonly PendingEvents events;
    private readonly ITimer timer;
    /// <summary>
    /// Field initializers run before the constructor body, so this reads the preference before the
    /// constructor sets it to 1. Moving the read after that write would make every run look like a
    /// later one.
    /// </summary>
    private readonly bool firstRunOnCurrentDevice = Preferences.GetInt(FirstRunKey) == 0;
    private EnvironmentProperties environmentProperties = new(null, null);
    private ServerContentPersistence? serverContentPersistence;
    private Uri? uri;
    private bool isSetup;
    /// <summary>
    /// Starts as true, so events that arrive before a user id is set are held back. It is volatile
    /// because the timer's callback reads it on another thread.
    /// </summary>
    private volatile bool isPendingUserId = true;

    private Vantor()
    {
        Preferences.SetInt(FirstRunKey, 1);
        events = new PendingEvents(Path.Combine(Host.DataFolder, "Vantor.data"), Logger);
        // Created stopped; maybeResumeTransmissionTimer gives it an interval later.
        timer = clock.CreateTimer(_ => TimerExpired(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public bool Started { get; private set; }

    public VantorLogger Logger { get; } = new();

    public bool ShouldPublishHttpRequestInfo { get; set; }

    public string? UserId
    {
        get => globalParameters.UserId;
        set
        {
            globalParameters.UserId = value;
            // Only the tag counts as pending. A null or empty user id does not hold events back.
            isPendingUserId = value == PendingUserIdTag;
            maybeResumeTransmissionTimer();
            serverContentPersistence?.OnUserIdChanged();
        }
    }

    public string SessionId { set => globalParameters.SessionId = value; }

    public void Setup(EnvironmentProperties? environmentProperties, string userId, string sessionId)
    {
        (UserId, SessionId) = (userId, sessionId);
        this.environmentProperties = environmentProperties ??= new EnvironmentProperties(null, null);
        Logger.Conceal(environmentProperties.ApiKey, environmentProperties.HmacKey);
        uri = TelemetryService.Current?.UploadAddress(environmentProperties.ApiKey);
        // A repeated Setup has renewed the ids, keys and address by this point. It stops here so
        // that the subscriptions are not made twice.
        if (isSetup)
        {
            return;
        }

        VantorMetricsReporter.Instance.SendCounterMetric("tech_init", VantorMetrics.SampleRate.TenPercent);
        serverContentPersistence = new ServerContentPersistence(Path.Combine(Host.DataFolder, "SCP.data"), () => UserId, Logger);
        EventDispatcher.GlobalInstance.AddSubscriber(AnalyticsEnvelope.BusEvent, OnAnalyticsEvent, this, ThreadPreference.MainThread);
        Logger.Info("Registered for Ad Analytics Events");
        World.Current.Exiting += OnExiting;
        Logger.Info("Vantor setup performed");
        isSetup = true;
    }

    public void Start()
    {
        if (!isSetup)
        {
            Logger.Error("Vantor not initialized, cannot start");
            return;
        }

        Logger.Info("Vantor starting");
        if (Started)
        {
            Logger.Warning("Vantor was already started, exiting");
            return;
        }

        // The file is expected except on a device's first run. Reading comes before the timer is
        // set, so saved events are in the list by the first tick.
        events.Deserialize(environmentProperties, expectFile: !firstRunOnCurrentDevice);
        Started = true;
        maybeResumeTransmissionTimer();
        Logger.Info("Vantor started");
    }

    public void Stop()
    {
        Logger.Info("Vantor stopping");
        if (!Started)
        {
            Logger.Warning("Vantor was already stopped, exiting");
            return;
        }

        Started = false;
        maybeResumeTransmissionTimer();
        events.Serialize();
        Logger.Info("Vantor stopped");
    }

    /// <summary>
    /// Next gives 0 to 99, so 0 chooses nothing, 30 chooses the values 0 to 29, and 100 or more
    /// chooses everything.
    /// </summary>
    public bool ShouldQueue(uint queuePercentage) => Random.Shared.Next(100) < queuePercentage;

    private void maybeResumeTransmissionTimer()
    {
        var interval = Started && !isPendingUserId ? transmissionInterval : Timeout.InfiniteTimeSpan;
        timer.Change(interval, interval);
    }

    // The stop came before uploads under way had failed, and before the last events of the run were queued.
    private void OnExiting()
    {
        timer.Dispose();
        // This must come before the check of the list, because uploads that are broken off put
        // their events back there. It waits for the grace time at most twice, so about two
        // seconds.
        uploads.Finish(GraceAtExit);
        if (!events.IsEmpty)
        {
            events.Serialize();
        }
    }
}
