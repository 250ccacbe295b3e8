namespace Tarvolo;

/// <summary>The telemetry client.</summary>
public interface IVantor
{
    bool Started { get; }

    VantorLogger Logger { get; }

    /// <summary>While it is <see cref="Vantor.PendingUserIdTag"/>, events wait; they go out under the id that follows.</summary>
    string? UserId { get; set; }

    string SessionId { set; }

    /// <summary>Announces each request on the event bus.</summary>
    bool ShouldPublishHttpRequestInfo { get; set; }

    void Setup(Vantor.EnvironmentProperties? environmentProperties, string userId, string sessionId);

    /// <summary>Takes back the stored events and begins to upload.</summary>
    void Start();

    /// <summary>Ends the uploads and stores the pending events.</summary>
    void Stop();

    /// <summary>Sends one event at once. The callback runs on the main thread.</summary>
    void TransmitWithResponse(string eventType, string json, Vantor.TransmitResponseCallback? transmitResponseCallback);

    void Queue(string eventType, string json);

    /// <summary>True for that many calls in a hundred.</summary>
    bool ShouldQueue(uint queuePercentage);
}
