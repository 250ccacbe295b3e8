using SkiaSharp;

namespace Lumesk.Mandala;

/// <summary>Shows the finished strokes on the screen. They soon number thousands of lines, so it draws a kept picture of them.</summary>
/// <remarks>Only the camera that saves the design draws the lines themselves.</remarks>
internal sealed class DesignView : Renderer, IDisposable
{
    private const float SecondsUntilSharp = 0.15f;

    private readonly List<SymmetricStroke> strokes = [];
    private readonly DesignPicture whole = new();
    private readonly DesignPicture closeUp = new();
    private Matrix3x2 placement;
    private float movedAt;

    public DesignView() => this.Named("Design").Fill();

    private bool IsAtRest { get; set => Change(ref field, value); }

    public void Add(SymmetricStroke stroke)
    {
        strokes.Add(stroke);
        Invalidate();
    }

    public void Clear()
    {
        strokes.Clear();
        Repaint();
    }

    public void Repaint()
    {
        Dispose();
        Invalidate();
    }

    public override void Draw(SKCanvas canvas, SKPaint paint, float opacity)
    {
        strokes.RemoveAll(static stroke => stroke.IsUndone);
        if (strokes.Count == 0)
        {
            return;
        }

        var (zoom, density) = (Node.WorldScale.X, Math.Abs(canvas.TotalMatrix.ScaleX));
        if (zoom > ZoomController.MinZoomFactor && IsAtRest && placement == Node.LocalToWorld)
        {
            var inView = canvas.TotalMatrix.Invert().MapRect(canvas.DeviceClipBounds);
            closeUp.Draw(canvas, paint, strokes, new Rect(inView.Left, inView.Top, inView.Width, inView.Height), density);
        }
        else
        {
            // Rounded, so that zooming does not change it by a hair and repaint the picture.
            whole.Draw(canvas, paint, strokes, Node.Rect, MathF.Round(density / zoom, 3));
        }
    }

    public void Dispose()
    {
        whole.Dispose();
        closeUp.Dispose();
    }

    protected override void OnLateFrame()
    {
        if (placement != Node.LocalToWorld)
        {
            (placement, movedAt) = (Node.LocalToWorld, Clock.RealTime);
        }

        IsAtRest = Clock.RealTime - movedAt >= SecondsUntilSharp;
    }

    protected override void OnDestroyed() => Dispose();
}
