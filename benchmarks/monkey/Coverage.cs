/*
 * Counts visits under keys of the form "kind:name"; Expect enters a place at zero, so whatever no
 * Visit has raised is what Missed yields and Print names last.
 */
namespace Lumesk.Benchmarks;

/// <summary>How many inputs each screen, tool and popup got, so that a run without errors means something.</summary>
internal sealed class Coverage
{
    private readonly SortedDictionary<string, int> visits = new(StringComparer.Ordinal);

    public HashSet<string> Controls { get; } = [];

    public IEnumerable<string> Missed => visits.Where(place => place.Value == 0).Select(place => place.Key);

    /// <summary>
    /// TryAdd keeps a count already there, so expecting a place again loses no visits.
    /// </summary>
    public void Expect(string place) => visits.TryAdd(place, 0);

    public void Visit(string place) => visits[place] = visits.GetValueOrDefault(place) + 1;

    public void Print(TextWriter output)
    {
        // Every key needs its colon, or index 1 below fails.
        foreach (var kind in visits.GroupBy(place => place.Key.Split(':')[0]))
        {
            output.WriteLine($"{kind.Key}: {string.Join(", ", kind.Select(place => $"{place.Key.Split(':')[1]} {place.Value}"))}");
        }

        output.WriteLine($"{Controls.Count} different controls; never reached: {string.Join(", ", Missed.DefaultIfEmpty("nothing"))}");
    }
}
