namespace Lumesk.Benchmarks;

/// <summary>The start with 500 drawings in the gallery. The goal is at most 20 % more than with none.</summary>
internal sealed class StartHomeWithGallery : IBenchmark
{
    public string Name => "start_home_gallery_ms";

    public double Measure() => StartHome.MeasureAfter(FullGallery.Fill);
}
