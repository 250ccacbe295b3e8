/*
 * Answers questions about consent from two fields in memory and writes each change through to the
 * preferences as JSON. Keep and SavePolicies set the field and then call Store. ReadStored is
 * static and leaves the fields alone, so what it finds takes effect only when it is handed to
 * SaveConsentsData and SavePolicies.
 */
using static Tarvolo.Privacy.GDPR;

namespace Tarvolo.Privacy;

/// <summary>Keeps the consent record and the policies in the preferences.</summary>
public sealed class ServerlessConsentManager : IConsentManager
{
    /// <summary>
    /// Until something is saved this is the default record: state Unavailable and no consent given.
    /// </summary>
    private ConsentData cachedConsentData;
    private string[]? cachedPolicies;

    public bool IsConsentRefused => cachedConsentData is { state: ConsentState.Answered, consentIsGiven: false };

    /// <summary>What an earlier run stored. Whatever cannot be read counts as absent.</summary>
    public static (ConsentData? Record, string[] Policies) ReadStored()
    {
        var record = ConsentData.FromJson(Preferences.GetString(ServerlessUserPrivacyManager.ConsentDataKey));
        var policies = Json.Deserialize(Preferences.GetString(ServerlessUserPrivacyManager.PoliciesKey)) as List<object?> ?? [];
        // A record of another type counts as absent, and policy entries that are not strings are
        // dropped.
        return (record is { type: ConsentType.TargetedAds } ? record : null, [.. policies.OfType<string>()]);
    }

    public bool SetUserAnswer(ConsentType type, bool value)
    {
        // The popup type is kept, so IsPopupConsentTypeIabCertified gives the same result after an
        // answer.
        Keep(cachedConsentData with { consentIsGiven = value, state = ConsentState.Answered });
        return true;
    }

    /// <summary>
    /// SaveConsentsData clears shouldAskConsent, so a NotSeen record that came in with the flag set
    /// gives false here once saved. Unavailable still gives true.
    /// </summary>
    public bool ShouldAskTarvoloConsent() =>
        cachedConsentData is { state: ConsentState.Unavailable } or { consentIsGiven: false, shouldAskConsent: true };

    public bool GetTargetedAdsConsent() => cachedConsentData.consentIsGiven;

    public bool IsPopupConsentTypeIabCertified() => HasCountryConsentLegislation() && cachedConsentData.consentPopupType == ConsentPopupType.Iab;

    public bool HasCountryConsentLegislation() => !cachedPolicies.IsNullOrEmpty();

    public bool IsOptOutCountry() => HasCountryConsentLegislation();

    /// <summary>
    /// A failed request leaves the old record in place, and so does a list without a TargetedAds
    /// record, apart from the cleared flag.
    /// </summary>
    public void SaveConsentsData(bool success, IEnumerable<ConsentData> records)
    {
        if (success)
        {
            // With the flag cleared nobody is asked at the start: the own popup is reached from the settings only.
            Keep(records.FirstOrDefault(record => record.type == ConsentType.TargetedAds, cachedConsentData) with { shouldAskConsent = false });
        }
    }

    public void SavePolicies(bool success, string[] policies)
    {
        if (success)
        {
            cachedPolicies = policies;
            Store(ServerlessUserPrivacyManager.PoliciesKey, Json.Serialize(policies));
        }
    }

    private static void Store(string key, string json)
    {
        Preferences.SetString(key, json);
        Preferences.Save();
    }

    private void Keep(ConsentData record)
    {
        cachedConsentData = record;
        Store(ServerlessUserPrivacyManager.ConsentDataKey, record.ToJson());
    }
}
