/*
 * Treats null like an empty collection; a false result proves it non-null to the compiler.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarvolo.Core;

public static class CollectionExtensions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? collection) => collection is not { Count: > 0 };
}
