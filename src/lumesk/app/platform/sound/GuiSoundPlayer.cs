namespace Lumesk.App;

/// <summary>Plays an effect when the control on its node is pressed.</summary>
public sealed class GuiSoundPlayer(SoundType guiSound = SoundType.ButtonClick) : Component, IPressHandler
{
    public void OnPressed(Touch touch)
    {
        LogManager.Instance?.Log("[][][] play sound :  {0}", guiSound);
        SoundManager.Instance.PlayEffect(guiSound);
    }
}
