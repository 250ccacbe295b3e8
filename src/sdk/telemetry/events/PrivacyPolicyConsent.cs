/*
 * Defines the privacy event with three required texts, and a base class that builds it from a
 * deriving class's values. A text over its limit causes a warning but is sent at full length.
 */
namespace Tarvolo.VantorEvents;

/// <summary>The event for something that the user saw or clicked about privacy.</summary>
public sealed class PrivacyPolicyConsent() : SchemaEvent(
    "privacy_policy_consent",
    new(nameof(ClickResult), "click_result", 50),
    new(nameof(Context), "context", 256),
    new(nameof(Step), "step", 50))
{
    public string? ClickResult { get => Text(nameof(ClickResult)); set => Set(nameof(ClickResult), value); }

    public string? Context { get => Text(nameof(Context)); set => Set(nameof(Context), value); }

    public string? Step { get => Text(nameof(Step)); set => Set(nameof(Step), value); }
}

public abstract class PrivacyPolicyConsentDataAsset : SchemaEventDataAsset
{
    protected abstract string ClickResult { get; }

    protected abstract string Context { get; }

    protected abstract string Step { get; }

    /// <summary>
    /// Each call makes a new event, so values are read afresh and no "already set" warnings arise
    /// from an earlier sending.
    /// </summary>
    protected sealed override SchemaEvent Build() => new PrivacyPolicyConsent { ClickResult = ClickResult, Context = Context, Step = Step };
}
