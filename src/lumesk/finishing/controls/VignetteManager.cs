namespace Lumesk.Finishing;

/// <summary>Answers the controls of the vignette's panel, whether or not that panel was opened yet.</summary>
public sealed class VignetteManager : Singleton<VignetteManager>
{
    /// <summary>The color, and whether it comes from the record instead of from the user.</summary>
    public event Action<Color, bool>? OnVignetteColorChange;

    public required VignetteView vignetteView { get; init; }

    public void SliderSetVignetteStrength() => vignetteView.SetVignetteStrength();

    public void SliderSaveVignetteStrength() => vignetteView.SaveVignetteSettings();

    public void TurnOffVignette()
    {
        SoundManager.Instance.PlayEffect(SoundType.Undo);
        vignetteView.TurnOffVignette();
    }

    public void SetVignetteColor(Color color, bool isFirst) => OnVignetteColorChange?.Invoke(color, isFirst);

    public void LoadVignetteFromSettings(VignetteData data, bool isFirst)
    {
        if (isFirst)
        {
            vignetteView.Initialize(data);
        }
    }

    protected override void OnCreated() => OnVignetteColorChange += vignetteView.UpdateVignetteColor;
}
