/*
 * Holds the field keys, funnel names and fixed values that EventReport puts into its payloads.
 * They are data for the receiver, so changing a text changes what is published, while renaming a
 * constant does not.
 */
namespace Zq.Ads;

/// <summary>The texts of the funnel events as they go over the wire.</summary>
internal static class EventReportConstants
{
    public const string TechVersionKey = "tech_version";
    public const string TypeKey = "type";
    public const string RequestIdKey = "request_id";
    public const string MediatorKey = "mediator";
    public const string StepKey = "step";
    public const string RewardProductKey = "reward_product";
    public const string RewardAmountKey = "reward_amount";
    public const string FailureReasonKey = "failure_reason";
    public const string NetworkKey = "network";
    public const string ValueKey = "value";
    public const string PlacementNameKey = "placement_name";
    public const string AdUnitIdKey = "ad_unit_id";

    public const string InterstitialBannerFunnel = "interstitial_banner_funnel";
    public const string VideoAdFunnel = "video_ad_funnel";
    public const string InterstitialType = "interstitial";
    public const string BannerType = "banner";
    public const string TechVersion = "11.1.2";
    /// <summary>
    /// Marks a network that is not known. EventReport compares with it and leaves the network field
    /// out.
    /// </summary>
    public const string UnknownNetwork = "UNKNOWN";
    /// <summary>
    /// The leading space separates it from the network name that it is appended to.
    /// </summary>
    public const string AssumedSuffix = " (Assumed)";
}
