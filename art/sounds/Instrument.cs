using System.Numerics;

namespace Lumesk.Art.Sounds;

/// <summary>One sine of an instrument: its multiple of the pitch, its level, and the seconds in which it falls to about a third.</summary>
internal readonly record struct Overtone(double Ratio, double Level, double Decay);

/// <summary>A tone made of decaying sines, faded in over <paramref name="Attack"/> and out over <paramref name="Release"/> seconds.</summary>
internal sealed record Instrument(double Attack, double Release, Overtone[] Overtones)
{
    private const double HighestHertz = 9000;

    public static readonly Instrument Marimba = new(0.004, 0.5, [new(1, 1, 0.38), new(4, 0.2, 0.07), new(9.2, 0.03, 0.02)]);

    public static readonly Instrument MusicBox = new(0.003, 1.4, [new(1, 1, 0.8), new(2, 0.16, 0.4), new(5.4, 0.05, 0.09)]);

    public static readonly Instrument Kalimba = new(0.004, 1, [new(1, 1, 0.65), new(2, 0.07, 0.3), new(5.9, 0.09, 0.04)]);

    public static readonly Instrument Harp = new(0.006, 0.9, [new(1, 1, 0.7), new(2, 0.4, 0.35), new(3, 0.15, 0.2), new(4, 0.05, 0.1)]);

    public static readonly Instrument FeltPiano =
        new(0.008, 0.6, [new(1, 0.8, 1.3), new(1.0015, 0.25, 1.8), new(2.001, 0.36, 0.7), new(3.004, 0.12, 0.4), new(4.01, 0.04, 0.2)]);

    public static readonly Instrument Ocarina = new(0.04, 0.12, [new(1, 1, 1.6), new(1.004, 0.12, 2), new(2, 0.09, 1), new(3, 0.04, 0.5)]);

    public static readonly Instrument Bass = new(0.015, 0.25, [new(1, 1, 0.9), new(2, 0.45, 0.5), new(3, 0.12, 0.25)]);

    public static readonly Instrument Pad = new(0.7, 0.8, [new(1, 1, 9), new(1.003, 0.4, 9), new(1.997, 0.2, 6), new(3.002, 0.05, 4)]);

    /// <summary>The frequency of a MIDI key.</summary>
    public static double Hertz(int key) => 440 * Math.Pow(2, (key - 69) / 12.0);

    public float[] Play(int key, double seconds)
    {
        var sound = new float[Take.Samples(seconds + Release)];
        foreach (var overtone in Overtones.Where(overtone => overtone.Ratio * Hertz(key) < HighestHertz))
        {
            // A point that turns and shrinks a little with every sample traces a decaying sine.
            var turn = Complex.Exp(new Complex(-1 / overtone.Decay, Math.Tau * overtone.Ratio * Hertz(key)) / Take.Rate);
            Complex point = overtone.Level;
            for (var i = 0; i < sound.Length; i++, point *= turn)
            {
                sound[i] += (float)point.Imaginary;
            }
        }

        for (var i = 0; i < sound.Length; i++)
        {
            sound[i] *= (float)(Voices.Ease(i / (Attack * Take.Rate)) * Voices.Ease((sound.Length - i) / (Release * Take.Rate)));
        }

        return sound;
    }
}
