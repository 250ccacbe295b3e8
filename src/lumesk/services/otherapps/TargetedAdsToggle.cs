namespace Lumesk.Services;

/// <summary>The app's own consent toggle, which hides itself: the consent is edited through <see cref="ZqTargetedAdsToggle"/>.</summary>
public sealed class TargetedAdsToggle(Node _targetAllowedCheckmark) : Component
{
    public static event Action? OnTargetedAdsAllowanceChange;

    public static bool TargetedAdsAllowed
    {
        get => false;
        set { }
    }

    public void ToggleTargetedAdsAllowed()
    {
        _targetAllowedCheckmark.Active = false;
        OnTargetedAdsAllowanceChange?.Invoke();
    }

    protected override void OnEnabled() => (_targetAllowedCheckmark.Active, Node.Active) = (false, false);
}
