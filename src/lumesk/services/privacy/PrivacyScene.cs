/*
 * Puts together the controller of the consent flow with its two dialogs, and builds the settings
 * rows for changing the consent. The rows supply the look, while ZqTargetedAdsToggle and
 * ZqConsentManagementButton are given the controls and sit on the rows.
 */
using static Lumesk.Runtime.Ui;

namespace Lumesk.Services;

/// <summary>The objects of the consent flow, and its two lines in the settings menu.</summary>
public static class PrivacyScene
{
    public static ColoringPrivacyController Build()
    {
        var consent = ConsentDialog.Build("TargetedAdsConsent", "Consent.Ask");
        var revoke = ConsentDialog.Build("TargetedAdsRevoke", "Consent.Revoke");
        // Both dialogs have the same type, so swapping them would compile and ask the wrong
        // question.
        return new ColoringPrivacyController(consent, revoke).Containing(consent, revoke);
    }

    public static Box TargetedAdsRow() =>
        new Box(Theme.Well, Theme.Radius).Named("TargetedAds").Sized(Dialog.ContentWidth, 72)
            .Containing(
                Icon("target", 34, Theme.Accent).At(Anchor.Left, 22),
                new Label { Term = "Consent.Toggle", Font = Theme.StrongFont, Alignment = Anchor.Left }.Fill(new Insets(74, 6, 110, 6)),
                Switch("TargetedAdsSwitch").At(Anchor.Right, -16).Out(out var toggle))
            .With(new ZqTargetedAdsToggle(toggle));

    public static Button ManageConsentRow()
    {
        var row = Dialog.MenuButton("ManageConsent", "choices", "Consent.Manage", clicked: null);
        return row.With(new ZqConsentManagementButton(row));
    }
}
