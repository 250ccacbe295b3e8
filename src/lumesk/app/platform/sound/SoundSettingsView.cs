namespace Lumesk.App;

/// <summary>The content of the sound settings popup. It announces when it is shown and hidden.</summary>
public sealed class SoundSettingsView : Component
{
    public static event Action<soundSettingsPopupStatus>? OnSoundSettingsPopupShow;

    public enum soundSettingsPopupStatus
    {
        Closed,
        Open,
    }

    /// <summary>The resources that show a volume, from silent to loud.</summary>
    public IReadOnlyList<string> volumeIcons { get; init; } = [];

    public string? GetCorrectVolumeIcon(int index) => volumeIcons.ElementAtOrDefault(index);

    public void ClosePopup() => PopupController.CloseAll();

    public void BtnClose() => ClosePopup();

    protected override void OnEnabled() => OnSoundSettingsPopupShow?.Invoke(soundSettingsPopupStatus.Open);

    protected override void OnDisabled() => OnSoundSettingsPopupShow?.Invoke(soundSettingsPopupStatus.Closed);
}
