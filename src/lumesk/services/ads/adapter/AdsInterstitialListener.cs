using Zq.Ads;

namespace Tarvolo.Monetization;

/// <summary>Turns the library's interstitial callbacks into the app's events. One that fails to show counts as closed.</summary>
public sealed class AdsInterstitialListener : IInterstitialsListener
{
    public event Action<bool>? OnLoadEvent;

    public event Action<bool>? OnClickEvent;

    public event Action<bool>? OnClosedEvent;

    public void OnInterstitialLoaded(Placement placement, string providerName, bool success)
    {
        Debug.Log("Ads: Interstitial loaded.");
        HostThreadDispatcher.Invoke(() => OnLoadEvent?.Invoke(success));
    }

    public void OnInterstitialShown(Placement placement, string providerName, bool success)
    {
        Debug.Log($"Ads: Interstitial shown? {success}");
        if (!success)
        {
            HostThreadDispatcher.Invoke(RaiseClosed);
        }
    }

    public void OnInterstitialDismissed(Placement placement, string providerName)
    {
        Debug.Log("Ads: Interstitial dismissed.");
        HostThreadDispatcher.Invoke(RaiseClosed);
    }

    public void OnInterstitialClicked(Placement placement, string providerName)
    {
        Debug.Log("Ads: Interstitial clicked.");
        HostThreadDispatcher.Invoke(() => OnClickEvent?.Invoke(false));
    }

    public void OnInterstitialImpressionRegistered(Placement placement, string providerName, ImpressionData impressionData) =>
        Debug.Log("Ads: Interstitial impression.");

    // The continuations come last, and the user is stuck without them: no failure before may keep them from running.
    private void RaiseClosed()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(OnClosedEvent))
        {
            SystemLog.Guard(false, listener);
        }
    }
}
