using System.Diagnostics;

namespace Lumesk.Benchmarks;

/// <summary>
/// The share of one core that the real program takes on a home screen where nothing moves: the median of five windows of 10 s.
/// The goal is at most 0.4.
/// </summary>
/// <remarks>It counts every thread of the program, and none of the X server's.</remarks>
internal sealed class IdleCpu : IBenchmark
{
    private const int Windows = 5;

    public string Name => "idle_cpu_pct";

    public double Measure()
    {
        using var install = new UsedInstall();
        using var program = install.Launch();
        _ = new RealWindow(install.Display, program);

        // Until then the runtime is still recompiling what has proved to be hot.
        Thread.Sleep(TimeSpan.FromSeconds(15));

        return Timing.Median(Windows, () =>
        {
            program.Process.Refresh();
            var before = program.Process.TotalProcessorTime;
            var watch = Stopwatch.StartNew();
            Thread.Sleep(TimeSpan.FromSeconds(10));
            program.Process.Refresh();
            return 100 * ((program.Process.TotalProcessorTime - before) / watch.Elapsed);
        });
    }
}
