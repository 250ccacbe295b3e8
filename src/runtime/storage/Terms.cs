using System.Text.Json;

namespace Lumesk.Runtime;

/// <summary>Translations by term, in the current language.</summary>
public static class Terms
{
    public static IReadOnlyList<string> Languages => Assets.List("Terms");

    /// <summary>The current language's code. One that has no table is taken without its region, and failing that means English.</summary>
    public static string Language
    {
        get => World.Current.Terms.Language;
        set => World.Current.Terms.Choose(value);
    }

    public static string? Find(string term) => World.Current.Terms.Find(term);

    /// <summary>The translation, or the term itself when there is none.</summary>
    public static string Get(string term) => Find(term) ?? term;
}

internal sealed class TermTable(AssetStore assets)
{
    private const string English = "en";

    private Dictionary<string, string>? texts;

    public event Action? LanguageChanged;

    public string Language { get; private set; } = English;

    public void Choose(string code)
    {
        var known = assets.List("Terms");
        var language = Match(code) ?? Match(code.Split('-')[0]) ?? English;
        if (language != Language)
        {
            (Language, texts) = (language, null);
            LanguageChanged?.Invoke();
        }

        string? Match(string wanted) => known.FirstOrDefault(each => each.Equals(wanted, StringComparison.OrdinalIgnoreCase));
    }

    public string? Find(string term) => (texts ??= Load()).GetValueOrDefault(term);

    private Dictionary<string, string> Load()
    {
        using var table = JsonDocument.Parse(assets.Bytes($"Terms/{Language}.json") ?? [.. "{}"u8]);
        return table.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetString()!);
    }
}
