using Tarvolo;
using Tarvolo.VantorEvents;

namespace Lumesk.Services;

/// <summary>The app's own telemetry events.</summary>
public static class VantorEventFactory
{
    /// <summary>Returns at once; the event follows when the country is known or given up on.</summary>
    public static void ReportClientInitEvent(Vantor.TransmitResponseCallback? clientInitResponseCallback) =>
        ReportClientInitEventAsync(clientInitResponseCallback).Forget();

    private static async Task ReportClientInitEventAsync(Vantor.TransmitResponseCallback? callback)
    {
        var country = await CountryLookup.GetCountryAsync(CountryLookup.UsualTimeout);
        new Init { ClientVersion = LumeskApp.Version, Country = country.Result?.Code, Level = 1, LoginType = "guest" }
            .TransmitWithResponse(callback);
    }
}
