namespace Tarvolo;

public sealed partial class Vantor
{
    public delegate void TransmitResponseCallback(TransmitResponse response);

    public enum TransmitResponseError
    {
        None,
        FailedToParseResponseFromServer,
        FailedToTransmit,
        InvalidRequest,
        FailedToTransmitPendingUserId,
        FailedToCreateEventBeforeTransmitting,
    }

    /// <summary>The one client of the process.</summary>
    public static class Singleton
    {
        public static IVantor instance { get; } = new Vantor();
    }

    /// <summary>The keys of one environment. They are never logged or stored.</summary>
    public sealed class EnvironmentProperties(string? apiKey, string? hmacKey)
    {
        public string? ApiKey => apiKey;

        public string? HmacKey => hmacKey;
    }

    /// <summary>An event waiting to be sent, with the global parameters and the keys of the moment it was made.</summary>
    public sealed record Event(string globalParametersJson, string type, string json, long timeCreated, EnvironmentProperties keys)
    {
        public int brace { get; } = json.IndexOf('{');
    }

    public sealed record ServerResponse(string userId, IReadOnlyList<ServerContent> contents, IReadOnlySet<string> originClientEvents);

    public sealed record TransmitResponse(TransmitResponseError error, ServerResponse? response = null);
}
