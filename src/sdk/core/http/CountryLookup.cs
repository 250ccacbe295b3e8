namespace Tarvolo.Core;

/// <summary>Asks the publisher's country service where the device's public address lies.</summary>
public static class CountryLookup
{
    /// <summary>How long the libraries wait for the answer.</summary>
    public static readonly TimeSpan UsualTimeout = TimeSpan.FromSeconds(5);

    public static Uri? CountryLookupServiceUrl => PublisherSettings.Current.CountryService;

    /// <summary>Never throws. It fails at once when there is no service, and otherwise ends on a pool thread.</summary>
    public static async Task<OperationResult<CountryData>> GetCountryAsync(TimeSpan timeout)
    {
        if (CountryLookupServiceUrl is { } service)
        {
            try
            {
                var answer = await Task.Run(() => Ask(service)).TimeoutAfter(timeout, "").ConfigureAwait(false);
                if (answer.IsSuccess && Read(answer.Text) is { } country)
                {
                    return new OperationResult<CountryData>(true, country);
                }
            }
            catch (Exception error)
            {
                Debug.LogException(error);
            }
        }

        return OperationResult<CountryData>.FailedOperationResult;
    }

    private static async Task<HttpAnswer> Ask(Uri service)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, service);
        return await SharedHttp.SendAsync(request).ConfigureAwait(false);
    }

    // Without a country code no law could be told apart from an unknown place, and no law means consent given.
    private static CountryData? Read(string body) =>
        (Json.Deserialize(body) as Dictionary<string, object?>)?.GetValueOrDefault("country") is Dictionary<string, object?> country
        && country.GetValueOrDefault("code") is string { Length: > 0 } code
            ? new CountryData(code, country.GetValueOrDefault("region", "") as string)
            : null;

    /// <summary>An ISO country code and a region within the country, as the service sends them.</summary>
    public sealed record CountryData(string? Code, string? Region);
}
