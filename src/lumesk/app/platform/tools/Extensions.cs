/*
 * Copies an object by cloning it shallowly, then replacing what its array elements and fields
 * refer to with copies made by the same method. The dictionary maps each original to its copy by
 * reference, not by equality, so equal but distinct objects stay distinct. Strings and primitives
 * are immutable and are returned as they are.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace KettarTools;

/// <summary>Deep copies of object graphs.</summary>
public static class Extensions
{
    /// <summary>
    /// DeclaredOnly goes with the walk up the base types in Copy: a derived type's reflection does
    /// not return the private fields of its bases.
    /// </summary>
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Func<object, object> ShallowCopy =
        typeof(object).GetMethod(nameof(MemberwiseClone), OwnFields)!.CreateDelegate<Func<object, object>>();

    public static bool IsPrimitive(Type type) => type == typeof(string) || type.IsPrimitive;

    /// <summary>Shared references and cycles stay shared in the copy. Callbacks are left out.</summary>
    public static T? Copy<T>(T? original) => (T?)Copy(original, new Dictionary<object, object>(ReferenceEqualityComparer.Instance));

    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Meant for the app's own types, which the program keeps whole.")]
    private static object? Copy(object? original, Dictionary<object, object> copies)
    {
        if (original is null or Delegate)
        {
            return null;
        }

        if (IsPrimitive(original.GetType()))
        {
            return original;
        }

        if (copies.TryGetValue(original, out var copy))
        {
            return copy;
        }

        // Remembered before its content is copied, or an array that holds itself would never end.
        copies[original] = copy = ShallowCopy(original);
        // The shallow copy already holds the elements of a string or primitive array.
        if (copy is Array array && !IsPrimitive(array.GetType().GetElementType()!))
        {
            array.ForEach((elements, index) => elements.SetValue(Copy(elements.GetValue(index), copies), index));
        }

        for (var type = original.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields).Where(field => !IsPrimitive(field.FieldType)))
            {
                // For a struct, copy is a boxed value, and SetValue changes it inside its box.
                field.SetValue(copy, Copy(field.GetValue(original), copies));
            }
        }

        return copy;
    }
}
