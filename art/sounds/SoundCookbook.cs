/*
 * Offers one recipe whose outputs render WAV files on demand: tunes numbered from Music0 at one
 * shared peak, and effects under their own names and peaks.
 */
namespace Lumesk.Art.Sounds;

/// <summary>Synthesises the music and the sound effects.</summary>
internal sealed class SoundCookbook : ICookbook
{
    private const double MusicPeak = 0.45;

    public IEnumerable<Recipe> Recipes => [new("sounds", ["sounds"], Clips)];

    private static IEnumerable<Output> Clips() =>
    [
        .. Music.Tunes.Select((tune, number) => new Output($"Sounds/Music{number}.wav", () => tune.Perform().ToWav(MusicPeak))),
        .. Effects.All.Select(effect => new Output($"Sounds/{effect.Name}.wav", () => effect.Record().ToWav(effect.Peak))),
    ];
}
