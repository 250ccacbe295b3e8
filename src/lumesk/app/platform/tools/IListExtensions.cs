/*
 * Shuffles in place, swapping each position but the last with a random one at or after it.
 */
namespace KettarTools;

/// <summary>Shuffles lists.</summary>
public static class IListExtensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var other = Host.Random.Next(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }
}
