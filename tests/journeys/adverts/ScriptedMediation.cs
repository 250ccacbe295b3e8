/*
 * Stands in for a mediation plugin so that tests can watch how the app copes with refused loads
 * and failed shows. Adverts are registered by id in CreateAd, LoadAd marks them loaded, and ShowAd
 * uses that mark up and reports a failure. Load and show results are posted to the current World,
 * so they reach the app after the call has returned, whereas initialisation completes within its
 * call.
 */
using Lumesk.Runtime;
using VelmAds.Platforms;
using Zq.Ads;
using Zq.Ads.VelmAds;

namespace Lumesk.Tests.Journeys;

/// <summary>A mediation that lets the app down: it refuses loads while told to, and no advert of it ever shows.</summary>
internal sealed class ScriptedMediation : IVelmAdsPlugin
{
    private readonly Dictionary<string, (AdFormat Format, IAdEventCallback Events)> adverts = [];
    private readonly HashSet<string> loaded = [];

    public bool RefusesLoads { get; set; }

    public int InterstitialLoads { get; private set; }

    public List<bool> Consents { get; } = [];

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Counts the ids now registered: creating one twice counts once, and DestroyAd lowers the
    /// number.
    /// </summary>
    public int Created => adverts.Count;

    public void StartMediation(
        IInitialisationCallback callback,
        VelmAdsMediation mediation,
        string appKey,
        string? segmentName,
        IReadOnlyDictionary<string, string>? segments)
    {
        IsInitialized = true;
        callback.onInitialisationCompleted();
    }

    public void SetGDPRDataProtection(bool consent) => Consents.Add(consent);

    public void CreateAd(string id, AdFormat adFormat, string adUnitId, IAdEventCallback callback) => adverts[id] = (adFormat, callback);

    /// <summary>
    /// The id must have been created, or the lookup throws. Refused attempts on interstitials are
    /// counted as well, and a refusal is told by the return value alone, without a callback.
    /// </summary>
    public bool LoadAd(string id, IAdLoadCallback callback)
    {
        InterstitialLoads += adverts[id].Format == AdFormat.Interstitials ? 1 : 0;
        if (!RefusesLoads)
        {
            loaded.Add(id);
            World.Current.Post(() => callback.onAdLoaded(id, "scripted"));
        }

        return !RefusesLoads;
    }

    public bool IsReady(string id) => loaded.Contains(id);

    /// <summary>
    /// Returns true for a loaded advert although the posted event then reports failure. The id is
    /// looked up when that event runs, so it must still be registered by then.
    /// </summary>
    public bool ShowAd(string id, IReadOnlyDictionary<string, string>? customParameters)
    {
        World.Current.Post(() => adverts[id].Events.onAdShowFailed(id, "scripted", "No fill."));
        return loaded.Remove(id);
    }

    public bool ShowBanner(string id, BannerPosition position, float maxWidth, float maxHeight) => false;

    public bool HideBanner(string id) => false;

    public bool RemoveBanner(string id) => false;

    public void DestroyAd(string id) => adverts.Remove(id);
}
