namespace Lumesk.Engine;

/// <summary>The shape of one flooded region.</summary>
/// <param name="Box">Its bounding box, widened by the margin.</param>
/// <param name="Factor">Canvas pixels per cell in each direction: 2 for a large region, else 1.</param>
/// <param name="Width">Cells per row.</param>
/// <param name="Height">Rows of cells.</param>
/// <param name="Cells">The cells that hold a pixel of the region, bottom row first.</param>
public sealed record RegionMask(PixelBox Box, int Factor, int Width, int Height, bool[] Cells)
{
    public int PixelWidth => Width * Factor;

    public int PixelHeight => Height * Factor;
}
