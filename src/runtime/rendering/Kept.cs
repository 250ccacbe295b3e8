namespace Lumesk.Runtime;

/// <summary>
/// While nothing in its branch changes, it is drawn from a picture of itself, also when a parent moves or fades it.
/// For controls beside something that moves, and for the tiles of a list.
/// </summary>
/// <remarks>A material or texture that is edited in place goes unnoticed: the renderer that shows it must invalidate itself.</remarks>
public sealed class Kept : Component
{
    /// <summary>How far the picture may reach beyond the node, in its units: room for shadows and badges.</summary>
    private const float LongestReach = 200;

    /// <summary>How far out of view, in device pixels, a picture is made ahead and held on to.</summary>
    private const int Foresight = 120;

    private View? lastView;
    private Texture? picture;

    /// <summary>From the node's origin to the picture's corner, in device pixels.</summary>
    private SKPoint corner;

    /// <summary>The clip around the branch, as an index into the current draw list.</summary>
    internal int OuterClip { get; set; }

    /// <summary>The opacity that the branch gets from above. It is applied to the picture, and is not in it.</summary>
    internal float OuterOpacity { get; set; }

    /// <summary>Whether the branch looks as it did when last asked. One that keeps changing is not worth a picture.</summary>
    internal bool IsSteady(SKMatrix toDevice, DrawList.Item first)
    {
        var shape = toDevice.PreConcat(Node.LocalToWorld.ToSkia()) with { TransX = 0, TransY = 0 };
        var view = new View(shape, Node.Size, first.Renderer);
        if (lastView == view)
        {
            return true;
        }

        Forget();
        lastView = view;
        return false;
    }

    internal bool HasPicture => picture is not null;

    /// <summary>The last screen frame that drew the branch.</summary>
    internal long DrawnInFrame { get; set; }

    internal void MarkChanged() => lastView = null;

    internal void ForgetUnlessDrawnIn(long frame)
    {
        if (DrawnInFrame != frame)
        {
            Forget();
        }
    }

    /// <summary>Draws the picture, pixel for pixel, after making it if there is none. Far out of view it is let go.</summary>
    /// <param name="mayPrepare">Whether this frame still has time for a picture that is not in view yet. Making any uses it up.</param>
    internal void Draw(SKCanvas canvas, ReadOnlySpan<DrawList.Item> items, Action<SKCanvas> drawItems, ref bool mayPrepare)
    {
        var toDevice = canvas.TotalMatrix;
        var place = SKRectI.Ceiling(toDevice.MapRect(BoundsOf(items)), outwards: true);
        if (place.Width <= 0 || place.Height <= 0 || !SKRectI.Inflate(place, Foresight, Foresight).IntersectsWith(canvas.DeviceClipBounds))
        {
            Forget();
            return;
        }

        var origin = toDevice.MapPoint(Node.Position.ToSkia());
        if (picture is null)
        {
            if (!mayPrepare && !place.IntersectsWith(canvas.DeviceClipBounds))
            {
                return;
            }

            mayPrepare = false;
            corner = place.Location - origin;
            picture = Offscreen.Keep(place.Width, place.Height, sheet =>
            {
                sheet.Translate(-place.Left, -place.Top);
                sheet.Concat(toDevice);
                drawItems(sheet);
            });
        }

        using var paint = new SKPaint { Color = Color.White.Faded(OuterOpacity).ToSkia() };
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(picture.Image, SKPointI.Round(origin + corner), SKSamplingOptions.Default, paint);
        canvas.Restore();
    }

    protected override void OnDisabled() => Forget();

    private SKRect BoundsOf(ReadOnlySpan<DrawList.Item> items)
    {
        var bounds = items[0].Renderer.Node.WorldBounds.ToSkia();
        foreach (var item in items)
        {
            bounds.Union(item.Renderer.Bounds.Transformed(item.Renderer.Node.LocalToWorld).ToSkia());
        }

        // A list inside the branch has items far beyond what it shows.
        return SKRect.Intersect(bounds, Node.Rect.Grown(LongestReach).Transformed(Node.LocalToWorld).ToSkia());
    }

    private void Forget()
    {
        picture?.Dispose();
        picture = null;
    }

    /// <summary>What can change the branch's look from outside it.</summary>
    private readonly record struct View(SKMatrix Shape, Vector2 Size, Renderer First);
}
