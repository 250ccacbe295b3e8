namespace Zq.Ads;

/// <summary>The kinds of advert. The numbers are the plugin's.</summary>
public enum AdFormat
{
    Banners = 1,
    Interstitials = 2,
    OfferWalls = 3,
    RewardedVideos = 4,
}

public enum BannerPosition
{
    TOP_LEFT,
    TOP_CENTER,
    TOP_RIGHT,
    CENTERED,
    BOTTOM_LEFT,
    BOTTOM_CENTER,
    BOTTOM_RIGHT,
}

/// <summary>The room that a banner may take, in screen pixels.</summary>
public sealed record BannerLayout(float maxWidth = 0, float maxHeight = 0, BannerPosition position = BannerPosition.BOTTOM_CENTER);

public sealed record ShowParams(BannerLayout? layout);

/// <summary>What one showing of an advert earned.</summary>
public sealed record ImpressionData(double? RevenueAmount, string RevenueCurrency, string AdUnit)
{
    public string MediationName { get; } = Configurator.MediatorName;
}

/// <summary>The privacy law under which the user answered, and the answer.</summary>
public interface IDataProtection;

public sealed record GDPRDataProtection(bool Consent) : IDataProtection;

public sealed record CCPADataProtection(bool Consent) : IDataProtection;

public sealed record NoDataProtection : IDataProtection;
