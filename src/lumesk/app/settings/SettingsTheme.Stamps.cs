/*
 * Builds the names of the stamp sheets and of the single stamps for scenario 1, when the class is
 * initialised. Both tables expand the same array of languages, and the stamp names come mostly
 * from number ranges that Numbered spells out.
 */
namespace Settings;

// The stamp sheets, and the order in which the picker offers their stamps.
public sealed partial class SettingsTheme
{
    public const string StampDivider = "DIVIDER";

    /// <summary>
    /// Must stay above the two tables, whose initialisers read it in textual order. Its order is
    /// also the order of the greetings.
    /// </summary>
    private static readonly string[] GreetingLanguages = ["de", "nl", "en", "es", "fr", "it", "pt"];

    /// <summary>
    /// Gives ten sheets: three fixed names, then one for each language, from wishstamps-de to
    /// wishstamps-pt.
    /// </summary>
    public static IReadOnlyDictionary<int, string[]> StampSheetScenarios { get; } = new Dictionary<int, string[]>
    {
        [1] = ["common_sheet", "common_sheet_2", "stampsheet", .. GreetingLanguages.Select(language => $"wishstamps-{language}")],
    };

    /// <summary>
    /// The language goes after the number, as in Happy Vavuveve_1_de, which makes 7 times 4
    /// greetings, grouped by language. Gaps between ranges are numbers left out, such as 9 and 17
    /// to 30 of common_sheet. The divider occurs three times, so the entries are not unique.
    /// </summary>
    public static IReadOnlyDictionary<int, string[]> IndividualStampSequenceScenarios { get; } = new Dictionary<int, string[]>
    {
        [1] =
        [
            .. GreetingLanguages.SelectMany(language => Numbered("Happy Vavuveve", 1..4).Select(name => $"{name}_{language}")),
            .. Numbered("hearts", 1..3),
            .. Numbered("i love u", 1..2),
            StampDivider,
            .. Numbered("common_sheet", 0..8, 10..16, 31..61, 66..67, 69..87),
            StampDivider,
            "General stamps_balloons_2",
            .. Numbered("General stamps_birthday cakes", 1..2),
            .. Numbered("General stamps_flowers", 1..2, 4..10, 12..12),
            .. Numbered("General stamps_hands", 1..5),
            .. Numbered("General stamps_hearts", 1..2, 4..4),
            .. Numbered("General stamps_notes", 1..4),
            .. Numbered("General stamps_plants", 1..5),
            .. Numbered("General stamps_presents", 2..4),
            .. Numbered("General stamps_smileys", 1..5, 7..8, 10..10),
            .. Numbered("General stamps_trees", 1..2, 4..4),
            StampDivider,
            "GS_bubbles_1", "GS_bubbles_2", "GS_clock", "GS_guarantee stamp", "GS_laptop", "GS_love letter", "GS_message book",
            "GS_new stamp", "GS_ok stamp", "GS_ordinary letter", "GS_painting_1", "GS_painting_2", "GS_painting_3", "GS_painting_4",
            "GS_road signs_1", "GS_road signs_2", "GS_road signs_3", "GS_tickets_1", "GS_tickets_2", "GS_traffic lights_1",
            "GS_traffic lights_2", "GS_tv", "GS_window", "flowers_1", "flowers_2", "tiara_1", "tiara_3",
        ],
    };

    /// <summary>The name followed by each number of the ranges, both ends included.</summary>
    private static IEnumerable<string> Numbered(string name, params Range[] ranges) =>
        ranges.SelectMany(range => Enumerable.Range(range.Start.Value, range.End.Value - range.Start.Value + 1))
            .Select(number => $"{name}_{number}");
}
