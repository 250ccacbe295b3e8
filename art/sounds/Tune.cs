namespace Lumesk.Art.Sounds;

/// <summary>A looping piece: a melody over one chord a bar, with a broken-chord figure, a bass and a quiet pad.</summary>
/// <param name="StepSeconds">The length of an eighth note.</param>
/// <param name="Figure">Per step of a bar, the chord note to play (0 the root, 3 its octave), or '.' for none.</param>
/// <param name="Melody">Per step a pitch, '-' to hold the last one or '.' to rest; '|' ends a bar.</param>
internal sealed record Tune(double StepSeconds, Instrument Lead, Instrument Backing, string Figure, string Chords, string Melody)
{
    private const int MiddleC = 60;

    private double BarSeconds => Figure.Length * StepSeconds;

    public Take Perform()
    {
        var chords = Words(Chords);
        var steps = Words(Melody.Replace('|', ' '));
        if (steps.Length != chords.Length * Figure.Length)
        {
            throw new InvalidDataException($"The melody has {steps.Length} steps for {chords.Length} bars of {Figure.Length}.");
        }

        var take = new Take(chords.Length * BarSeconds, loops: true);
        PlayMelody(take, steps);
        foreach (var (bar, chord) in chords.Index())
        {
            PlayChord(take, bar * BarSeconds, chord);
        }

        return take.Reverberate(0.55);
    }

    /// <summary>The MIDI key of a pitch such as "F#5".</summary>
    public static int Key(string pitch) => Semitone(pitch) + 12 * (pitch[^1] - '0' + 1);

    private static int Semitone(string name) =>
        "C D EF G A B".IndexOf(name[0], StringComparison.Ordinal) + name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };

    private static string[] Words(string text) => text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private void PlayMelody(Take take, string[] steps)
    {
        foreach (var (step, pitch) in steps.Index().Where(each => each.Item is not ("-" or ".")))
        {
            var length = 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count();
            var stress = step % Figure.Length == 0 ? 1 : 0.82;
            take.Add(step * StepSeconds, Lead.Play(Key(pitch), (length - 0.2) * StepSeconds), stress);
        }
    }

    private void PlayChord(Take take, double at, string chord)
    {
        // Roots stay between F3 and E4, clear of both the bass and the melody.
        var root = MiddleC + Semitone(chord) - (Semitone(chord) > 4 ? 12 : 0);
        int[] triad = [root, root + (chord.EndsWith('m') ? 3 : 4), root + 7];

        take.Add(at, Instrument.Bass.Play(root - 12, BarSeconds * 0.85), 0.42);
        foreach (var key in triad)
        {
            take.Add(at, Instrument.Pad.Play(key, BarSeconds * 0.9), 0.05);
        }

        foreach (var (step, digit) in Figure.Index().Where(each => each.Item != '.'))
        {
            var (octave, note) = Math.DivRem(digit - '0', triad.Length);
            take.Add(at + step * StepSeconds, Backing.Play(triad[note] + 12 * octave, StepSeconds * 0.8), step % 2 == 0 ? 0.27 : 0.21);
        }
    }
}
