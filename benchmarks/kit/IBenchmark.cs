namespace Lumesk.Benchmarks;

/// <summary>One figure. Implementing this is all it takes to be found, and each is measured in a process of its own.</summary>
internal interface IBenchmark
{
    /// <summary>Lower case, ending in the unit: "start_home_ms".</summary>
    string Name { get; }

    double Measure();
}
