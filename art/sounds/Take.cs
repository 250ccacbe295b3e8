namespace Lumesk.Art.Sounds;

/// <summary>A recording in the making. In a loop, whatever rings past the end carries on at the start, so there is no seam.</summary>
internal sealed class Take(double seconds, bool loops = false)
{
    public const int Rate = 44100;

    private readonly float[] _samples = new float[Samples(seconds)];

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public Take Add(double at, float[] sound, double gain = 1)
    {
        var start = Samples(at);
        var count = loops ? sound.Length : Math.Min(sound.Length, _samples.Length - start);
        for (var i = 0; i < count; i++)
        {
            _samples[(start + i) % _samples.Length] += (float)(sound[i] * gain);
        }

        return this;
    }

    /// <summary>Puts the sound in a small, soft room.</summary>
    public Take Reverberate(double amount)
    {
        // A loop goes through the room twice, so that its start hears the echo of its end.
        float[] dry = loops ? [.. _samples, .. _samples] : _samples;
        var wet = new float[dry.Length];
        foreach (var delay in new[] { 1687, 1901, 2137, 2423, 2689, 2953 })
        {
            AddEchoes(dry, wet, delay);
        }

        Diffuse(wet, 557);
        Diffuse(wet, 223);
        return Add(0, wet[^_samples.Length..], amount / 6);
    }

    /// <summary>The take as a 16-bit mono WAV file whose loudest sample is <paramref name="peak"/> of full scale.</summary>
    public byte[] ToWav(double peak)
    {
        var gain = peak * short.MaxValue / _samples.Max(Math.Abs);
        var fade = Math.Min(Samples(0.15), _samples.Length / 4);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        WriteHeader(writer, _samples.Length * sizeof(short));
        for (var i = 0; i < _samples.Length; i++)
        {
            var level = loops ? 1 : Voices.Ease((_samples.Length - 1.0 - i) / fade);
            writer.Write((short)Math.Round(_samples[i] * gain * level));
        }

        return file.ToArray();
    }

    private static void WriteHeader(BinaryWriter writer, int dataSize)
    {
        const short Pcm = 1, Channels = 1, FrameSize = 2, Bits = 16;
        writer.Write("RIFF"u8);
        writer.Write(36 + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Rate);
        writer.Write(Rate * FrameSize);
        writer.Write(FrameSize);
        writer.Write(Bits);
        writer.Write("data"u8);
        writer.Write(dataSize);
    }

    private static void AddEchoes(float[] dry, float[] wet, int delay)
    {
        var line = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            var echo = line[i % delay];
            dulled += 0.45f * (echo - dulled);
            line[i % delay] = dry[i] + 0.76f * dulled;
            wet[i] += echo;
        }
    }

    private static void Diffuse(float[] sound, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < sound.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = sound[i] + 0.5f * delayed;
            sound[i] = delayed - 0.5f * line[i % delay];
        }
    }
}
