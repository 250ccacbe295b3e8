/*
 * Draws elements and keys and reorders lists, with Host.Random as the one source of chance. The
 * key methods treat a dictionary as a collection of pairs, have an element method draw one and
 * return its key.
 */
namespace Zentrel;

// Random choices. From nothing, each gives its type's default.
public static partial class Utils
{
    public static T? GetRandomElement<T>(IReadOnlyCollection<T>? items) =>
        items is { Count: > 0 } ? items.ElementAt(Host.Random.Next(items.Count)) : default;

    public static T? GetRandomElementByWeight<T>(IReadOnlyCollection<T>? items, Func<T, float>? weightOf)
    {
        if (items is not { Count: > 0 } || weightOf is null)
        {
            return default;
        }

        var drawn = Host.Random.NextSingle() * items.Sum(weightOf);
        var sum = 0f;
        foreach (var item in items)
        {
            sum += weightOf(item);
            // The first item whose running total reaches the draw wins, so weights 1 and 3 are
            // picked about 1 and 3 times in 4.
            if (drawn <= sum)
            {
                return item;
            }
        }

        // Sum adds in double but the loop in float, so rounding can leave the last total just
        // short of the draw.
        return items.First();
    }

    public static TKey? GetRandomKey<TKey, TValue>(IReadOnlyDictionary<TKey, TValue>? dictionary) => GetRandomElement(dictionary).Key;

    public static TKey? GetRandomKeyByWeight<TKey>(IReadOnlyDictionary<TKey, float>? weights) =>
        GetRandomElementByWeight(weights, entry => entry.Value).Key;

    public static void Shuffle<T>(IList<T> items)
    {
        for (var left = items.Count; left > 1; left--)
        {
            var picked = Host.Random.Next(left);
            (items[left - 1], items[picked]) = (items[picked], items[left - 1]);
        }
    }
}
