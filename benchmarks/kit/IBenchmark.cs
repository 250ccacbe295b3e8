namespace Lumesk.Benchmarks;

/// <summary>One figure. Implementing this is all it takes to be found, and each is measured in a process of its own.</summary>
internal interface IBenchmark
{
    /// <summary>Lower case, ending in the unit: "start_home_ms".</summary>
    string Name { get; }

    /// <summary>What it tests and what it leaves out, in a line.</summary>
    string Summary => "";

    double Measure();

    /// <summary>Readings that the last <see cref="Measure"/> took beside its figure, each printed on a line of its own after it.</summary>
    IReadOnlyList<(string Name, double Value)> Besides => [];
}

/// <summary>A figure whose rounds each run in a process of their own, so that a round that hangs, crashes or bloats harms no other.</summary>
internal interface IMeasuredInParts : IBenchmark
{
    /// <summary>Runs one round in this process, which was started as "NAME --part ARGUMENTS".</summary>
    void RunPart(string[] arguments);
}
