/*
 * Sets the language of Terms when the manager is created, falling back to English if the host
 * names none. Use keeps languageCode equal to the code given to Terms, and SelectNextLanguage
 * steps on from it.
 */
namespace Lumesk.App;

/// <summary>Chooses the app's language from the device's at every start, and gives code the translated texts.</summary>
public sealed class LanguageManager : Singleton<LanguageManager>
{
    private const string English = "en";

    private static readonly string[] inAppLanguages = ["nl", English, "pt", "pt-BR", "de", "fr", "es", "it", "tr"];

    private string languageCode = English;

    public void InitializeLanguageCode() => Use(string.IsNullOrEmpty(Host.Language) ? English : Host.Language);

    public void SelectNextLanguage()
    {
        LogManager.Instance?.Log("Select next LANGUAGE....");
        // After "tr" the list wraps round to "nl". A code that is not listed exactly has index -1,
        // so it also leads to "nl".
        Use(inAppLanguages[(Array.IndexOf(inAppLanguages, languageCode) + 1) % inAppLanguages.Length]);
        LogManager.Instance?.Log("Change Language to:  {0}", Terms.Language);
    }

    public string? GetTranslatedText(string term) => Terms.Find(term);

    public string GetTranslatedText(string term, string defaultText) => Terms.Find(term) ?? defaultText;

    protected override void OnCreated() => InitializeLanguageCode();

    private void Use(string code) => Terms.Language = languageCode = code;
}
