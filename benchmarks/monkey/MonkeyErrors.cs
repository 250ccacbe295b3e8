using System.Globalization;

namespace Lumesk.Benchmarks;

/// <summary>Logged exceptions and lasting blocks in 100,000 random inputs, plus the places never reached. The goal is 0.</summary>
/// <remarks>MONKEY_SEEDS=7 replays one seed and prints each of its inputs; MONKEY_SEEDS=1-20 runs a share of them.</remarks>
internal sealed class MonkeyErrors : IBenchmark
{
    private const string AllSeeds = "1-100";
    private const int InputsPerSeed = 1000;

    public string Name => "monkey_errors";

    public string Summary =>
        "logged exceptions, error lines (each failed write among them), lasting blocks and bursts that reach too far in 100,000 random " +
        "inputs to 100 fresh installs, plus places never reached; leaves out warnings (a damaged or missing file read, a superseded " +
        "file left undeleted), how screens look, and speed";

    public double Measure()
    {
        var range = Environment.GetEnvironmentVariable("MONKEY_SEEDS") ?? AllSeeds;
        var ends = Array.ConvertAll(range.Split('-'), end => int.Parse(end, CultureInfo.InvariantCulture));
        var coverage = new Coverage();
        var errors = 0;
        using var window = new GraphicsWindow(300, 464);
        for (var seed = ends[0]; seed <= ends[^1]; seed++)
        {
            using var monkey = new Monkey(window, seed, coverage) { Traces = ends.Length == 1 };
            errors += monkey.Play(InputsPerSeed);
        }

        coverage.Print(Console.Error);
        return errors + (range == AllSeeds ? coverage.Missed.Count() : 0);
    }
}
