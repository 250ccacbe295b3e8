/*
 * Publishes the user's privacy actions as one telemetry event type whose step, click_result and
 * context tell them apart. Each public method picks the three values and passes them to Report,
 * which starts ReportPrivacyEventAsync without awaiting it; that waits until the client has
 * started, then publishes.
 */
namespace Tarvolo.Privacy;

/// <summary>Tells the telemetry client what the user did about privacy. Every report returns at once.</summary>
public static class PrivacyVantorEventFactory
{
    /// <summary>
    /// These strings are published as they stand, so changing one changes the data that is sent.
    /// </summary>
    private const string EventType = "privacy_policy_consent";

    private const string Click = "click";
    private const string Impression = "impression";

    private const string LoginMenu = "login_menu";
    private const string Settings = "settings";
    private const string AdConsent = "ad_consent";
    private const string PolicyUpdate = "privacy_policy_update";

    private const string PrivacyPolicy = "privacy_policy";
    private const string TermsAndConditions = "terms_and_conditions";

    public static void ReportPrivacyPolicyPopupEvent() => Report(Click, PrivacyPolicy, LoginMenu);

    public static void ReportTermsAndConditionsPopupEvent() => Report(Click, TermsAndConditions, LoginMenu);

    public static void ReportPrivacyPolicySettingsEvent() => Report(Click, PrivacyPolicy, Settings);

    public static void ReportTermsAndConditionsSettingsEvent() => Report(Click, TermsAndConditions, Settings);

    public static void ReportTargetedAdPermissionGivenEvent() => Report(Click, "gave_ad_permission", AdConsent);

    public static void ReportTargetedAdPermissionDeniedEvent() => Report(Click, "denied_ad_permission", AdConsent);

    public static void ReportPrivacyPolicyProceedEvent() => Report(Click, "proceed", PolicyUpdate);

    /// <summary>
    /// A showing and not a click, hence the other step.
    /// </summary>
    public static void ReportPrivacyPolicyConsentImpressionEvent() => Report(Impression, "", PolicyUpdate);

    private static void Report(string step, string clickResult, string context)
    {
        // Without a service the client never starts, and the report would wait for ever.
        if (TelemetryService.Current is not null)
        {
            ReportPrivacyEventAsync(step, clickResult, context).Forget();
        }
    }

    private static async Task ReportPrivacyEventAsync(string step, string clickResult, string context)
    {
        // A report made before the client starts is held here in memory and goes out once Started
        // is true.
        await Wait.Until(static () => Vantor.Singleton.instance.Started);
        AnalyticsEnvelope.Publish(EventType, new() { ["step"] = step, ["click_result"] = clickResult, ["context"] = context });
    }
}
