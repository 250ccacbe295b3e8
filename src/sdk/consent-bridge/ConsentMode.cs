namespace Tarvolo.SDK.GorvaneHostWrapper;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

public enum PrivacyOptionsRequirementStatus
{
    Unknown,
    NotRequired,
    Required,
}

/// <summary>The purposes that the user granted on the consent platform.</summary>
public readonly record struct ConsentMode(bool AnalyticsStorage, bool AdStorage, bool AdUserData, bool AdPersonalization)
{
    public const int Granted = 1;

    /// <summary>The names by which the platform reports the purposes, in the order of the fields.</summary>
    public static IReadOnlyList<string> Purposes { get; } = ["analyticsStorage", "adStorage", "adUserData", "adPersonalization"];

    public static ConsentMode From(IReadOnlyDictionary<string, int> map)
    {
        return new ConsentMode(Has(0), Has(1), Has(2), Has(3));

        bool Has(int purpose) => map.GetValueOrDefault(Purposes[purpose]) == Granted;
    }

    public string ToMultiLineString() =>
        $"[\n\tanalyticsStorage: {AnalyticsStorage},\n\tadStorage: {AdStorage},\n" +
        $"\tadUserData: {AdUserData},\n\tadPersonalization: {AdPersonalization}\n]";
}
