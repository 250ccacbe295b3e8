using System.Globalization;
using System.Text;

namespace Lumesk.Objects;

/// <summary>What becomes of the keyboard's text in a box.</summary>
public static class TypedText
{
    /// <summary>Every font is taken to have these.</summary>
    public const string specialCharacters = " !¡\"#$€%&()*+,-./:;<=≠>?¿@[\\]^_{|}~`'—ˇ´°¨˝¸˙ˉ0123456789\n";

    private const char Joiner = '\u200D';
    private const char PictographSelector = '\uFE0F';

    /// <summary>Trims the text and takes out pictographs and whatever lies outside the basic plane.</summary>
    public static string Clean(string typed)
    {
        var kept = new StringBuilder();
        var dropping = false;
        foreach (var character in typed.Trim())
        {
            // The invisible marks that follow a pictograph go with it.
            dropping = char.GetUnicodeCategory(character) is UnicodeCategory.OtherSymbol or UnicodeCategory.Surrogate
                || (dropping && character is Joiner or PictographSelector);
            if (!dropping)
            {
                kept.Append(character);
            }
        }

        return kept.ToString();
    }

    /// <summary>False only for a text that has letters, none of which a Latin font can show.</summary>
    public static bool SuitsLatinFont(string text, Func<char, bool> hasGlyph)
    {
        var letters = text.Where(character => !specialCharacters.Contains(character)).ToList();
        return letters.Count == 0 || letters.Any(hasGlyph);
    }
}
