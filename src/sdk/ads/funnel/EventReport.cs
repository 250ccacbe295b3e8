/*
 * Turns steps in an advert's life into funnel events and publishes them through AnalyticsEnvelope.
 * The public methods each name a step and its own fields, and Report does the rest: it checks the
 * placement, makes sure there is a request id, adds the common fields and closes the request after
 * a final step. The id lives on the placement and links the events of one request. The network
 * seen at the showing is kept under that id until the request ends.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using static Zq.Ads.EventReportConstants;
using Field = (string Key, object? Value)?;

namespace Zq.Ads;

/// <summary>Publishes each step in the life of an ad request, from its load to its dismissal, for the telemetry client.</summary>
public static class EventReport
{
    /// <summary>
    /// Network by request id: written by Show, read by Dismiss and removed when the request ends,
    /// so it does not grow with finished requests.
    /// </summary>
    private static readonly ConcurrentDictionary<string, string> s_networksBeingShown = [];

    /// <summary>
    /// Off until it is set. While it is off nothing is published, no request id is made and no
    /// network is remembered.
    /// </summary>
    public static bool EventLogging { get; set; }

    public static void StartLoad(Placement? placement) => Report(placement, "start_load", _ => []);

    public static void LoadSuccess(Placement? placement, string network) =>
        Report(placement, "end_load_success", ad => [Network(network), Unit(ad)]);

    /// <summary>
    /// A failed load ends the request, so the next attempt gets a new id.
    /// </summary>
    public static void LoadFailure(Placement? placement, string message) =>
        Report(placement, "end_load_failure", ad => [(FailureReasonKey, message), Unit(ad)], endsRequest: true);

    public static void AdOpportunity(Placement? placement) =>
        Report(placement, "opportunity", ad => [Name(ad), Unit(ad)], only: AdFormat.Interstitials);

    public static void RewardedVideosButtonPress(Placement? placement) =>
        Report(placement, "press_button", ad => [Name(ad), Unit(ad)], only: AdFormat.RewardedVideos);

    public static void Show(Placement? placement, string network, double revenue) =>
        Report(placement, "show", ad => [Network(Remembered(ad, network)), Unit(ad), (ValueKey, revenue), Name(ad)]);

    public static void ShowFailure(Placement? placement, string network, string message) =>
        Report(placement, "unavailable", ad => [(FailureReasonKey, message), Network(network), Unit(ad)], endsRequest: true);

    public static void Click(Placement? placement, string network) => Report(placement, "click", ad => [Network(network), Unit(ad)]);

    /// <summary>
    /// If the network is unknown, the one remembered at the showing is used and marked: "admob" at
    /// Show and "UNKNOWN" here give "admob (Assumed)". With nothing remembered the field is left
    /// out.
    /// </summary>
    public static void Dismiss(Placement? placement, string network) =>
        Report(placement, "dismiss", ad => [Network(OrAssumed(ad, network))], endsRequest: true);

    public static void Reward(Placement? placement, string network) =>
        Report(placement, "reward_trigger", ad => [Network(network), Unit(ad)]);

    public static void RewardedVideosRewardAttribution(Placement? placement, string? product, int amount) =>
        Report(
            placement,
            "reward_attribution",
            ad => [(RewardProductKey, product), (RewardAmountKey, amount), Unit(ad)],
            only: AdFormat.RewardedVideos);

    /// <summary>
    /// A null field is dropped from the payload, so an unknown network is absent rather than sent
    /// as text.
    /// </summary>
    private static Field Network(string network) => network == UnknownNetwork ? null : (NetworkKey, network);

    private static Field Unit(Placement ad) => (AdUnitIdKey, ad.AdUnitId);

    private static Field Name(Placement ad) => ad.EventReportingName == "" ? null : (PlacementNameKey, ad.EventReportingName);

    /// <summary>
    /// The assignment is also the result: it stores the network under the request id and returns
    /// it. An unknown network is not stored, so it cannot replace a known one.
    /// </summary>
    private static string Remembered(Placement ad, string network) =>
        network == UnknownNetwork ? network : s_networksBeingShown[ad.RequestId] = network;

    private static string OrAssumed(Placement ad, string network) =>
        network == UnknownNetwork && s_networksBeingShown.TryGetValue(ad.RequestId, out var shown) ? shown + AssumedSuffix : network;

    /// <summary>
    /// The fields come as a function because they may be built only after the checks and once the
    /// id exists: Remembered and OrAssumed use that id as their key, and the placement may be null
    /// before.
    /// </summary>
    private static void Report(Placement? ad, string step, Func<Placement, Field[]> fields, AdFormat? only = null, bool endsRequest = false)
    {
        if (!EventLogging || !IsServed(ad, only))
        {
            return;
        }

        // Any step can open a request, not just a load. The id joins user and milliseconds since
        // the Unix epoch: user "u1" five seconds after it gives "u1@5000".
        if (ad.RequestId == "")
        {
            var milliseconds = (long)Math.Round((Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds);
            ad.RequestId = FormattableString.Invariant($"{Configurator.GetUserId()}@{milliseconds}");
        }

        FillAndSubmitStepPayload(ad, step, fields(ad));
        if (endsRequest)
        {
            // The network must be removed before the id is cleared, since the id is its key.
            s_networksBeingShown.TryRemove(ad.RequestId, out _);
            ad.RequestId = "";
        }
    }

    private static bool IsServed([NotNullWhen(true)] Placement? ad, AdFormat? only)
    {
        if (ad is null)
        {
            ZQAdsDebug.LogError("[Error]: Placement provided is null. Verify placement creation. ");
            return false;
        }

        // Without a required format this check is passed over; with one, a placement of another
        // format is logged and not reported.
        if (only is not null && ad.AdFormat != only)
        {
            var expected = only == AdFormat.RewardedVideos ? "Was expecting RewardedVideo Ad" : "Was expecting Interstitial Ad";
            ZQAdsDebug.LogError($"[Error]: Unexpected Ad Format has been found: {ad.AdFormat} {expected}");
            return false;
        }

        // Offer walls and other formats are turned away without a message.
        return ad.AdFormat is AdFormat.Banners or AdFormat.Interstitials or AdFormat.RewardedVideos;
    }

    private static void FillAndSubmitStepPayload(Placement ad, string step, Field[] fields)
    {
        var isVideo = ad.AdFormat == AdFormat.RewardedVideos;
        // Null entries mark fields that do not apply. The type is sent only for banners and
        // interstitials, which share a funnel; videos have their own.
        Field[] payload =
        [
            (RequestIdKey, ad.RequestId),
            (MediatorKey, Configurator.MediatorName),
            (StepKey, step),
            .. fields,
            isVideo ? null : (TypeKey, ad.AdFormat == AdFormat.Banners ? BannerType : InterstitialType),
            (TechVersionKey, TechVersion),
        ];
        // OfType skips the null entries, but a field whose value is null stays, such as a missing
        // reward product. A key that occurs twice would make ToDictionary throw, so a step must
        // not repeat a common key.
        AnalyticsEnvelope.Publish(isVideo ? VideoAdFunnel : InterstitialBannerFunnel, payload.OfType<(string, object?)>().ToDictionary());
    }
}
