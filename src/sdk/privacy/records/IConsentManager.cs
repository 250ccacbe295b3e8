using static Tarvolo.Privacy.GDPR;

namespace Tarvolo.Privacy;

/// <summary>Keeps the consent record and the policies that hold for the user.</summary>
public interface IConsentManager
{
    /// <summary>The user has answered, in this run or an earlier one, and said no.</summary>
    bool IsConsentRefused { get; }

    bool SetUserAnswer(ConsentType type, bool value);

    bool ShouldAskTarvoloConsent();

    bool GetTargetedAdsConsent();

    bool IsPopupConsentTypeIabCertified();

    bool HasCountryConsentLegislation();

    bool IsOptOutCountry();

    void SaveConsentsData(bool success, IEnumerable<ConsentData> records);

    void SavePolicies(bool success, string[] policies);
}
