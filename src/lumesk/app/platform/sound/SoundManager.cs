/*
 * Gives effects, music and the drawing tool a speaker each, so that one can stop or change volume
 * without the others. Clips come from SoundBank, and AudibleProfile decides which effects get
 * through. The music methods share currentMusic: PlayMusicWithFade acts only while it is None, so
 * ToggleMusic calls StopMusic first. RememberMusic changes and stores it in one step, from which
 * RestoreSettings starts the piece again at creation.
 */
namespace Lumesk.App;

/// <summary>Plays the effects, the looping music, and the drawing tool's sound, whose volume follows the finger's speed.</summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    public const float VOLUME_MUSIC_MULTIPLIER = 0.8f;
    public const float VOLUME_EFFECT_MULTIPLIER = 1;
    public const float VOLUME_EFFECT_NO_MUSIC_MUlTIPLIER = 1;

    private const float MusicFadeSeconds = 0.5f;

    private readonly Speaker _audioSourceEffects = new();
    private readonly Speaker _audioSourceMusic = new() { Loops = true };
    private readonly Speaker _audioSourceDrawingTool = new() { Loops = true };
    private readonly SoundBank _soundBank = new();

    private SoundProfile _currentEffectProfile = (SoundProfile)RemoteSettings.settings.soundEffectProfile;
    private bool isAllowedPlayEffect = true;
    private bool isAllowedPlayMusic = true;
    private float volumeMaster = 1;
    /// <summary>
    /// Kept so that StopMusic can end a fade that is still running.
    /// </summary>
    private Tween? _musicFade;

    public SoundType currentMusic { get; private set; }

    public bool isPlayingMusic => currentMusic != SoundType.None;

    /// <summary>The profile, with the user's switch taken into account.</summary>
    private SoundProfile AudibleProfile => isAllowedPlayEffect ? _currentEffectProfile : SoundProfile.Minimum;

    public void PlayEffect(SoundType effect)
    {
        // Minimum drops every effect, Moderate these two. Returning before the clip lookup also
        // keeps SoundBank's rotation from advancing for a sound that is not played.
        if ((AudibleProfile, effect) is (SoundProfile.Minimum, _) or (SoundProfile.Moderate, SoundType.FloodFill or SoundType.EraseTap))
        {
            return;
        }

        _audioSourceEffects.Volume = volumeMaster * (isPlayingMusic ? VOLUME_EFFECT_MULTIPLIER : VOLUME_EFFECT_NO_MUSIC_MUlTIPLIER);
        _audioSourceEffects.Clip = _soundBank.GetAudioClip(effect);
        _audioSourceEffects.PlayOnce(_audioSourceEffects.Clip);
    }

    /// <summary>Starts the tool's loop, silent until <see cref="SetVolumeDrawingToolSound"/> turns it up.</summary>
    public void PlayDrawingToolSound(SoundType tool)
    {
        // Of the named profiles only Maximum gets through.
        if (AudibleProfile is not (SoundProfile.Minimum or SoundProfile.Moderate) && _soundBank.GetAudioClip(tool) is { } clip)
        {
            PlayFromSilence(_audioSourceDrawingTool, clip);
        }
    }

    /// <summary>
    /// Call it after PlayDrawingToolSound, which resets the volume to 0. A master volume of 0.8 and
    /// a multiplier of 0.5 give 0.4.
    /// </summary>
    public void SetVolumeDrawingToolSound(float drawSpeedMultiplier) => _audioSourceDrawingTool.Volume = volumeMaster * drawSpeedMultiplier;

    public void StopDrawingToolSound()
    {
        _audioSourceDrawingTool.Stop();
        _audioSourceDrawingTool.Clip = null;
    }

    /// <summary>Starts a piece, unless music is switched off or already playing.</summary>
    public void PlayMusicWithFade(SoundType music)
    {
        // The clip is looked up before anything is stored, so a piece without one leaves
        // currentMusic and the preference as they were.
        if (!isAllowedPlayMusic || isPlayingMusic || _soundBank.GetAudioClip(music) is not { } clip)
        {
            return;
        }

        RememberMusic(music);
        var speaker = _audioSourceMusic;
        PlayFromSilence(speaker, clip);
        // A master volume of 0.5 gives 0.4, reached in half a second.
        var fullVolume = volumeMaster * VOLUME_MUSIC_MULTIPLIER;
        _musicFade = Tween.To(speaker, () => speaker.Volume, volume => speaker.Volume = volume, fullVolume, MusicFadeSeconds);
    }

    /// <summary>Changes to another piece, or switches the music off with <see cref="SoundType.None"/>.</summary>
    public void ToggleMusic(SoundType music)
    {
        // Set even when the choice has not changed. With None it is false, which makes
        // PlayMusicWithFade below return at once.
        isAllowedPlayMusic = music != SoundType.None;
        if (music != currentMusic)
        {
            StopMusic();
            PlayMusicWithFade(music);
        }
    }

    public void StopMusic()
    {
        if (!isPlayingMusic)
        {
            return;
        }

        RememberMusic(SoundType.None);
        // The fade writes to the speaker that the next piece will use, so it has to end before
        // that piece starts its own.
        _musicFade?.Kill();
        _audioSourceMusic.Stop();
        _audioSourceMusic.Clip?.Unload();
        _audioSourceMusic.Clip = null;
    }

    public void PauseAudio() => ForEachSpeaker(speaker => speaker.Pause());

    public void UnPauseAudio() => ForEachSpeaker(speaker => speaker.Resume());

    protected override void OnCreated()
    {
        // The speakers join the node first, because RestoreSettings may start music. On the first
        // run it finds no stored choice and returns; SetValuesAfterRemoteSettingsRetrieval later
        // stores the defaults and calls it again.
        ForEachSpeaker(speaker => Node.Add(speaker));
        RestoreSettings();
        SplashLoader.OnSplashLoaderHide += SetValuesAfterRemoteSettingsRetrieval;
        SoundSettingsView.OnSoundSettingsPopupShow += HandleSoundPopupShow;
    }

    protected override void OnDestroyed()
    {
        SoundSettingsView.OnSoundSettingsPopupShow -= HandleSoundPopupShow;
        base.OnDestroyed();
    }

    private static void PlayFromSilence(Speaker speaker, SoundClip clip)
    {
        speaker.Stop();
        speaker.Volume = 0;
        speaker.Clip = clip;
        speaker.Play();
    }

    private void ForEachSpeaker(Action<Speaker> action) =>
        Array.ForEach([_audioSourceEffects, _audioSourceMusic, _audioSourceDrawingTool], action);
}
