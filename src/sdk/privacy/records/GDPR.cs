/*
 * Defines the consent record, the enums it is made of and its JSON form. ToJson writes each enum
 * as a number under the member's own name, and FromJson looks for the same names. The order of the
 * enum values and the spelling of the record's members are therefore part of the stored format.
 */
namespace Tarvolo.Privacy;

/// <summary>The consent record and its vocabulary. The numbers are stored.</summary>
public static class GDPR
{
    public enum ConsentType
    {
        PrivacyPolicy,
        TargetedAds,
    }

    /// <summary>
    /// Unavailable is zero and so is the state of a default record, which ShouldAskTarvoloConsent
    /// treats as a reason to ask.
    /// </summary>
    public enum ConsentState
    {
        Unavailable,
        NotRelevant,
        NotSeen,
        Answered,
    }

    public enum ConsentPopupType
    {
        Unknown,

        /// <summary>The publisher's own popup.</summary>
        Zq,

        /// <summary>The consent platform's dialog.</summary>
        Iab,
    }

    /// <summary>Where the user stands on one kind of consent.</summary>
    public readonly record struct ConsentData(
        ConsentType type, ConsentState state, bool shouldAskConsent, bool consentIsGiven, bool readOnly, ConsentPopupType consentPopupType)
    {
        /// <summary>Null for a text that holds no record.</summary>
        public static ConsentData? FromJson(string text)
        {
            var members = Json.Deserialize(text) as Dictionary<string, object?>;
            // One member of the wrong type rejects the whole record. An empty object passes on
            // defaults alone and gives PrivacyPolicy, which ReadStored then turns down.
            return Member(nameof(type), 0) is int kind
                && Member(nameof(state), 0) is int standing
                && Member(nameof(shouldAskConsent), false) is bool ask
                && Member(nameof(consentIsGiven), false) is bool given
                && Member(nameof(readOnly), false) is bool locked
                && Member(nameof(consentPopupType), 0) is int popup
                    ? new ConsentData((ConsentType)kind, (ConsentState)standing, ask, given, locked, (ConsentPopupType)popup)
                    : null;

            // The default stands in only for a missing key. A stored null, or a text that is no
            // object, yields null and fails the type tests.
            object? Member(string name, object absent) => members?.GetValueOrDefault(name, absent);
        }

        public string ToJson() => Json.Serialize(new Dictionary<string, object>
        {
            [nameof(type)] = (int)type,
            [nameof(state)] = (int)state,
            [nameof(shouldAskConsent)] = shouldAskConsent,
            [nameof(consentIsGiven)] = consentIsGiven,
            [nameof(readOnly)] = readOnly,
            [nameof(consentPopupType)] = (int)consentPopupType,
        });

        /// <summary>
        /// FromJson casts the stored number without a range check, so the popup type may have no
        /// name.
        /// </summary>
        public override string ToString() =>
            $"<ConsentData> type: {type}, state: {state}, shouldAskConsent: {shouldAskConsent}, ConsentIsGiven: {consentIsGiven}, " +
            $"readOnly: {readOnly}, consentPopupType: {Enum.GetName(consentPopupType) ?? "Failed to Find Value in Enum"}";
    }
}
