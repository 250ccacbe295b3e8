namespace Lumesk.App;

/// <summary>The drawing screen's button for the sound settings.</summary>
public sealed class ToolBarSoundSettingsView : Component
{
    private readonly ButtonNudgeAnimator nudge = new();

    public required Node icon { get; init; }

    public void BtnSoundSettings()
    {
        PopupController.Instance.OpenPopup(PopupType.SoundSettingsPopup);
        nudge.AnimateNudgeClick(icon);
    }
}
