namespace Lumesk.Engine;

/// <summary>A rectangle of canvas pixels, both ends included.</summary>
public readonly record struct PixelBox(int MinX, int MaxX, int MinY, int MaxY)
{
    public int Width => MaxX - MinX + 1;

    public int Height => MaxY - MinY + 1;

    /// <summary>Whether an area with this bounding box counts towards a page's progress.</summary>
    public bool IsCountable => FloodMap.IsCountable(MinX, MaxX, MinY, MaxY);
}
