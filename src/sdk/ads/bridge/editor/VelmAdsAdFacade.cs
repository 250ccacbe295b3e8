/*
 * Imitates a mediation plugin with timed routines, so the flow of loading, showing and dismissing
 * can be tried in the editor. LoadAd and Show answer at once and start a routine that waits and
 * then raises the event. Most events go through the same static callbacks that the real plugin
 * uses and reach the placement by its key. The banner requests are just logged and accepted, with
 * no event afterwards.
 */
using VelmAds.API;
using VelmAds.Common;
using Zq.Ads;

namespace VelmAds.Platforms.Editor;

/// <summary>Adverts that show nothing, but take their time to load, show and go. Their reward is 0, so it unlocks nothing.</summary>
internal sealed class VelmAdsAdFacade(int totalFails = 0) : IVelmAdsAdFacade
{
    private const string ProviderName = "editor";
    private const float LoadDelay = 2;
    private const float ShowDelay = 3;
    private const float RewardDelay = 2;
    private const float DismissDelay = 1;

    /// <summary>
    /// The format given at creation, by key. It is needed later to decide whether a showing earns a
    /// reward, and is forgotten in DestroyAd.
    /// </summary>
    private readonly Dictionary<string, AdFormat> formats = [];
    private bool isReady;
    private int failCount;

    public bool IsReady(string id) => isReady;

    public void CreateAd(string id, AdFormat adFormat, string adUnitId)
    {
        formats[id] = adFormat;
        Log($"CreateAd: {id} - {adFormat} - {adUnitId}");
    }

    public bool LoadAd(string id)
    {
        Log($"LoadAd: {Describe(id)}");
        // Lets the first calls fail as if they could not be made. With totalFails at 2, calls one
        // and two answer false and the third starts a load; with the default of 0 none fails.
        if (failCount < totalFails)
        {
            failCount++;
            return false;
        }

        Routine.Start(Loading(id));
        return true;
    }

    public bool Show(string id, TextMap? customParameters)
    {
        Log($"Show: {Describe(id)}");
        // A showing uses up the loaded advert, so IsReady is false from the request on, until a
        // load completes.
        isReady = false;
        Routine.Start(Showing(id));
        return true;
    }

    public bool ShowBanner(string id, BannerLayout layout) => Accept("ShowBanner: " + id);

    public bool HideBanner(string id) => Accept("HideBanner: " + id);

    public bool RemoveBanner(string id) => Accept("RemoveBanner: " + id);

    public void DestroyAd(string id)
    {
        Log($"DestroyAd: {Describe(id)}");
        formats.Remove(id);
    }

    private static void Log(string message) => SystemLog.Info("[VelmAds] " + message);

    private static bool Accept(string request)
    {
        Log(request);
        return true;
    }

    private string Describe(string id) => $"{id} ({formats.GetValueOrDefault(id)})";

    private IEnumerable<Wait> Loading(string id)
    {
        yield return Wait.Seconds(LoadDelay);
        // Set before the callback, so a handler that asks IsReady straight away gets true.
        isReady = true;
        Log($"{Describe(id)} was loaded!");
        VelmAdsAdLoadCallback.OnAdLoaded(id, ProviderName);
    }

    /// <summary>
    /// The waits add up: the advert is shown after 3 seconds. A rewarded video is rewarded at 5 and
    /// dismissed at 6; other formats are dismissed at 4.
    /// </summary>
    private IEnumerable<Wait> Showing(string id)
    {
        yield return Wait.Seconds(ShowDelay);
        Log($"{Describe(id)} was shown!");
        VelmAdsAdEventCallback.OnAdShown(id, ProviderName);

        if (formats.GetValueOrDefault(id) == AdFormat.RewardedVideos)
        {
            yield return Wait.Seconds(RewardDelay);
            Log($"{Describe(id)} was rewarded!");
            // Goes straight to the app's listener instead of through the key, so the placement
            // does not take part in this reward.
            RewardedVideos.Listener.OnRewardedVideoRewarded(null, ProviderName, null, 0);
        }

        yield return Wait.Seconds(DismissDelay);
        Log($"{Describe(id)} was dismissed!");
        VelmAdsAdEventCallback.OnAdDismissed(id, ProviderName);
    }
}
