namespace Lumesk.App;

/// <summary>The drawing screen's button for the sound settings.</summary>
public sealed class ToolBarSoundSettingsView : Component
{
    public required Node icon { get; init; }

    public void BtnSoundSettings()
    {
        // WIRE shell: PopupController.Instance.OpenPopup(PopupType.SoundSettingsPopup), then nudge icon with an own ButtonNudgeAnimator field
    }
}
