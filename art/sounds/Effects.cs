/*
 * Builds every effect by layering short synthesised sounds into a Take. The table pairs a name and
 * a peak with a function that makes a new take on each call, and the private helpers hold the
 * shapes that several entries share. Sounds come from Voices, or from an Instrument for the tuned
 * runs. Noise is seeded with fixed numbers, so an effect sounds the same each time it is made.
 */
using static Lumesk.Art.Sounds.Voices;

namespace Lumesk.Art.Sounds;

/// <summary>A sound effect, and how loud it is beside the others.</summary>
internal sealed record Effect(string Name, double Peak, Func<Take> Record);

/// <summary>Every sound effect. The pitched ones keep to one pentatonic scale, so any run of them is in tune.</summary>
internal static class Effects
{
    /// <summary>
    /// Gains inside a take only balance its layers against each other, because ToWav rescales the
    /// sum to the peak given here. Changing a layer's gain therefore alters the mix, not the final
    /// peak.
    /// </summary>
    public static IReadOnlyList<Effect> All { get; } =
    [
        new("ButtonClick", 0.32, () => new Take(0.09).Add(0, Drop(900, 587, 0.08)).Add(0, Drop(1760, 1175, 0.03), 0.2)),
        new("PlaceObject", 0.42, () => new Take(0.3).Add(0, Drop(420, 196, 0.14)).Add(0.05, Drop(523, 784, 0.16), 0.5)),
        new("EraseTap", 0.3, () => new Take(0.22).Add(0, Drop(660, 330, 0.16), 0.5).Add(0, Breath(1800, 700, 0.18, 1))),
        new("Delete", 0.34, () => new Take(0.45).Add(0, Breath(2000, 400, 0.3, 2), 1.5).Add(0.2, Drop(294, 147, 0.22))),
        new("ColorPickerIn", 0.3, () => new Take(0.26).Add(0, Drop(392, 587, 0.12)).Add(0.08, Drop(587, 880, 0.16))),
        new("ColorPickerOut", 0.3, () => new Take(0.26).Add(0, Drop(880, 784, 0.12)).Add(0.08, Drop(659, 523, 0.16))),
        new("Undo", 0.3, () => Run(Instrument.Marimba, 0.08, "G5 D5")),
        new("SelectFX", 0.28, () => Run(Instrument.MusicBox, 0.05, "G5 C6 E6")),
        new("OpenColoringPage", 0.34, () => Run(Instrument.Harp, 0.06, "C5 E5 G5 A5 C6")),
        new("FinishColoringPage", 0.42, () => Run(Instrument.MusicBox, 0.11, "C5 E5 G5 C6 G5 C6 E6")),
        new("ModalIn", 0.16, () => Swish(1300, 500, 0.2, 3)),
        new("ModalOut", 0.16, () => Swish(500, 1300, 0.2, 4)),
        new("SlideToColoringBook", 0.2, () => Swish(350, 1200, 0.4, 5)),
        new("SlideToColoringPage", 0.2, () => Swish(1500, 600, 0.32, 6)),
        new("ChoosePallete0", 0.26, () => Flip(587, 7)),
        new("ChoosePallete1", 0.26, () => Flip(659, 8)),
        new("ChoosePallete2", 0.26, () => Flip(784, 9)),
        new("FloodFill0", 0.38, () => Splash("C5")),
        new("FloodFill1", 0.38, () => Splash("E5")),
        new("FloodFill2", 0.38, () => Splash("D5")),
        new("FloodFill3", 0.38, () => Splash("G5")),
        new("FloodFill4", 0.38, () => Splash("A4")),
        new("Drawing0", 0.2, () => Rub(2200, 100)),
        new("Drawing1", 0.2, () => Rub(1800, 200)),
        new("Drawing2", 0.2, () => Rub(2600, 300)),
        new("Erase", 0.24, () => Rub(750, 400)),
        new("ColorPickerMove", 0.14, Bubbles),
    ];

    private static Take Run(Instrument instrument, double stepSeconds, string pitches)
    {
        var keys = pitches.Split(' ').Select(Tune.Key).ToList();
        // Undo gets 2 * 0.08 + 0.5 * 0.8 = 0.56 seconds. Its last note would ring until 0.66, so
        // Add drops the rest and the fade in ToWav hides the cut.
        var take = new Take(keys.Count * stepSeconds + instrument.Release * 0.8);
        foreach (var (step, key) in keys.Index())
        {
            take.Add(step * stepSeconds, instrument.Play(key, stepSeconds));
        }

        return take.Reverberate(0.4);
    }

    private static Take Swish(double fromHertz, double toHertz, double seconds, int seed) =>
        new Take(seconds).Add(0, Breath(fromHertz, toHertz, seconds, seed));

    /// <summary>
    /// The noise ends at 0.09 and the note runs from 0.05 to 0.16, so both fit in the 0.18 seconds.
    /// </summary>
    private static Take Flip(double hertz, int seed) =>
        new Take(0.18).Add(0, Breath(1200, 2600, 0.09, seed)).Add(0.05, Drop(hertz * 0.8, hertz, 0.11), 0.5);

    private static Take Splash(string pitch)
    {
        // A4 is key 69, or 440 Hz: the main drop rises from 220 towards 440, with a faint one
        // above it from 660 towards 880.
        var hertz = Instrument.Hertz(Tune.Key(pitch));
        return new Take(0.4).Add(0, Drop(hertz / 2, hertz, 0.22)).Add(0.06, Drop(hertz * 1.5, hertz * 2, 0.14), 0.16).Reverberate(0.25);
    }

    /// <summary>Something soft moving over paper.</summary>
    private static Take Rub(double hertz, int seed)
    {
        // Sixteen strokes 0.125 seconds apart make a loop of 2 seconds. Each stroke lasts two
        // spacings, so one swells while the last fades, and the final one wraps round to cover the
        // start.
        const int Strokes = 16;
        const double Spacing = 0.125;
        var take = new Take(Strokes * Spacing, loops: true);
        for (var stroke = 0; stroke < Strokes; stroke++)
        {
            // Each stroke takes its own seed, so the noise does not repeat within the loop.
            // Callers keep their seeds at least 16 apart to share none. The gain sways between 0.7
            // and 1.
            take.Add(stroke * Spacing, Breath(hertz * 0.85, hertz * 1.15, Spacing * 2, seed + stroke), 0.85 + 0.15 * Math.Sin(stroke * 2.4));
        }

        return take;
    }

    /// <summary>
    /// Ten drops 0.12 seconds apart make a loop of 1.2 seconds. Each lasts 0.2, so it overlaps the
    /// next, and the last wraps 0.08 seconds into the start.
    /// </summary>
    private static Take Bubbles()
    {
        double[] pitches = [784, 1047, 880, 1175, 1047, 784, 1319, 880, 1175, 659];
        var take = new Take(pitches.Length * 0.12, loops: true);
        foreach (var (step, hertz) in pitches.Index())
        {
            take.Add(step * 0.12, Drop(hertz * 0.8, hertz, 0.2));
        }

        return take.Reverberate(0.5);
    }
}
