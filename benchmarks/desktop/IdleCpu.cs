using System.Diagnostics;

namespace Lumesk.Benchmarks;

/// <summary>The share of one core that the real program takes on a home screen where nothing moves. The goal is at most 2.</summary>
internal sealed class IdleCpu : IBenchmark
{
    public string Name => "idle_cpu_pct";

    public double Measure()
    {
        using var install = new UsedInstall();
        using var program = install.Launch();
        _ = new RealWindow(install.Display, program);

        // Until then the runtime is still recompiling what has proved to be hot.
        Thread.Sleep(TimeSpan.FromSeconds(15));

        var before = program.Process.TotalProcessorTime;
        var watch = Stopwatch.StartNew();
        Thread.Sleep(TimeSpan.FromSeconds(10));
        program.Process.Refresh();
        return 100 * ((program.Process.TotalProcessorTime - before) / watch.Elapsed);
    }
}
