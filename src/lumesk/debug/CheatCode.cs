using static Lumesk.App.SoundType;

namespace Lumesk.Debugging;

/// <summary>The music toggles to switch on, in order, to open the cheat menu. A host may provide its own.</summary>
public sealed record CheatCode(IReadOnlyList<SoundType> Sequence, SoundType Final)
{
    public static readonly CheatCode Standard = new([Music1, Music2, Music0, Music1, Music2, Music0, Music2], Music4);

    /// <summary>From the numbers that the toggles show, 1 to 5.</summary>
    public static CheatCode FromButtons(IEnumerable<int> numbers)
    {
        SoundType[] taps = [.. numbers.Select(number => Music0 + (number - 1))];
        return new CheatCode(taps[..^1], taps[^1]);
    }
}
