using Lumesk.Art.Fills;

namespace Lumesk.Art.Finishing;

/// <summary>A frame style, and the eight pieces that are cut from it. The frame's width is the unit.</summary>
/// <param name="Moulding">Paints the top rail, from x = -1 to <see cref="Length"/> + 1 and from y = 0 outside to 1 at the picture.</param>
/// <param name="Stud">Paints the ornament with a number about the origin, upright as the picture is seen. A corner's is number 0.</param>
/// <param name="Studs">How many ornaments lie between two corners.</param>
public sealed record Frame(Action<SKCanvas> Moulding, Action<SKCanvas, int>? Stud = null, int Studs = 15)
{
    public const float Length = 15.4f;

    private const int UnitPixels = 100;
    private const int LengthPixels = (int)(Length * UnitPixels);

    private static readonly SKMatrix Transposed = new(0, 1, 0, 1, 0, 0, 0, 0, 1);

    /// <summary>The pieces by name, as they lie around the picture: each rail's moulding is the top one turned to face it.</summary>
    public IEnumerable<(string Name, Func<byte[]> Bake)> Pieces()
    {
        yield return ("top", () => Raster.Png(LengthPixels, UnitPixels, Rail));
        yield return ("bottom", () => Raster.Png(LengthPixels, UnitPixels, canvas => Flipped(canvas, 1, -1, LengthPixels, UnitPixels, Rail)));
        yield return ("left", () => Raster.Png(UnitPixels, LengthPixels, Side));
        yield return ("right", () => Raster.Png(UnitPixels, LengthPixels, canvas => Flipped(canvas, -1, 1, UnitPixels, LengthPixels, Side)));
        foreach (var (name, x, y) in new[] { ("top-left", 1, 1), ("top-right", -1, 1), ("bottom-left", 1, -1), ("bottom-right", -1, -1) })
        {
            yield return (name, () => Raster.Png(UnitPixels, UnitPixels, canvas => Flipped(canvas, x, y, UnitPixels, UnitPixels, Corner)));
        }
    }

    private static void Flipped(SKCanvas canvas, int x, int y, int width, int height, Action<SKCanvas> draw)
    {
        canvas.Translate(x < 0 ? width : 0, y < 0 ? height : 0);
        canvas.Scale(x, y);
        draw(canvas);
    }

    private void Side(SKCanvas canvas)
    {
        canvas.Concat(Transposed);
        Rail(canvas);
    }

    /// <summary>Two rails that meet in a mitre, at the top left.</summary>
    private void Corner(SKCanvas canvas)
    {
        canvas.Scale(UnitPixels);
        canvas.At(1, 0, 1, 0, () => Moulding(canvas));
        canvas.At(0, 0, 1, 0, () =>
        {
            using var lowerHalf = SKPath.ParseSvgPathData("M0 0L1 1H0Z");
            canvas.ClipPath(lowerHalf, antialias: true);

            // The rail is painted whole before it meets the mitre: each of its stripes smoothed by the cut on its own
            // would let the ones beneath show through along the diagonal as a hairline.
            canvas.SaveLayer();
            canvas.Concat(Transposed);
            canvas.Translate(1, 0);
            Moulding(canvas);
            canvas.Restore();
        });
        Upright(canvas, 0.5f, 0.5f, 0);
    }

    private void Rail(SKCanvas canvas)
    {
        canvas.Scale(UnitPixels);
        Moulding(canvas);
        for (var number = 1; number <= Studs; number++)
        {
            Upright(canvas, number * (Length + 1) / (Studs + 1) - 0.5f, 0.5f, number);
        }
    }

    // The rail is mirrored or laid across to face its side of the picture, which would stand an ornament on its head
    // along the bottom and on its side along the left and right; undoing the turn about the ornament's own centre keeps
    // its place on the rail and shows it the way it was drawn.
    private void Upright(SKCanvas canvas, float x, float y, int number)
    {
        if (Stud is null)
        {
            return;
        }

        canvas.Save();
        canvas.Translate(x, y);
        var turn = canvas.TotalMatrix;
        var scale = MathF.Sqrt(MathF.Abs((turn.ScaleX * turn.ScaleY) - (turn.SkewX * turn.SkewY)));
        canvas.Concat(new SKMatrix(turn.ScaleX / scale, turn.SkewY / scale, 0, turn.SkewX / scale, turn.ScaleY / scale, 0, 0, 0, 1));
        Stud(canvas, number);
        canvas.Restore();
    }
}
