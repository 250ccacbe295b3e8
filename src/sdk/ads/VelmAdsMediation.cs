/*
 * Lists the mediations that can be started and maps each to its reporting name; a value outside
 * the enum gives an empty string.
 */
namespace Zq.Ads.VelmAds;

public enum VelmAdsMediation
{
    AdMob,
    AppLovin,
    IronSource,
}

public static class VelmAdsUtils
{
    /// <summary>The name under which a mediation is reported.</summary>
    public static string getMediationName(VelmAdsMediation mediation) => mediation switch
    {
        VelmAdsMediation.AdMob => "admob",
        VelmAdsMediation.AppLovin => "applovin",
        VelmAdsMediation.IronSource => "ironSource",
        _ => "",
    };
}
