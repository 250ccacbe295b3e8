namespace Tarvolo.Core;

/// <summary>The message in which a library hands an event to the telemetry client.</summary>
public static class AnalyticsEnvelope
{
    public const string BusEvent = "analytics_event";
    public const string EventNameKey = "event_name";
    public const string PayloadKey = "payload";

    public static void Publish(string eventName, Dictionary<string, object?> payload) =>
        EventDispatcher.GlobalInstance.Publish(BusEvent, new Dictionary<string, object?> { [EventNameKey] = eventName, [PayloadKey] = payload });
}
