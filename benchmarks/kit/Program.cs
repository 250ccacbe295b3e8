/*
 * Finds the benchmarks by reflection and runs the named ones, or all without arguments. A single
 * name is measured in this process. Otherwise the program starts itself once per name, one after
 * another, and each child takes that single-name path.
 */
using System.Diagnostics;
using Lumesk.Benchmarks;

// Each type needs a parameterless constructor, and a duplicate name throws here.
var benchmarks = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IBenchmark)))
    .Select(type => (IBenchmark)Activator.CreateInstance(type)!)
    .ToDictionary(benchmark => benchmark.Name);
var all = benchmarks.Keys.Order(StringComparer.Ordinal).ToArray();

switch (args)
{
    case ["--list"]:
        Array.ForEach(all, name => Console.WriteLine($"{name,-22} {benchmarks[name].Summary}".TrimEnd()));
        return 0;
    // Must precede the check for unknown names, which would reject "--part".
    case [var name, "--part", .. var part] when benchmarks.GetValueOrDefault(name) is IMeasuredInParts parted:
        parted.RunPart(part);
        return 0;
    case var _ when args.Except(all).FirstOrDefault() is { } unknown:
        Console.Error.WriteLine($"There is no figure \"{unknown}\" (try --list).");
        return 2;
    case [var name]:
        Console.WriteLine(FormattableString.Invariant($"{name} {benchmarks[name].Measure():0.###}"));
        foreach (var (besideName, value) in benchmarks[name].Besides)
        {
            Console.WriteLine(FormattableString.Invariant($"{besideName} {value:0.###}"));
        }

        return 0;
    default:
        // Counting visits every name, so one failure does not stop the rest.
        var failures = (args.Length > 0 ? args : all).Count(name => !MeasureApart(name));
        return failures == 0 ? 0 : 1;
}

// One figure's heap and compiled code must not flatter or burden the next.
static bool MeasureApart(string name)
{
    using var process = Process.Start(Environment.ProcessPath!, [name]);
    process.WaitForExit();
    return process.ExitCode == 0;
}
