using System.Globalization;
using System.Reflection;

namespace Lumesk.App;

/// <summary>One field of <see cref="RemoteDefinitions"/>: reads its value from text and caches it in the preferences.</summary>
internal sealed class RemoteKey(FieldInfo definition)
{
    public static IReadOnlyList<RemoteKey> All { get; } =
        [.. typeof(RemoteDefinitions).GetFields(BindingFlags.Public | BindingFlags.Instance).Select(each => new RemoteKey(each))];

    public string Name => definition.Name;

    /// <summary>The name that takes precedence in cheat mode.</summary>
    public string TestName => "qa_" + Name;

    public Type Type => definition.FieldType;

    public object? ValueIn(RemoteDefinitions settings) => definition.GetValue(settings);

    /// <summary>Sets the field from the cache if asked and possible, else from the service's text. False for a wrong type.</summary>
    public bool TryLoad(RemoteDefinitions settings, string cacheName, string serviceText, bool cached)
    {
        var value = cached && Preferences.Has(cacheName) ? ReadCache(cacheName, serviceText) : Parse(serviceText);
        if (value is null)
        {
            return false;
        }

        definition.SetValue(settings, value);
        if (!cached)
        {
            WriteCache(cacheName, value);
        }

        return true;
    }

    private static void WriteCache(string name, object value)
    {
        if (value is bool isOn)
        {
            Preferences.SetInt(name, isOn ? 1 : 0);
        }
        else
        {
            Preferences.SetString(name, FormattableString.Invariant($"{value}"));
        }
    }

    private object? ReadCache(string name, string serviceText) =>
        Type == typeof(bool) ? Preferences.GetInt(name) == 1 : Parse(Preferences.GetString(name, serviceText));

    private object? Parse(string text) => Type.GetTypeCode(Type) switch
    {
        TypeCode.String => text,
        TypeCode.Int64 when long.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
        TypeCode.Double when double.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
        TypeCode.Boolean when bool.TryParse(text, out var isOn) => isOn,
        TypeCode.Boolean when text is "0" or "1" => text == "1",
        _ => null,
    };
}
