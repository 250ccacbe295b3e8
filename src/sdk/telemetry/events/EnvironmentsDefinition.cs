namespace Tarvolo.VantorEvents;

/// <summary>The keys of each environment, which come from the host.</summary>
public static class EnvironmentsDefinition
{
    public static Vantor.EnvironmentProperties? GetEnvironmentProperties(string environment) => environment switch
    {
        "production" => TelemetryService.Current?.Production,
        "staging" => TelemetryService.Current?.Staging,
        _ => null,
    };
}
