namespace Tarvolo.Monetization;

/// <summary>The app's account with the mediation. Without a rewarded placement the app has no rewarded videos.</summary>
/// <remarks>Not a record, whose own text would hold the key.</remarks>
public sealed class VelmAdsSettings
{
    public string AppId { get; init; } = "";

    public string AppKey { get; init; } = "";

    public string BannerPlacementId { get; init; } = "";

    public string InterstitialPlacementId { get; init; } = "";

    public string RewardedPlacementId { get; init; } = "";
}
