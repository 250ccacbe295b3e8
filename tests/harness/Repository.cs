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

    /// <summary>
    /// Waits while the program is being published, which ./test does as the tests run, and tells whether it is there and no older
    /// than the sources, by the rule that publishing follows: an older one would prove nothing about them. A build of the tests
    /// after a publish of the same sources leaves it current.
    /// </summary>
    public static string? AwaitPublishedProgram(TimeSpan patience)
    {
        var (stamp, waited) = (Path.Combine(Root, "artifacts", "app.stamp"), System.Diagnostics.Stopwatch.StartNew());
        while (File.Exists(stamp + ".new") && waited.Elapsed < patience)
        {
            Thread.Sleep(1000);
        }

        return !File.Exists(stamp) || File.Exists(stamp + ".new") ? "The program has not been published: ./test or ./run publishes it."
            : File.GetLastWriteTimeUtc(stamp) < NewestSource() ? "The published program is older than the sources: ./test or ./run publishes it again."
            : null;

        // A folder counts too, as a file taken out of it changes its time.
        static DateTime NewestSource() =>
            new[] { "src", "art" }.Select(folder => Path.Combine(Root, folder))
                .SelectMany(folder => Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Prepend(folder))
                .Concat(Directory.EnumerateFiles(Root, "Directory.*"))
                .Max(File.GetLastWriteTimeUtc);
    }
}
