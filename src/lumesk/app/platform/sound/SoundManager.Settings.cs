using System.Globalization;

namespace Lumesk.App;

// The stored choices, their first-run defaults, and the report of what the user changed.
public sealed partial class SoundManager
{
    public const string STRING_VOLUME_MASTER = "Volume Master";
    public const string STRING_SELECTED_MUSIC = "SelectedMusic";
    public const string STRING_ALLOWED_EFFECTS = "EffectsAllowed";
    public const string STRING_PROFILE_EFFECTS = "SoundEffectsProfile";

    private SoundType previousSavedMusic;
    private SoundProfile previousEffectProfile;

    /// <summary>The music that was chosen last; null before the first run's defaults are in place.</summary>
    public static SoundType? StoredMusic =>
        Preferences.Has(STRING_SELECTED_MUSIC) ? Stored<SoundType>(STRING_SELECTED_MUSIC) : null;

    public bool GetSoundEffectsAllowed() => isAllowedPlayEffect;

    public void ToggleSoundEffects(bool isOn)
    {
        isAllowedPlayEffect = isOn;
        Preferences.SetInt(STRING_ALLOWED_EFFECTS, isOn ? 1 : 0);
    }

    /// <summary>On the first run, takes music, volume and profile from the remote settings.</summary>
    public void SetValuesAfterRemoteSettingsRetrieval()
    {
        if (StoredMusic is not null)
        {
            return;
        }

        var remote = RemoteSettings.settings;
        var effectsOn = remote.soundEffectProfile != 0;

        // Effects that start switched off still need a profile, for when the user switches them on.
        var profile = (effectsOn ? (SoundProfile)remote.soundEffectProfile : SoundProfile.Moderate).ToString();
        var volume = remote.masterVolume / 100f;
        Preferences.SetString(STRING_SELECTED_MUSIC, remote.defaultMusic);
        Preferences.SetFloat(STRING_VOLUME_MASTER, volume);
        Preferences.SetInt(STRING_ALLOWED_EFFECTS, effectsOn ? 1 : 0);
        Preferences.SetString(STRING_PROFILE_EFFECTS, profile);
        AnalyticsHandler.SoundSettingsDefault(profile, remote.defaultMusic, volume.ToString(CultureInfo.InvariantCulture));
        RestoreSettings();
    }

    public void HandleSoundPopupShow(SoundSettingsView.soundSettingsPopupStatus status)
    {
        if (status == SoundSettingsView.soundSettingsPopupStatus.Open)
        {
            return;
        }

        LogManager.Instance?.Log(
            $"[][][] old effect: {previousEffectProfile}, new effect: {AudibleProfile}, old music: {previousSavedMusic}, new music:  {{0}}",
            currentMusic);
        if ((currentMusic, AudibleProfile) != (previousSavedMusic, previousEffectProfile))
        {
            AnalyticsHandler.SoundSettingsChanged($"{previousEffectProfile}", $"{AudibleProfile}", $"{previousSavedMusic}", $"{currentMusic}");
            (previousSavedMusic, previousEffectProfile) = (currentMusic, AudibleProfile);
        }
    }

    /// <summary>An unreadable name gives the first member: no music, no effects.</summary>
    private static T Stored<T>(string key)
        where T : struct, Enum => Enum.TryParse(Preferences.GetString(key), out T value) ? value : default;

    private void RestoreSettings()
    {
        if (StoredMusic is not { } music)
        {
            return;
        }

        volumeMaster = Preferences.GetFloat(STRING_VOLUME_MASTER, volumeMaster);
        isAllowedPlayEffect = Preferences.GetInt(STRING_ALLOWED_EFFECTS) != 0;
        _currentEffectProfile = Stored<SoundProfile>(STRING_PROFILE_EFFECTS);
        PlayMusicWithFade(music);
        (previousSavedMusic, previousEffectProfile) = (music, AudibleProfile);
    }

    private void RememberMusic(SoundType music)
    {
        currentMusic = music;
        Preferences.SetString(STRING_SELECTED_MUSIC, music.ToString());
    }
}
