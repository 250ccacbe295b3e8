/*
 * Passes a toggle's change to SoundManager only when the toggle is on, so switching one off leaves
 * the music alone; silence is chosen by a toggle whose myMusic is None.
 */
namespace Lumesk.App;

/// <summary>Makes a toggle choose a piece of music, or silence.</summary>
public sealed class SoundSettingsMusicButtonView(Toggle myToggle, SoundType myMusic) : Component
{
    public void ClickThisToggle()
    {
        if (myToggle.IsOn)
        {
            SoundManager.Instance.ToggleMusic(myMusic);
        }
    }

    protected override void OnCreated() => myToggle.Changed += HandleChange;

    protected override void OnEnabled()
    {
        // Without a stored choice the toggle keeps its state.
        if (SoundManager.StoredMusic is { } music)
        {
            myToggle.SetSilently(music == myMusic);
        }
    }

    private void HandleChange(bool isOn)
    {
        ClickThisToggle();
        if (isOn)
        {
            CheatsManager.Instance.CheatsCounterCount(myMusic);
        }
    }
}
