/*
 * Compares each recipe's source hash with its receipt, deletes what stale or vanished recipes left
 * behind, and bakes the stale ones again. Bake drives it all: HashOf and IsFresh choose, Discard
 * clears, Make writes the outputs in parallel, and the receipt comes last. Receipts are the only
 * memory between runs.
 */
using System.Security.Cryptography;
using System.Text;

namespace Lumesk.Art;

/// <summary>Bakes the recipes that are out of date. A receipt per recipe holds its sources' hash and what it made.</summary>
public static class Oven
{
    private static readonly string Receipts = Folders.Artifact("receipts");

    public static void Bake(IReadOnlyList<Recipe> recipes)
    {
        Directory.CreateDirectory(Receipts);
        var known = recipes.Select(ReceiptOf).ToHashSet();
        // A receipt without a recipe belongs to one that was removed or renamed, so its outputs go
        // too.
        foreach (var orphan in Directory.GetFiles(Receipts).Where(receipt => !known.Contains(receipt)))
        {
            Discard(orphan);
        }

        // ToList settles what is stale before any of those outputs is deleted.
        var stale = recipes.Select(recipe => (Recipe: recipe, Hash: HashOf(recipe))).Where(each => !IsFresh(each.Recipe, each.Hash)).ToList();
        // Old outputs are cleared before the first bake; otherwise a resource that moved between
        // two stale recipes could be deleted just after it was made.
        stale.ForEach(each => Discard(ReceiptOf(each.Recipe)));
        // False sorts before true, so recipes that read baked resources run last.
        foreach (var (recipe, hash) in stale.OrderBy(each => each.Recipe.ReadsBakedResources))
        {
            var outputs = recipe.Outputs().ToList();
            Parallel.ForEach(outputs, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, Make);
            // Written only after every output succeeded. If one throws, no receipt exists and the
            // next run bakes the group again.
            File.WriteAllLines(ReceiptOf(recipe), [hash, .. outputs.Select(output => output.Path)]);
            Console.WriteLine($"baked {recipe.Name}: {outputs.Count}");
        }
    }

    private static void Make(Output output)
    {
        try
        {
            Folders.Write(ResourcePath(output.Path), output.Make());
        }
        catch (Exception error)
        {
            throw new InvalidOperationException($"{output.Path} could not be baked.", error);
        }
    }

    /// <summary>
    /// An empty receipt fails the list pattern and counts as stale, as does a missing output file.
    /// </summary>
    private static bool IsFresh(Recipe recipe, string hash) =>
        File.Exists(ReceiptOf(recipe))
        && File.ReadAllLines(ReceiptOf(recipe)) is [var bakedFrom, .. var paths]
        && bakedFrom == hash
        && paths.All(path => File.Exists(ResourcePath(path)));

    private static void Discard(string receipt)
    {
        if (File.Exists(receipt))
        {
            File.ReadLines(receipt).Skip(1).Select(ResourcePath).Where(File.Exists).ToList().ForEach(File.Delete);
            File.Delete(receipt);
        }
    }

    private static string HashOf(Recipe recipe)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        // The baker's own sources are part of each hash, so changing them bakes everything again.
        foreach (var file in recipe.Sources.Append("baker").SelectMany(source => Folders.SourceFiles(source)))
        {
            // With the path hashed too, renaming a file makes the recipe stale even if its content
            // is the same.
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(Folders.Source(""), file)));
            hash.AppendData(File.ReadAllBytes(file));
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }

    private static string ReceiptOf(Recipe recipe) => Path.Combine(Receipts, recipe.Name.Replace('/', '-') + ".txt");

    private static string ResourcePath(string path) => Path.Combine(Folders.Resources, path);
}
