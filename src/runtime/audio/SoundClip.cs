using System.Runtime.InteropServices;

namespace Lumesk.Runtime;

/// <summary>A baked sound: a 16-bit mono WAV file at the mixer's rate, read when it is first played.</summary>
public sealed class SoundClip
{
    private const int HeaderLength = 44;

    private readonly Lazy<short[]> samples;

    internal SoundClip(string file)
    {
        Name = Path.GetFileNameWithoutExtension(file);
        samples = new Lazy<short[]>(() => MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(file).AsSpan(HeaderLength)).ToArray());
    }

    public string Name { get; }

    public float Seconds => (float)Samples.Length / Mixer.SampleRate;

    internal short[] Samples => samples.Value;
}
