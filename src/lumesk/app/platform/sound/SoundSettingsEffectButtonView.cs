namespace Lumesk.App;

/// <summary>The switch for sound effects. It acts on the press of the control on its node.</summary>
public sealed class SoundSettingsEffectButtonView : Component, IPressHandler
{
    private bool isOn = true;

    public SoundType guiSound { get; init; } = SoundType.ButtonClick;

    public required Node CheckMark { get; init; }

    public required Image Icon { get; init; }

    /// <summary>The resource that <see cref="Icon"/> shows while effects are on.</summary>
    public required string IconEffectOn { get; init; }

    public required string IconEffectOff { get; init; }

    public void ClickThisToggle()
    {
        isOn = !isOn;
        HandleSpriteSwap();
        SoundManager.Instance.ToggleSoundEffects(isOn);
    }

    public void OnPressed(Touch touch)
    {
        // In this order, switching effects on is heard and switching them off is not.
        ClickThisToggle();
        SoundManager.Instance.PlayEffect(guiSound);
    }

    protected override void OnEnabled()
    {
        isOn = SoundManager.Instance.GetSoundEffectsAllowed();
        HandleSpriteSwap();
    }

    private void HandleSpriteSwap()
    {
        CheckMark.Active = isOn;
        Icon.Show(isOn ? IconEffectOn : IconEffectOff);
    }
}
