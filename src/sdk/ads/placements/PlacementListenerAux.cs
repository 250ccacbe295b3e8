/*
 * Takes what happens to a placement, sends it to EventReport where the event has a report, and
 * passes it to the listener of the placement's format. The public methods share one shape: report
 * first, on the caller's thread, then give Tell one lambda for each format that knows the event.
 * Tell runs at most one of them, chosen by AdFormat. No state is kept here, so the order of events
 * is the order in which callers bring them.
 */
namespace Zq.Ads;

/// <summary>Reports a placement's event to the funnel, and then tells the listener of its format on the main thread.</summary>
internal static class PlacementListenerAux
{
    /// <summary>
    /// Success and failure reach the listener through the same callback, told apart by the success
    /// flag. The message goes only to the failure report, and the network only to the success
    /// report and the listener.
    /// </summary>
    public static void Loaded(Placement placement, string network, bool success, string message)
    {
        if (success)
        {
            EventReport.LoadSuccess(placement, network);
        }
        else
        {
            EventReport.LoadFailure(placement, message);
        }

        // Each lambda reads its Listener property when it runs, not here, so the listener in place
        // at that moment gets the call.
        Tell(
            placement,
            banner: () => Banners.Listener.OnBannerLoaded(placement, network, success),
            interstitial: () => Interstitials.Listener.OnInterstitialLoaded(placement, network, success),
            video: () => RewardedVideos.Listener.OnRewardedVideoLoaded(placement, network, success));
    }

    public static void Shown(Placement placement, string network, bool success, string message)
    {
        // Only a failed show is reported here. EventReport.Show is sent by ImpressionRegistered,
        // so adding a success report to this method would need care not to count a show twice.
        if (!success)
        {
            EventReport.ShowFailure(placement, network, message);
        }

        Tell(
            placement,
            banner: () => Banners.Listener.OnBannerShown(placement, network, success),
            interstitial: () => Interstitials.Listener.OnInterstitialShown(placement, network, success),
            video: () => RewardedVideos.Listener.OnRewardedVideoShown(placement, network, success));
    }

    public static void Dismissed(Placement placement, string network)
    {
        EventReport.Dismiss(placement, network);
        Tell(
            placement,
            banner: () => Banners.Listener.OnBannerDismissed(placement, network),
            interstitial: () => Interstitials.Listener.OnInterstitialDismissed(placement, network),
            video: () => RewardedVideos.Listener.OnRewardedVideoDismissed(placement, network));
    }

    public static void Clicked(Placement placement, string network)
    {
        EventReport.Click(placement, network);
        Tell(
            placement,
            banner: () => Banners.Listener.OnBannerClicked(placement, network),
            interstitial: () => Interstitials.Listener.OnInterstitialClicked(placement, network),
            video: () => RewardedVideos.Listener.OnRewardedVideoClicked(placement, network));
    }

    public static void Rewarded(Placement placement, string network, string currency, int amount)
    {
        // The report carries no currency or amount; these go to the listener alone.
        EventReport.Reward(placement, network);
        Tell(placement, video: () => RewardedVideos.Listener.OnRewardedVideoRewarded(placement, network, currency, amount));
    }

    public static void ImpressionRegistered(Placement placement, string network, ImpressionData impression)
    {
        // An impression without a revenue amount is reported with 0, while the listener gets the
        // impression data unchanged.
        EventReport.Show(placement, network, impression.RevenueAmount ?? 0);
        Tell(
            placement,
            banner: () => Banners.Listener.OnBannerImpressionRegistered(placement, network, impression),
            interstitial: () => Interstitials.Listener.OnInterstitialImpressionRegistered(placement, network, impression),
            video: () => RewardedVideos.Listener.OnRewardedVideoImpressionRegistered(placement, network, impression));
    }

    public static void Expanded(Placement placement, string network) =>
        Tell(placement, banner: () => Banners.Listener.OnBannerExpanded(placement, network));

    public static void Collapsed(Placement placement, string network) =>
        Tell(placement, banner: () => Banners.Listener.OnBannerCollapsed(placement, network));

    /// <summary>
    /// A format left out by the caller stays null, which marks the event as unknown to that format:
    /// Rewarded on a banner placement is reported but calls no listener.
    /// </summary>
    private static void Tell(Placement placement, Action? banner = null, Action? interstitial = null, Action? video = null)
    {
        // A new format needs its own arm here and a lambda in the methods above; until then it
        // falls to the last arm and is told nothing.
        var call = placement.AdFormat switch
        {
            AdFormat.Banners => banner,
            AdFormat.Interstitials => interstitial,
            AdFormat.RewardedVideos => video,
            _ => null,
        };
        if (call is not null)
        {
            HostThreadDispatcher.Invoke(call);
        }
    }
}
