using System.Runtime.InteropServices;

namespace Lumesk.Runtime;

/// <summary>A baked sound: a 16-bit mono WAV file at the mixer's rate, read when it is first played.</summary>
public sealed class SoundClip
{
    private const int HeaderLength = 44;

    private readonly string file;
    private short[]? samples;

    internal SoundClip(string file) => this.file = file;

    public string Name => Path.GetFileNameWithoutExtension(file);

    public float Seconds => (float)Samples.Length / Mixer.SampleRate;

    internal short[] Samples => samples ??= Read();

    /// <summary>Frees the samples until the clip is played again.</summary>
    public void Unload() => samples = null;

    // A file that is no sound of ours plays as silence.
    private short[] Read()
    {
        try
        {
            var bytes = WholeFile.ReadAllBytes(file, AssetStore.LengthLimit);
            return bytes.Length < HeaderLength ? [] : MemoryMarshal.Cast<byte, short>(bytes.AsSpan(HeaderLength)).ToArray();
        }
        catch (InvalidDataException)
        {
            return [];
        }
    }
}
