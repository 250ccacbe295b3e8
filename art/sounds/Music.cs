/*
 * Holds the background pieces as text that Tune.Perform parses and plays. Each needs as many
 * melody steps as it has chords times characters in its figure, or Perform throws. Bar lines are
 * only for the reader, since Perform turns them into spaces, so a '-' can hold a note across one.
 */
namespace Lumesk.Art.Sounds;

/// <summary>The five pieces of background music.</summary>
internal static class Music
{
    /// <summary>
    /// Sixteen chords of eight steps need 128 melody steps and last 128 * 0.30 = 38.4 seconds. The
    /// opening "E5 -" is two steps long, so it is played for (2 - 0.2) * 0.30 = 0.54 seconds before
    /// its release.
    /// </summary>
    private static readonly Tune SunnyMeadow = new(0.30, Instrument.Marimba, Instrument.Harp, "0.21.212",
        "C G Am F C G F C Am Em F C Dm G C G",
        """
        E5 - G5 - E5 D5 C5 - | D5 - G5 - D5 - B4 -  | C5 - E5 - A5 - G5 E5 | F5 - - E5 C5 - - .  |
        E5 - G5 - C6 - G5 E5 | D5 - G5 - B5 - A5 G5 | A5 - F5 - E5 - D5 -  | C5 - - - . . E5 G5  |
        A5 - - G5 E5 - C5 -  | G5 - - E5 B4 - E5 -  | F5 - A5 - C6 - A5 F5 | G5 - - - E5 - . .   |
        F5 - E5 D5 A5 - F5 - | D5 - G5 - B4 - D5 -  | E5 - D5 - C5 - - -   | . . . . G4 - B4 D5  |
        """);

    /// <summary>
    /// Six characters in the figure make a bar of six steps. Digit 4 is past the triad, so it wraps
    /// to the chord's third an octave up.
    /// </summary>
    private static readonly Tune PaperWaltz = new(0.31, Instrument.MusicBox, Instrument.Kalimba, "0.2.4.",
        "G D Em Bm C G Am D G D Em C Am D G G",
        """
        B5 - - - D6 -  | A5 - - - F#5 -  | G5 - B5 - E6 -  | D6 - - - - -   |
        C6 - B5 - A5 - | B5 - G5 - D5 -  | E5 - A5 - C6 B5 | A5 - - - . .   |
        B5 - - C6 D6 - | A5 - - G5 F#5 - | G5 - B5 - E6 D6 | E6 - - - C6 -  |
        A5 - C6 - E6 - | D6 - A5 - F#5 - | G5 - - - - -    | . . D5 - G5 A5 |
        """);

    private static readonly Tune QuietLagoon = new(0.42, Instrument.FeltPiano, Instrument.FeltPiano, "0232123.",
        "F Am Bb C F Dm Bb C Dm Bb Gm C",
        """
        A4 - - - C5 - F5 -  | E5 - - - C5 - - -   | D5 - - F5 D5 - Bb4 - | C5 - - - - - . . |
        A4 - C5 - F5 - G5 - | A5 - - - F5 - D5 -  | F5 - - - D5 - F5 -   | G5 - - - - - . . |
        A5 - - G5 F5 - D5 - | F5 - - - Bb4 - D5 - | D5 - - C5 Bb4 - A4 - | G4 - - - - - . . |
        """);

    private static readonly Tune SkippingStones = new(0.27, Instrument.Ocarina, Instrument.Marimba, "0.21.2",
        "D G D A D G A D Bm G D A G D A D",
        """
        D5 - F#5 A5 - F#5 | G5 - B5 B5 - G5   | F#5 - A5 F#5 E5 D5 | E5 - - A4 - . |
        D5 - F#5 A5 - F#5 | G5 A5 B5 D6 - B5  | A5 - G5 E5 - C#5   | D5 - - - . .  |
        F#5 - F#5 B5 - A5 | G5 - D5 G5 - B5   | A5 - F#5 D5 - F#5  | E5 - - - . .  |
        B4 - D5 G5 - B5   | A5 - F#5 D5 - F#5 | E5 F#5 G5 E5 - C#5 | D5 - - . . A4 |
        """);

    private static readonly Tune Starlight = new(0.38, Instrument.Kalimba, Instrument.Harp, "0123.2.1",
        "A F#m D E A C#m D E F#m D Bm E",
        """
        C#5 E5 A5 - - - E5 - | F#5 - - - C#5 - - -  | D5 F#5 A5 - - - B5 A5  | B5 - - - E5 - - - |
        C#6 - B5 A5 - - E5 - | G#5 - - - E5 - C#5 - | F#5 - A5 - F#5 E5 D5 - | E5 - - - - - . .  |
        A5 - - - C#6 - A5 -  | F#5 - - - A5 - D5 -  | D5 - F#5 - B5 - F#5 -  | E5 - - - B4 - . . |
        """);

    /// <summary>
    /// Must stay below the tunes: static initialisers run in textual order, so higher up it would
    /// collect nulls. The order here also sets the number in each output's name.
    /// </summary>
    public static IReadOnlyList<Tune> Tunes { get; } = [SunnyMeadow, PaperWaltz, QuietLagoon, SkippingStones, Starlight];
}
