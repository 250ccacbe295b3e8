namespace Lumesk.Runtime;

/// <summary>Plays one clip, with a volume that can change meanwhile, and any number of single sounds over it.</summary>
public sealed class Speaker : Component
{
    private Voice? voice;

    public SoundClip? Clip { get; set; }

    public bool Loops { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = field;
        }
    } = 1;

    public float Pitch
    {
        get;
        set
        {
            field = value;
            voice?.Pitch = value;
        }
    } = 1;

    public bool IsPlaying => voice is { IsPlaying: true, IsPaused: false };

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        voice = Clip is null ? null : World.Current.Mixer.Play(Clip, Volume, Loops, Pitch);
    }

    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (clip is not null)
        {
            World.Current.Mixer.Play(clip, volume * Volume, pitch: Pitch);
        }
    }

    public void Pause() => voice?.IsPaused = true;

    public void Resume() => voice?.IsPaused = false;

    public void Stop() => voice?.Stop();

    protected override void OnDisabled() => Stop();
}
