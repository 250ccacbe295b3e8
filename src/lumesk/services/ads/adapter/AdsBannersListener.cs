/*
 * Logs each banner callback of the ad library, and passes successful loads and clicks on as events
 * through HostThreadDispatcher. Failed loads, shows, dismissals, impressions, expansions and
 * collapses end in the log, so subscribers hear nothing of them.
 */
using Zq.Ads;

namespace Tarvolo.Monetization;

/// <summary>Turns the library's banner callbacks into the app's events.</summary>
public sealed class AdsBannersListener : IBannersListener
{
    public event Action? OnLoadedEvent;

    public event Action? OnClickEvent;

    public void OnBannerLoaded(Placement placement, string providerName, bool success)
    {
        Debug.Log(success ? "Ads: Banner loaded." : "Ads: Banner failed to load.");
        if (success)
        {
            // The event is read when the lambda runs, so a handler taken off before then is not
            // called, and without subscribers nothing happens.
            HostThreadDispatcher.Invoke(() => OnLoadedEvent?.Invoke());
        }
    }

    public void OnBannerShown(Placement placement, string providerName, bool success) =>
        Debug.Log(success ? "Ads: Banner shown." : "Ads: Banner failed to show.");

    public void OnBannerDismissed(Placement placement, string providerName) => Debug.Log("Ads: Banner dismissed.");

    public void OnBannerClicked(Placement placement, string providerName)
    {
        Debug.Log("Ads: Banner clicked.");
        HostThreadDispatcher.Invoke(() => OnClickEvent?.Invoke());
    }

    public void OnBannerImpressionRegistered(Placement placement, string providerName, ImpressionData impressionData) =>
        Debug.Log("Ads: Banner Impression Tracked.");

    public void OnBannerExpanded(Placement placement, string providerName) => Debug.Log("Ads: Banner Expanded.");

    public void OnBannerCollapsed(Placement placement, string providerName) => Debug.Log("Ads: Banner Collapsed.");
}
