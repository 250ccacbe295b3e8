/*
 * Logs the rewarded-video callbacks and raises the load, reward and close events directly, within
 * the library's own call. A failed show and a dismissal both raise the close event, so a
 * subscriber that waits for the end hears of it either way. Clicks and rewards also go to
 * EventReport.
 */
using Zq.Ads;

namespace Tarvolo.Monetization;

/// <summary>Turns the library's rewarded-video callbacks into the app's events. One that fails to show counts as closed.</summary>
public sealed class AdsRewardedVideosListener : IRewardedVideosListener
{
    public event Action<bool>? OnRewardedEvent;

    public event Action<bool, string?>? OnLoadEvent;

    public event Action? OnCloseEvent;

    public void OnRewardedVideoLoaded(Placement placement, string providerName, bool success)
    {
        Debug.Log("Ads: RewardedVideo Loaded.");
        OnLoadEvent?.Invoke(success, success ? null : "Load Failed using provider: " + providerName);
    }

    public void OnRewardedVideoShown(Placement placement, string providerName, bool success)
    {
        Debug.Log("Ads: RewardedVideo Shown.");
        if (!success)
        {
            OnCloseEvent?.Invoke();
        }
    }

    public void OnRewardedVideoDismissed(Placement placement, string providerName)
    {
        Debug.Log("Ads: RewardedVideo Dismissed.");
        OnCloseEvent?.Invoke();
    }

    public void OnRewardedVideoClicked(Placement placement, string providerName)
    {
        Debug.Log("Ads: RewardedVideo Clicked.");
        EventReport.RewardedVideosButtonPress(placement);
    }

    public void OnRewardedVideoRewarded(Placement? placement, string providerName, string? currency, int amount)
    {
        Debug.Log("Ads: RewardedVideo Rewarded.");
        // An amount of 0 or less arrives as false, so subscribers must check the flag before they
        // give anything. They run ahead of the report, so an exception in one keeps it from being
        // sent.
        OnRewardedEvent?.Invoke(amount > 0);
        EventReport.RewardedVideosRewardAttribution(placement, currency, amount);
    }

    public void OnRewardedVideoImpressionRegistered(Placement placement, string providerName, ImpressionData impressionData) =>
        Debug.Log("Ads: RewardedVideo Impression.");
}
