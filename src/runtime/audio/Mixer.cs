/*
 * Keeps the voices that are playing and adds them into the host's buffer. Play puts a voice in the
 * list, Read mixes the voices and drops the spent ones, and Skip moves them on by the clock when
 * no audio device pulls. The gate guards the list, while each voice holds its own position and
 * gain, which MixInto advances sample by sample.
 */
namespace Lumesk.Runtime;

/// <summary>Adds up the playing sounds into one mono stream, which the host pulls from its audio thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    public float Volume { get; set; } = 1;

    public bool IsPaused { get; set; }

    /// <summary>The voices that sound now.</summary>
    public IReadOnlyList<Voice> Voices
    {
        get
        {
            lock (gate)
            {
                return voices.FindAll(static voice => voice.IsPlaying);
            }
        }
    }

    public Voice Play(SoundClip clip, float volume, bool loops = false, float pitch = 1)
    {
        // Built outside the lock, since the constructor may read the clip from its file, and Read
        // would wait for that.
        var voice = new Voice(clip, volume, loops) { Pitch = pitch };
        lock (gate)
        {
            voices.Add(voice);
        }

        return voice;
    }

    public void Read(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            if (!IsPaused)
            {
                foreach (var voice in voices)
                {
                    voice.MixInto(output, Volume);
                }
            }

            voices.RemoveAll(static voice => voice.IsSpent);
        }

        foreach (ref var sample in output)
        {
            sample = Math.Clamp(sample, -1, 1);
        }
    }

    internal void Skip(float seconds)
    {
        lock (gate)
        {
            if (voices.Count == 0)
            {
                return;
            }

            foreach (var voice in voices)
            {
                voice.Skip(IsPaused ? 0 : seconds);
            }

            // Nothing is heard here, so a stopped voice goes at once, without the fade that Read
            // waits for.
            voices.RemoveAll(static voice => !voice.IsPlaying);
        }
    }
}

/// <summary>One playing of a clip. Its volume glides to a new value, also when it is stopped, so that nothing clicks.</summary>
public sealed class Voice
{
    /// <summary>
    /// A glide from 0 to 1 takes 400 samples, about 9 ms at 44100 a second.
    /// </summary>
    private const float GlidePerSample = 1f / 400;

    private readonly short[] samples;
    private double position;
    private float gain;

    internal Voice(SoundClip clip, float volume, bool loops) =>
        (Clip, samples, Volume, gain, Loops, IsPlaying) = (clip, clip.Samples, volume, volume, loops, clip.Samples.Length > 0);

    public SoundClip Clip { get; }

    public float Volume { get; set; }

    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool IsPaused { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>
    /// A stopped voice stays in the mix until its gain reaches 0 or its samples run out.
    /// </summary>
    internal bool IsSpent => !IsPlaying && (gain == 0 || position >= samples.Length);

    public void Stop() => IsPlaying = false;

    internal void MixInto(Span<float> output, float master)
    {
        var silenced = !IsPlaying || IsPaused;
        var target = silenced ? 0 : Volume;
        // A paused voice moves on only while it fades, then keeps its position for resuming.
        for (var i = 0; i < output.Length && position < samples.Length && !(silenced && gain == 0); i++)
        {
            gain += Math.Clamp(target - gain, -GlidePerSample, GlidePerSample);
            var index = (int)position;
            // Position 2.25 blends three quarters of sample 2 with a quarter of sample 3; the
            // remainder keeps the last index in range.
            var sample = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
            output[i] += sample / short.MaxValue * gain * master;
            Move(Pitch);
        }
    }

    internal void Skip(float seconds) => Move(IsPaused ? 0 : seconds * Mixer.SampleRate * Pitch);

    private void Move(double count)
    {
        position += Math.Max(count, 0);
        if (position >= samples.Length && Loops)
        {
            // Keeps the overshoot: with 1000 samples, 1000.5 becomes 0.5.
            position %= samples.Length;
        }

        if (position >= samples.Length)
        {
            Stop();
        }
    }
}
