/*
 * Starts the installed program, samples the display on a coarse grid for five seconds, and takes
 * the last sample as the finished home screen. The result is the time of the earliest look that
 * nearly matches it. One unmeasured start comes first, then the median of three.
 */
using System.Diagnostics;

namespace Lumesk.Benchmarks;

/// <summary>From starting the process until the display shows the home screen that it then keeps. The goal is at most 1500.</summary>
internal sealed class StartHome : IBenchmark
{
    private const int GridStep = 25;

    public string Name => "start_home_ms";

    public double Measure() => MeasureAfter(null);

    public static double MeasureAfter(Action<AppDriver>? firstUse)
    {
        using var install = new UsedInstall(firstUse);
        StartOnce(install); // Fills the caches that a real first start leaves behind.
        return Timing.Median(3, () => StartOnce(install));
    }

    private static double StartOnce(UsedInstall install)
    {
        var looks = new List<(double Time, SKColor[] Colors)>();
        var watch = Stopwatch.StartNew();
        using var program = install.Launch();
        while (watch.Elapsed < TimeSpan.FromSeconds(5))
        {
            // The time is read before the capture, so a slow capture does not add to its own look.
            looks.Add((watch.Elapsed.TotalMilliseconds, Sample(install.Display)));
            Thread.Sleep(25);
        }

        program.Stop();
        var home = looks[^1].Colors;
        // Two colours or fewer count as a blank screen. With 1,000 samples, 970 must be near their
        // final colour, which leaves room for small moving parts.
        return home.Distinct().Count() > 2
            ? looks.First(look => look.Colors.Zip(home).Count(pair => pair.First.IsNear(pair.Second)) >= home.Length * 0.97).Time
            : throw new InvalidOperationException("The program showed nothing.");
    }

    private static SKColor[] Sample(VirtualDisplay display)
    {
        using var screen = display.Capture();
        return
        [
            .. from row in Enumerable.Range(0, screen.Height / GridStep)
               from column in Enumerable.Range(0, screen.Width / GridStep)
               select screen.GetPixel(column * GridStep, row * GridStep),
        ];
    }
}
