using static Tarvolo.Privacy.GDPR;

namespace Tarvolo.Privacy;

/// <summary>Which privacy law holds where. Each list has one code a line, compared exactly.</summary>
public sealed record CountryRules(string cmpCountries, string optInCountries, string optOutCountries, string optOutStates)
{
    /// <summary>The record and the policies of a user who has not answered yet.</summary>
    public (ConsentData Record, string[] Policies) Classify(CountryLookup.CountryData place) => place.Code switch
    {
        var code when Lists(cmpCountries, code) => (Record(ConsentState.NotSeen, optIn: true, ConsentPopupType.Iab), ["gdpr"]),
        var code when Lists(optInCountries, code) => (Record(ConsentState.NotSeen, optIn: true, ConsentPopupType.Zq), ["gdpr"]),
        var code when Lists(optOutCountries, code) && (code != "US" || Lists(optOutStates, place.Region)) =>
            (Record(ConsentState.NotSeen, optIn: false, ConsentPopupType.Zq), ["ccpa"]),
        _ => (Record(ConsentState.NotRelevant, optIn: false, ConsentPopupType.Unknown), []),
    };

    // A list that ends in a line feed must not match an answer without a region.
    private static bool Lists(string list, string? code) => list.Split('\n', StringSplitOptions.RemoveEmptyEntries).Contains(code);

    private static ConsentData Record(ConsentState state, bool optIn, ConsentPopupType popup) =>
        new(ConsentType.TargetedAds, state, shouldAskConsent: optIn, consentIsGiven: !optIn, readOnly: false, popup);
}
