/*
 * Lets a lambda written in one load context run against another context's statics. Run carries the
 * delegate inward, invokes its twin, then uses a second instance to carry captured variables and
 * the result back to the default context. Carry decides for each value whether to pass or copy it,
 * and the Twin methods find the matching type or method by which it decides.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Lumesk.Harness;

/// <summary>
/// Takes values into another load context. One whose type both sides share goes as it is; any other is copied, field by field,
/// into its type's twin. A lambda becomes the same method of the twin assembly, with a copy of what it captured.
/// </summary>
internal sealed class Crossing(AssemblyLoadContext destination)
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by reference, so an object met twice, or in a cycle, gets a single copy.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>Runs a lambda in a context and brings back its result and what it assigned to captured variables.</summary>
    public static object? Run(Delegate lambda, AssemblyLoadContext context)
    {
        var inward = new Crossing(context);
        var twin = (Delegate)inward.Carry(lambda)!;
        var invoke = twin.GetType().GetMethod(nameof(Action.Invoke))!;
        // Without this flag an exception from the lambda would arrive wrapped in a
        // TargetInvocationException.
        var result = invoke.Invoke(twin, BindingFlags.DoNotWrapExceptions, null, null, null);

        var outward = new Crossing(AssemblyLoadContext.Default);
        foreach (var (original, copy) in inward.copies)
        {
            // Seeded in reverse, so a copy that comes back resolves to the object it was made
            // from, not to a third one.
            outward.copies[copy] = original;
        }

        // Only compiler-generated objects, such as closures, are written back; changes to the
        // fields of other copied objects stay behind.
        foreach (var (original, copy) in inward.copies.Where(pair => pair.Key.GetType().IsDefined(typeof(CompilerGeneratedAttribute))))
        {
            outward.CopyFields(copy, original);
        }

        return outward.Carry(result);
    }

    private object? Carry(object? value)
    {
        if (value is null)
        {
            return null;
        }

        if (value is Delegate lambda)
        {
            return Carry(lambda);
        }

        var twin = Twin(value.GetType());
        if (twin == value.GetType())
        {
            return value;
        }

        return copies.GetValueOrDefault(value) ?? value switch
        {
            Enum => Enum.ToObject(twin, value),
            Array array => CopyArray(array, twin),
            Component => throw new InvalidOperationException($"A {twin.Name} cannot leave the app. Return its Node, or the values you need."),
            _ => CopyFields(value, copies[value] = RuntimeHelpers.GetUninitializedObject(twin)),
        };
    }

    private Delegate? Carry(Delegate lambda) =>
        Delegate.Combine([.. lambda.GetInvocationList()
            .Select(each => Delegate.CreateDelegate(Twin(each.GetType()), Carry(each.Target), Twin(each.Method)))]);

    private object CopyFields(object from, object to)
    {
        // Pairing by position works because both types come from the same assembly file and Fields
        // sorts by metadata token.
        foreach (var (source, target) in Fields(from.GetType()).Zip(Fields(to.GetType())))
        {
            target.SetValue(to, Carry(source.GetValue(from)));
        }

        return to;
    }

    private Array CopyArray(Array array, Type twin)
    {
        var copy = Array.CreateInstanceFromArrayType(twin, array.Length);
        copies[array] = copy;
        for (var index = 0; index < array.Length; index++)
        {
            copy.SetValue(Carry(array.GetValue(index)), index);
        }

        return copy;
    }

    /// <summary>
    /// Built types are taken apart: a List of a per-start type keeps the shared List definition and
    /// gets the twin as its argument.
    /// </summary>
    private Type Twin(Type type) => type switch
    {
        { IsSZArray: true } => Twin(type.GetElementType()!).MakeArrayType(),
        { IsConstructedGenericType: true } => Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]),
        _ when FreshContext.IsPerStart(type.Assembly.GetName()) =>
            destination.LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!,
        _ => type,
    };

    private MethodInfo Twin(MethodInfo method)
    {
        // The token tells overloads and lambdas apart where a name might not.
        var twin = Twin(method.DeclaringType!).GetMethods(Declared).Single(each => each.MetadataToken == method.MetadataToken);
        return method.IsGenericMethod ? twin.MakeGenericMethod([.. method.GetGenericArguments().Select(Twin)]) : twin;
    }

    private static IEnumerable<FieldInfo> Fields(Type? type) =>
        type is null
            ? []
            : type.GetFields(Declared & ~BindingFlags.Static).OrderBy(field => field.MetadataToken).Concat(Fields(type.BaseType));
}
