namespace Lumesk.App;

/// <summary>Finds the clip of a sound. The sounds that are heard all the time have several, which take turns.</summary>
public sealed class SoundBank
{
    private const string Folder = "Sounds";

    private readonly Rotation drawingSounds = new(SoundType.Drawing);
    private readonly Rotation floodFillSounds = new(SoundType.FloodFill);
    private readonly Rotation flipSounds = new(SoundType.ChoosePallete);

    public SoundClip? GetAudioClip(SoundType type) => type switch
    {
        SoundType.Drawing => SelectDrawingSound(),
        SoundType.FloodFill => SelectFloodFillSound(),
        SoundType.ChoosePallete => SelectFLipSound(),
        _ => Assets.Sound($"{Folder}/{type}"),
    };

    public SoundClip? SelectDrawingSound() => drawingSounds.Next();

    public SoundClip? SelectFloodFillSound() => floodFillSounds.Next();

    public SoundClip? SelectFLipSound() => flipSounds.Next();

    /// <summary>The clips named after a sound and numbered from 0.</summary>
    private sealed class Rotation(SoundType type)
    {
        private int _next;

        public SoundClip? Next()
        {
            if (Clip(_next) is null)
            {
                _next = 0;
            }

            return Clip(_next++);
        }

        private SoundClip? Clip(int number) => Assets.Sound($"{Folder}/{type}{number}");
    }
}
