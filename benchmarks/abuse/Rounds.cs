using System.Globalization;

namespace Lumesk.Benchmarks;

/// <summary>Shares a long run out among a few threads.</summary>
internal static class Rounds
{
    private const int Workers = 3;

    /// <summary>LUMESK_ABUSE_PERCENT shortens a run while a fault is being hunted.</summary>
    public static int Scaled(int count) =>
        count * int.Parse(Environment.GetEnvironmentVariable("LUMESK_ABUSE_PERCENT") ?? "100", CultureInfo.InvariantCulture) / 100;

    /// <summary>Gives each thread its share of the round numbers, and adds up the faults that they count.</summary>
    public static int Sum(int rounds, Func<IEnumerable<int>, int> countFaults) =>
        Run(Enumerable.Range(0, Workers).Select(worker => Enumerable.Range(0, rounds).Where(round => round % Workers == worker)), countFaults);

    private static int Run(IEnumerable<IEnumerable<int>> shares, Func<IEnumerable<int>, int> countFaults) => shares
        .Select(share => Task.Factory.StartNew(() => countFaults(share), default, TaskCreationOptions.LongRunning, TaskScheduler.Default))
        .ToList()
        .Sum(task => task.Result);
}
