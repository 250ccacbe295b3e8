namespace Lumesk.Runtime;

/// <summary>While nothing in its branch changes, it is drawn from a picture of itself. For controls beside something that moves.</summary>
/// <remarks>A material or texture that is edited in place goes unnoticed: the renderer that shows it must invalidate itself.</remarks>
public sealed class Kept : Component
{
    private View? lastView;
    private Texture? picture;
    private SKRectI place;

    /// <summary>Whether the branch looks as it did when last asked. One that keeps changing is not worth a picture.</summary>
    internal bool IsSteady(SKMatrix toDevice, DrawList.Item first)
    {
        var view = new View(toDevice, Node.LocalToWorld, Node.Size, first.Renderer, first.Opacity);
        if (lastView == view)
        {
            return true;
        }

        Forget();
        lastView = view;
        return false;
    }

    internal void MarkChanged() => lastView = null;

    /// <summary>Draws the picture, pixel for pixel, after making it if there is none.</summary>
    internal void Draw(SKCanvas canvas, ReadOnlySpan<DrawList.Item> items, Action<SKCanvas> drawItems)
    {
        if (picture is null)
        {
            var toDevice = canvas.TotalMatrix;
            place = SKRectI.Intersect(SKRectI.Ceiling(toDevice.MapRect(BoundsOf(items)), outwards: true), canvas.DeviceClipBounds);
            picture = Offscreen.Keep(Math.Max(place.Width, 1), Math.Max(place.Height, 1), sheet =>
            {
                sheet.Translate(-place.Left, -place.Top);
                sheet.Concat(toDevice);
                drawItems(sheet);
            });
        }

        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(picture.Image, place.Left, place.Top, SKSamplingOptions.Default);
        canvas.Restore();
    }

    protected override void OnDisabled() => Forget();

    private static SKRect BoundsOf(ReadOnlySpan<DrawList.Item> items)
    {
        var bounds = items[0].Renderer.Node.WorldBounds.ToSkia();
        foreach (var item in items)
        {
            bounds.Union(item.Renderer.Bounds.Transformed(item.Renderer.Node.LocalToWorld).ToSkia());
        }

        return bounds;
    }

    private void Forget()
    {
        picture?.Dispose();
        picture = null;
    }

    /// <summary>What can change the branch's look from outside it.</summary>
    private readonly record struct View(SKMatrix ToDevice, Matrix3x2 ToWorld, Vector2 Size, Renderer First, float Opacity);
}
