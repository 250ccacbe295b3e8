/*
 * Converts names between writing styles and prepares text for display or comparison. The three
 * patterns match empty positions, so Replace inserts a separator there and removes no character.
 * Title, Pascal and camel case pass through Capitalize and follow the current culture, while snake
 * and kebab case share Separate, which lowers by the invariant one.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zentrel;

public static partial class Utils
{
    /// <summary>
    /// "HTTPServer2" splits into "HTTP Server 2": a run of capitals ends before the capital that
    /// starts a lower-case word.
    /// </summary>
    [GeneratedRegex("(?<=[a-z])(?=[A-Z])|(?<=[A-Z])(?=[A-Z][a-z])|(?<=[0-9])(?=[A-Z][a-z])|(?<=[a-zA-Z])(?=[0-9])")]
    private static partial Regex WordBoundary { get; }

    [GeneratedRegex(@"(?<=\w)(?=[A-Z])")]
    private static partial Regex BeforeInnerCapital { get; }

    /// <summary>
    /// Each digit counts by itself, so "Level10" becomes "level_1_0" in snake case.
    /// </summary>
    [GeneratedRegex(@"(?!^)(?=[\p{Lu}\d])")]
    private static partial Regex BeforeCapitalOrDigit { get; }

    public static string ToTitleCase(string text) => Capitalize(WordBoundary.Replace(text, " "));

    public static string ToPascalCase(string text) => Capitalize(BeforeInnerCapital.Replace(text, " ")).Replace(" ", "");

    public static string ToCamelCase(string text)
    {
        var pascal = ToPascalCase(text);
        return pascal.Length < 2 ? pascal : char.ToLower(pascal[0], CultureInfo.CurrentCulture) + pascal[1..];
    }

    public static string ToSnakeCase(string text) => Separate(text, '_');

    public static string ToKebabCase(string text) => Separate(text, '-');

    /// <summary>
    /// The ellipsis is added on top of length, so a cut text has length + 1 characters.
    /// </summary>
    public static string Truncate(string text, int length) => text.Length > length ? text[..length] + "…" : text;

    public static string NormalizedString(string? text) =>
        string.Concat((text ?? "").ToLowerInvariant().Where(letter => letter is not ('_' or '-' or ' ' or '\''))).Trim();

    public static string ColorToHex(Color32 color) => $"{color.R:x2}{color.G:x2}{color.B:x2}";

    /// <summary>
    /// Lowered first because TextInfo.ToTitleCase leaves words in all capitals unchanged.
    /// </summary>
    private static string Capitalize(string words) =>
        CultureInfo.CurrentCulture.TextInfo.ToTitleCase(words.ToLower(CultureInfo.CurrentCulture));

    private static string Separate(string text, char separator) => BeforeCapitalOrDigit.Replace(text, $"{separator}").ToLowerInvariant();
}
