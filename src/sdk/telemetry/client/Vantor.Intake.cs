/*
 * Takes in events and decides whether each is uploaded at once or left in the shared list of
 * pending events. Queue and TransmitWithResponse both build the event through CreateEvent, which
 * refuses it while the session id or a key is missing, and both hold it back while the user id is
 * pending. OnAnalyticsEvent unpacks events from the bus and passes them on to Queue. What goes to
 * the list waits for the upload timer, which sends without a callback.
 */
namespace Tarvolo;

public sealed partial class Vantor
{
    /// <summary>The types that do not wait for the timer.</summary>
    private static readonly HashSet<string> vipEvents = ["init", "client_init"];

    public void Queue(string eventType, string json)
    {
        Logger.Info($"Posting event {eventType} {json} to the queue");
        if (CreateEvent(eventType, json) is not { } created)
        {
            Logger.Error($"Failed to create event {eventType} {json}! Queue failed");
        }
        else if (vipEvents.Contains(eventType) && !isPendingUserId)
        {
            // A pending user id outranks this fast path: an "init" that arrives before the user is
            // known waits in the list like the others.
            Transmit([created], callback: null);
        }
        else
        {
            events.Add(created);
            Logger.Info("Event queued");
        }
    }

    public void TransmitWithResponse(string eventType, string json, TransmitResponseCallback? transmitResponseCallback)
    {
        Logger.Info($"Preparing to transmit event {eventType} {json}");
        if (CreateEvent(eventType, json) is not { } created)
        {
            Logger.Error($"Failed to create event {eventType} {json}! TransmitWithResponse failed");
            transmitResponseCallback?.Invoke(new TransmitResponse(TransmitResponseError.FailedToCreateEventBeforeTransmitting));
        }
        else if (isPendingUserId)
        {
            Logger.Info($"User id is pending, going to queue instead of transmit {eventType} {json}.");
            // The callback gets its answer here, on the calling thread, because the event is
            // uploaded later from the list, which keeps no callback.
            transmitResponseCallback?.Invoke(new TransmitResponse(TransmitResponseError.FailedToTransmitPendingUserId));
            events.Add(created);
        }
        else
        {
            Transmit([created], transmitResponseCallback);
        }
    }

    private static void CountMissing(string key) =>
        VantorMetricsReporter.Instance.SendCounterMetric("invalid_event_key", VantorMetrics.SampleRate.OnePercent, [new("missing_key", key)]);

    private Event? CreateEvent(string eventType, string json)
    {
        // One reference serves both the check and the event, so a Setup in between cannot give the
        // event keys that were not checked.
        var keys = environmentProperties;
        // The first matching arm wins, so two null ids count as "globals" and not as "session_id".
        // A null user id beside the session id "s1" passes. Text without a brace yields a reason
        // but no missing key, so it is logged and not counted.
        var (missing, reason) = (globalParameters, keys) switch
        {
            ({ UserId: null, SessionId: null }, _) => ("globals", "Global parameters were not set"),
            ({ SessionId: null or "" }, _) => ("session_id", "Session id was not set"),
            (_, { HmacKey: null or "" }) => ("hmac_key", "Hmac key was not set"),
            (_, { ApiKey: null or "" }) => ("api_key", "Api key was not set"),
            _ => ((string?)null, json.Contains('{') ? null : "The event does not contain a JSON object"),
        };
        if (reason is null)
        {
            return new Event(globalParameters.ToJson(), eventType, json, clock.GetUtcNow().UtcTicks, keys);
        }

        Logger.Error($"Failed to create event {eventType}. {reason}");
        if (missing is not null)
        {
            CountMissing(missing);
        }

        return null;
    }

    private void OnAnalyticsEvent(object evt, object?[] args)
    {
        if (args is not [Dictionary<string, object?> envelope, ..])
        {
            Logger.Error("The analytics payload is null!");
        }
        else if (envelope.GetValueOrDefault(AnalyticsEnvelope.EventNameKey) is not string { Length: > 0 } name)
        {
            Logger.Error("The event type is null or empty!");
        }
        else if (envelope.GetValueOrDefault(AnalyticsEnvelope.PayloadKey) is not { } payload)
        {
            Logger.Error("The event contents are null or empty!");
        }
        else
        {
            var json = Json.Serialize(payload);
            Logger.Info($"Queuing event: {json} of type {name}");
            Queue(name, json);
        }
    }
}
