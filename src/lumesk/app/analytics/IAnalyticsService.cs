namespace Analytics;

/// <summary>The service that records analytics events.</summary>
public interface IAnalyticsService
{
    /// <summary>Finds out whether the service can work here. It may complete on any thread.</summary>
    Task<DependencyStatus> CheckDependenciesAsync();

    void SetCollectionEnabled(bool enabled);

    /// <summary>Records an event. Two of its parameters can have the same name.</summary>
    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    void SetUserProperty(string name, string value);
}

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>A named value of an event: a <see cref="string"/>, a <see cref="long"/> or a <see cref="double"/>.</summary>
public readonly record struct AnalyticsParameter(string Name, object Value)
{
    /// <summary>A value sent as text, written the same way in every locale.</summary>
    public static AnalyticsParameter Text(string name, object? value) => new(name, FormattableString.Invariant($"{value}"));

    public static AnalyticsParameter YesOrNo(string name, bool value) => new(name, value ? "Yes" : "No");

    public static AnalyticsParameter Number(string name, long value) => new(name, value);

    public static AnalyticsParameter Floating(string name, double value) => new(name, value);
}
