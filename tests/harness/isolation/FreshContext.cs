using System.Reflection;
using System.Runtime.Loader;

namespace Lumesk.Harness;

/// <summary>
/// Loads the app's assemblies anew, so that each start has the untouched static fields that a new process has.
/// The runtime and the harness stay shared, and so their objects can be used from both sides.
/// </summary>
internal sealed class FreshContext() : AssemblyLoadContext("Lumesk start", isCollectible: true)
{
    public static bool IsPerStart(AssemblyName assembly) =>
        assembly.Name is { } name
        && name.StartsWith("Lumesk", StringComparison.OrdinalIgnoreCase)
        && name is not ("Lumesk.Runtime" or "Lumesk.Harness" or "Lumesk.Art");

    protected override Assembly? Load(AssemblyName assemblyName) =>
        IsPerStart(assemblyName) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(assemblyName).Location) : null;
}
