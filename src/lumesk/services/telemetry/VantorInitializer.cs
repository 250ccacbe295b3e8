/*
 * Ties the telemetry client to the app's life. When the component starts, it calls Initialize with
 * the install id and a new session id; the client is set up and started only if a telemetry
 * service is present, but completion is announced either way. From then on the pause handler stops
 * the client and, on resume, starts it under a new session.
 */
using Tarvolo;
using Tarvolo.VantorEvents;

namespace Lumesk.Services;

/// <summary>Starts the telemetry client if the host names a service, and lets it follow the app's pauses.</summary>
public sealed class VantorInitializer : SingletonSceneComponent<VantorInitializer>
{
    public static event Action? OnInitializeCompletedEvent;

    public enum BuildEnvironment
    {
        Development,
        Testing,
        Staging,
        Production,
    }

    public static bool isInitialized { get; private set; }

    private static IVantor Client => Vantor.Singleton.instance;

    public static string GenerateUniqueId() => Guid.NewGuid().ToString();

    public void Initialize(string userId, string sessionId)
    {
        if (TelemetryService.Current is not null)
        {
            // Only two of the environments are chosen here; a debug build looks up "staging", any
            // other "production".
            var environment = Debug.isDebugBuild ? BuildEnvironment.Staging : BuildEnvironment.Production;
            SetupVantor(userId, sessionId, EnvironmentsDefinition.GetEnvironmentProperties(environment.ToString().ToLowerInvariant()));
        }

        OnInitializeCompleted();
    }

    public void ApplicationQuitEventHandler() => Client.Stop();

    protected override void OnStarted() => Initialize(Host.Get<IDeviceInfo>().InstallId, GenerateUniqueId());

    private static void OnInitializeCompleted()
    {
        // Set before the event, so that a subscriber already reads true. The event is then
        // cleared, so each subscription is called once; late code should check isInitialized
        // instead.
        isInitialized = true;
        OnInitializeCompletedEvent?.Invoke();
        OnInitializeCompletedEvent = null;
    }

    // What the answer holds reaches its subscribers over the event bus.
    private static void HandleClientInitResponse(Vantor.TransmitResponse response) { }

    private void SetupVantor(string userID, string sessionID, Vantor.EnvironmentProperties? environmentProperties)
    {
        Client.Setup(environmentProperties, userID, sessionID);
        Client.Start();
        VantorEventFactory.ReportClientInitEvent(HandleClientInitResponse);
        if (ApplicationEvents.Instance is { } lifeCycle)
        {
            // Removing first keeps a single subscription when Initialize runs again.
            lifeCycle.Paused -= ApplicationPauseEventHandler;
            lifeCycle.Paused += ApplicationPauseEventHandler;
        }
    }

    private void ApplicationPauseEventHandler(bool pauseStatus)
    {
        if (pauseStatus)
        {
            Client.Stop();
            return;
        }

        Client.Start();
        Client.SessionId = GenerateUniqueId();
        VantorEventFactory.ReportClientInitEvent(HandleClientInitResponse);
    }
}
