using System.Collections;
using System.Globalization;
using System.Text;

namespace Tarvolo.Core;

/// <summary>JSON to and from plain dictionaries, lists, texts, numbers and booleans.</summary>
/// <remarks>What it writes is signed and sent, so its form is fixed byte for byte.</remarks>
public static partial class Json
{
    /// <summary>The longest file, in bytes, whose text the reader could take.</summary>
    public const int LengthLimit = Parser.MaxLength;

    /// <summary>The first value in the text; null for a text that is broken, too long or nested too deeply.</summary>
    public static object? Deserialize(string? text) => text is { Length: > 0 and <= Parser.MaxLength } ? new Parser(text).Parse() : null;

    public static string Serialize(object? value) => new StringBuilder().AppendValue(value).ToString();

    private static StringBuilder AppendValue(this StringBuilder json, object? value) => value switch
    {
        null => json.Append("null"),
        string text => json.AppendQuoted(text),
        bool flag => json.Append(flag ? "true" : "false"),
        IList list => json.AppendList(list),
        IDictionary map => json.AppendMap(map),
        float number => json.Append(number.ToString("R", CultureInfo.InvariantCulture)),
        double or decimal => json.Append(Convert.ToDouble(value, CultureInfo.InvariantCulture).ToString("R", CultureInfo.InvariantCulture)),
        sbyte or byte or short or ushort or int or uint or long or ulong => json.Append(TextOf(value)),
        _ => json.AppendQuoted(TextOf(value)),
    };

    private static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static StringBuilder AppendList(this StringBuilder json, IList list)
    {
        json.Append('[');
        for (var i = 0; i < list.Count; i++)
        {
            json.Append(i > 0 ? "," : "").AppendValue(list[i]);
        }

        return json.Append(']');
    }

    private static StringBuilder AppendMap(this StringBuilder json, IDictionary map)
    {
        var separator = "";
        json.Append('{');
        foreach (DictionaryEntry member in map)
        {
            json.Append(separator).AppendQuoted(TextOf(member.Key)).Append(':').AppendValue(member.Value);
            separator = ",";
        }

        return json.Append('}');
    }

    private static StringBuilder AppendQuoted(this StringBuilder json, string text)
    {
        json.Append('"');
        foreach (var unit in text)
        {
            _ = unit switch
            {
                '"' or '\\' => json.Append('\\').Append(unit),
                '\b' => json.Append(@"\b"),
                '\f' => json.Append(@"\f"),
                '\n' => json.Append(@"\n"),
                '\r' => json.Append(@"\r"),
                '\t' => json.Append(@"\t"),
                >= ' ' and <= '~' => json.Append(unit),
                _ => json.Append(CultureInfo.InvariantCulture, $"\\u{(int)unit:x4}"),
            };
        }

        return json.Append('"');
    }
}
