namespace Lumesk.App;

/// <summary>The service that supplies remote settings.</summary>
public interface IRemoteConfig
{
    /// <summary>How the last fetch went; null before there was one.</summary>
    FetchInfo? LastFetch { get; }

    /// <summary>The active keys with their values as invariant text ("12", "true"). They outlast a restart.</summary>
    IReadOnlyDictionary<string, string> ActiveValues { get; }

    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>Makes the values fetched last the active ones.</summary>
    Task ActivateAsync();
}

public sealed record FetchInfo(FetchStatus Status, FetchFailure Failure = FetchFailure.None, DateTime ThrottledUntil = default);

public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}

public enum FetchFailure
{
    None,
    Throttled,
    Error,
}
