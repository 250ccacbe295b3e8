using SkiaSharp;

namespace Lumesk.Engine;

/// <summary>Shows one look of a region. The look is painted once, when it is first drawn, and is a plain picture from then on.</summary>
public sealed class FillLayer : Renderer
{
    private SKShader? look;
    private Texture? picture;
    private (int Width, int Height) pixels;

    /// <summary>What the picture is drawn through while it fades in.</summary>
    public Material? Material { get; set => Change(ref field, value); }

    /// <summary>Takes the look as the material gives it now; the material and its textures are free again afterwards.</summary>
    public void Paint(Texture stencil, Material material)
    {
        Clear();
        (look, pixels) = (material.ToShader(stencil, Color.White), (stencil.Width, stencil.Height));
    }

    public void Clear()
    {
        look?.Dispose();
        picture?.Dispose();
        (look, picture) = (null, null);
        Invalidate();
    }

    public override void Draw(SKCanvas canvas, SKPaint paint, float opacity)
    {
        if (look is not null)
        {
            using var painter = new SKPaint { Shader = look, BlendMode = SKBlendMode.Src };
            picture = Offscreen.Keep(pixels.Width, pixels.Height, sheet => sheet.DrawPaint(painter));
            look.Dispose();
            look = null;
        }

        if (picture is not null)
        {
            paint.IsAntialias = false;
            canvas.DrawTexture(picture, Node.Rect, paint, Color.Faded(opacity), Material);
        }
    }

    protected override void OnDestroyed() => Clear();
}
