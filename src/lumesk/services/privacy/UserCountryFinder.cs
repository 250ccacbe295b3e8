/*
 * Answers one request for a country at a time. GetCountry only notes the callback and sets the
 * state to DELAY; the next OnFrame either finishes with the stored country or starts Retrieve,
 * which asks the service and may fall back on the device's locale. Both ways end in Finish, which
 * reads the country from Preferences, so a new answer must be stored there before Finish runs.
 */
using System.Globalization;

namespace Lumesk.Services;

/// <summary>Finds the user's country through the studio's own service, and remembers it. The consent flow does not use it.</summary>
public sealed class UserCountryFinder(Uri serviceAddress, string cloudProjectId, string accessToken) : Component
{
    private const string CountryKey = "UserCountry";
    private const int REQUEST_TIMEOUT = 4;

    /// <summary>
    /// The name replaces whatever follows the last slash of the service address, so a base path
    /// needs a slash at its end to be kept whole.
    /// </summary>
    private readonly Uri address = new(serviceAddress, "country_vexo" + Uri.EscapeDataString(cloudProjectId));
    private Action<string>? callback;

    public enum State
    {
        INITIAL,
        DELAY,
        RETRIEVING,
        DONE,
    }

    public bool m_useDeviceLocaleWhenOffline { get; init; }

    public State CurrentState { get; private set; }

    /// <summary>False without a callback, and while a request is under way. The callback runs in a later frame.</summary>
    public bool GetCountry(Action<string>? found)
    {
        if (found is null || CurrentState == State.RETRIEVING)
        {
            return false;
        }

        (callback, CurrentState) = (found, State.DELAY);
        return true;
    }

    public void ResetCountry()
    {
        Preferences.Delete(CountryKey);
        LogManager.Instance?.Log("Removed cached user country");
    }

    protected override void OnFrame()
    {
        if (CurrentState != State.DELAY)
        {
            return;
        }

        if (Preferences.GetString(CountryKey) != "")
        {
            Finish("cached");
        }
        else
        {
            // Set before the request starts, so that the next frame does not start another.
            CurrentState = State.RETRIEVING;
            Retrieve().Forget();
        }
    }

    private static string DeviceCountry()
    {
        try
        {
            return new RegionInfo(CultureInfo.CurrentCulture.Name).TwoLetterISORegionName.ToUpperInvariant();
        }
        catch (ArgumentException error)
        {
            LogManager.Instance?.LogError("Failed to retrieve locale ({0})", error.Message);
            return "";
        }
    }

    private async Task Retrieve()
    {
        var answer = await Ask();
        // An empty answer counts as none only if the locale may stand in; otherwise it is stored
        // as it came and logged as online. A null answer without the locale stores nothing.
        var usesLocale = string.IsNullOrEmpty(answer) && m_useDeviceLocaleWhenOffline;
        if ((usesLocale ? DeviceCountry() : answer) is { } country)
        {
            Preferences.SetString(CountryKey, country);
        }

        Finish(usesLocale || answer is null ? "offline" : "online");
    }

    private async Task<string?> Ask()
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, address) { Headers = { { "HTTPS-QUARN-AUTH", accessToken } } };
            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(REQUEST_TIMEOUT), Clock.Provider);
            var answer = await SharedHttp.SendAsync(request, timeout.Token);
            // A bad status is thrown to join timeouts and network errors in the catch below, which
            // turns them into null.
            return answer.IsSuccess ? answer.Text : throw new HttpRequestException($"status {answer.StatusCode}");
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            LogManager.Instance?.LogError("Error retrieving country from '{0}' ({1})", address, error.Message);
            return null;
        }
    }

    private void Finish(string source)
    {
        var country = Preferences.GetString(CountryKey);
        LogManager.Instance?.Log("User country is '{0}' ({1})", country, source);
        // DONE comes before the callback, so the callback may itself call GetCountry again.
        CurrentState = State.DONE;
        callback?.Invoke(country);
    }
}
