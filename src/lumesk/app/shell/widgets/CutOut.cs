using SkiaSharp;

namespace Lumesk.App;

/// <summary>A shape that is not drawn itself, but cut out of the <see cref="CutOutImage"/>s beside it.</summary>
public sealed class CutOutMask : Image
{
    public override void Draw(SKCanvas canvas, SKPaint paint, float opacity)
    {
    }

    internal void Erase(SKCanvas canvas, SKPaint paint)
    {
        paint.BlendMode = SKBlendMode.DstOut;
        base.Draw(canvas, paint, 1);
    }
}

/// <summary>An image with holes: it is not drawn where a <see cref="CutOutMask"/> on or below its parent lies.</summary>
public sealed class CutOutImage : Image
{
    public override void Draw(SKCanvas canvas, SKPaint paint, float opacity)
    {
        Matrix3x2.Invert(Node.LocalToWorld, out var worldToLocal);
        canvas.SaveLayer();
        base.Draw(canvas, paint, opacity);
        foreach (var mask in (Node.Parent ?? Node).GetBelow<CutOutMask>().Where(each => each.IsLive))
        {
            canvas.Save();
            canvas.Concat((mask.Node.LocalToWorld * worldToLocal).ToSkia());
            mask.Erase(canvas, paint);
            canvas.Restore();
        }

        canvas.Restore();
    }
}
