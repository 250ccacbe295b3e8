namespace Lumesk.Harness;

/// <summary>Places in the checkout that the tests and benchmarks were built in.</summary>
public static class Repository
{
    // Everything is built into artifacts/bin/<project>/<configuration>.
    private static readonly DirectoryInfo Output = new(AppContext.BaseDirectory);

    public static string Root { get; } = Output.Parent!.Parent!.Parent!.Parent!.FullName;

    public static string Resources { get; } = Path.Combine(Root, "artifacts", "resources");

    /// <summary>The program as it was built along with the calling project.</summary>
    public static string BuiltProgram { get; } = Path.Combine(Root, "artifacts", "bin", "Lumesk.Desktop", Output.Name, "lumesk");

    /// <summary>The program that ./run starts.</summary>
    public static string PublishedProgram { get; } = Path.Combine(Root, "artifacts", "app", "lumesk");
}
