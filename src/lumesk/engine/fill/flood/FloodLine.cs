namespace Lumesk.Engine;

/// <summary>Where the run that queued a <see cref="FloodLine"/> lies.</summary>
internal enum floodfillComeFrom
{
    up = 0,
    down = 1,
    init = 2,
}

/// <summary>A run of pixels in one row that were free when a flood queued it.</summary>
internal readonly record struct FloodLine(int startPixel, int endPixel, floodfillComeFrom comeFrom);
