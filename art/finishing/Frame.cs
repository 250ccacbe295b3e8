using Lumesk.Art.Fills;

namespace Lumesk.Art.Finishing;

/// <summary>A frame style, and the three pieces that are cut from it. The frame's width is the unit.</summary>
/// <param name="Moulding">Paints the top rail, from x = -1 to <see cref="Length"/> + 1 and from y = 0 outside to 1 at the picture.</param>
/// <param name="Stud">Paints the ornament with a number about the origin, its foot towards the picture. A corner's is number 0.</param>
/// <param name="Studs">How many ornaments lie between two corners.</param>
internal sealed record Frame(Action<SKCanvas> Moulding, Action<SKCanvas, int>? Stud = null, int Studs = 15)
{
    public const float Length = 15.4f;

    private const int UnitPixels = 100;
    private const int LengthPixels = (int)(Length * UnitPixels);

    private static readonly SKMatrix Transposed = new(0, 1, 0, 1, 0, 0, 0, 0, 1);

    public byte[] Top() => Raster.Png(LengthPixels, UnitPixels, Rail);

    public byte[] Side() => Raster.Png(UnitPixels, LengthPixels, canvas =>
    {
        canvas.Concat(Transposed);
        Rail(canvas);
    });

    /// <summary>Two rails that meet in a mitre.</summary>
    public byte[] Corner() => Raster.Png(UnitPixels, UnitPixels, canvas =>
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
        canvas.At(0.5f, 0.5f, 1, -45, () => Stud?.Invoke(canvas, 0));
    });

    private void Rail(SKCanvas canvas)
    {
        canvas.Scale(UnitPixels);
        Moulding(canvas);
        for (var number = 1; number <= Studs; number++)
        {
            canvas.At(number * (Length + 1) / (Studs + 1) - 0.5f, 0.5f, 1, 0, () => Stud?.Invoke(canvas, number));
        }
    }
}
