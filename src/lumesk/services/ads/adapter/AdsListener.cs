/*
 * Logs a failed set-up of the ad library with its error, and then hands the result, good or bad,
 * to the callback given at construction.
 */
using Zq.Ads;

namespace Tarvolo.Monetization;

/// <summary>Passes on the answer to the library's set-up.</summary>
public sealed class AdsListener(Action<bool> onComplete) : IConfiguratorListener
{
    public void OnVelmAdsInitialized(bool isInitialized, string? error)
    {
        if (!isInitialized)
        {
            SystemLog.Error("AdsListener: OnVelmAdsInitialized failed with error: " + error);
        }

        onComplete(isInitialized);
    }
}
