/*
 * Merges the term files into one dictionary and turns it inside out, giving each listed language a
 * JSON table from term to text.
 */
using System.Text.Json;
using TermTable = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace Lumesk.Art;

/// <summary>Turns the tables in terms/ (term, then language, then text) into one table per language.</summary>
internal sealed class TermCookbook : ICookbook
{
    private static readonly string[] Languages = ["en", "nl", "de", "fr", "es", "it", "pt", "pt-BR", "tr"];

    public IEnumerable<Recipe> Recipes => [new("terms", ["terms"], Tables)];

    private static IEnumerable<Output> Tables()
    {
        // ToDictionary throws when two files define the same term, so terms must be unique across
        // the folder.
        var terms = Folders.SourceFiles("terms", "*.json")
            .SelectMany(file => JsonSerializer.Deserialize<TermTable>(File.ReadAllBytes(file))!)
            .ToDictionary();
        // The merged terms are read once and then only read by the outputs, which may run side by
        // side.
        return Languages.Select(language => new Output($"Terms/{language}.json", () => Table(terms, language)));
    }

    /// <summary>
    /// One missing translation stops the bake, whereas an empty text passes.
    /// </summary>
    private static byte[] Table(TermTable terms, string language) =>
        JsonSerializer.SerializeToUtf8Bytes(terms.ToDictionary(
            term => term.Key,
            term => term.Value.GetValueOrDefault(language) ?? throw new InvalidDataException($"\"{term.Key}\" has no text in {language}.")));
}
