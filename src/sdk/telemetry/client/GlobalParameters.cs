namespace Tarvolo;

/// <summary>What is said once for all the events of a package.</summary>
public sealed class GlobalParameters
{
    public const string UserIdKey = "user_id";

    public Func<IEnumerable<KeyValuePair<string, object?>>>? CustomGlobalParameters { get; set; }

    public string? UserId { get; set; }

    public string? SessionId { get; set; }

    public string ToJson() =>
        Json.Serialize(
            new Dictionary<string, object?>(CustomGlobalParameters?.Invoke() ?? []) { [UserIdKey] = UserId, ["session_id"] = SessionId });
}
