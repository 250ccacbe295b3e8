namespace Lumesk.Engine;

/// <summary>Where a look is painted.</summary>
/// <param name="Size">The region's size in cells of its mask.</param>
/// <param name="Scale">Canvas pixels per cell.</param>
/// <param name="Corner">The region's lower left corner in canvas pixels.</param>
/// <param name="Focus">The tap, in cells from the region's centre.</param>
/// <param name="CanvasWidth">The width of the drawing.</param>
public readonly record struct FillGeometry(Vector2 Size, float Scale, Vector2 Corner, Vector2 Focus, float CanvasWidth)
{
    /// <summary>The block of a square gradient that, stretched over the region, puts the gradient's centre on the tap.</summary>
    public PixelBox GradientCrop(int side)
    {
        if (Focus.LengthSquared() < 1e-10f)
        {
            return new PixelBox(0, side - 1, 0, side - 1);
        }

        var reach = Vector2.Abs(Focus) + Size / 2;
        var square = 2 * Math.Max(reach.X, reach.Y);
        var (corner, size) = ((new Vector2(square / 2) - Focus - Size / 2) / square * side, Size / square * side);
        var (x, y) = (Math.Clamp((int)corner.X, 0, side - 1), Math.Clamp((int)corner.Y, 0, side - 1));
        return new PixelBox(x, x + Math.Clamp((int)size.X, 1, side - x) - 1, y, y + Math.Clamp((int)size.Y, 1, side - y) - 1);
    }

    /// <summary>The tiles that span the region (X, Y) and those before its corner (Z, W).</summary>
    public Vector4 PatternPlacement(FloodFillPatternModel pattern, Random random)
    {
        var tile = CanvasWidth / pattern.TilingNumberInScreenWidth;
        var offset = pattern.OffsetSeamlessOverAreas ? Corner / tile : new Vector2(random.NextSingle(), random.NextSingle());
        return new Vector4(Size * Scale / tile, offset.X, offset.Y);
    }
}
