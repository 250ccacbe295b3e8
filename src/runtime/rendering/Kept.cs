using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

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

    /// <summary>Whether a picture of the branch's own could not go when this one was made, but may later.</summary>
    private bool itemsMayGoLater;

    /// <summary>A picture in the making, with the number of the branch's items drawn on it so far and where it was begun.</summary>
    private (SKSurface Sheet, int Drawn, SKMatrix ToDevice, SKRectI Place)? sketch;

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

    /// <summary>The longest that one item took, in time stamps, while the picture was made bit by bit.</summary>
    internal long LongestItem { get; private set; }

    /// <summary>The last screen frame that drew the branch.</summary>
    internal long DrawnInFrame { get; set; }

    internal void MarkChanged() => lastView = null;

    /// <summary>Drops a picture in the making; the one made before, if any, stays.</summary>
    internal void LetSketchGo() => DropSketch();

    /// <summary>Whether a picture is in the making.</summary>
    internal bool HasSketch => sketch is not null;

    internal void ForgetUnlessDrawnIn(long frame)
    {
        if (DrawnInFrame != frame)
        {
            Forget();
        }
    }

    /// <summary>Draws the picture, pixel for pixel, after making it if there is none. Far out of view it is let go.</summary>
    /// <returns>Whether it is drawn, or needs no drawing.</returns>
    /// <param name="drawItems">Draws the items of the branch from the first number up to the second.</param>
    /// <param name="mayPrepare">Whether this frame still has time for a picture that is not in view yet. Making any uses it up.</param>
    /// <param name="until">
    /// With a time stamp, the picture is made an item at a time until then, and drawn once it is whole; the next call goes on
    /// where this one stopped.
    /// </param>
    internal bool Draw(
        SKCanvas canvas, ReadOnlySpan<DrawList.Item> items, Action<SKCanvas, int, int> drawItems, ref bool mayPrepare, long? until = null)
    {
        var toDevice = canvas.TotalMatrix;
        var place = SKRectI.Ceiling(toDevice.MapRect(BoundsOf(items)), outwards: true);
        if (place.Width <= 0 || place.Height <= 0 || !SKRectI.Inflate(place, Foresight, Foresight).IntersectsWith(canvas.DeviceClipBounds))
        {
            Forget();
            return true;
        }

        var origin = toDevice.MapPoint(Node.Position.ToSkia());
        if (picture is null)
        {
            if (!mayPrepare && !place.IntersectsWith(canvas.DeviceClipBounds))
            {
                // Near the view, what the branch let go is read again on another thread, so that the frame that makes its
                // picture waits for less.
                foreach (var item in items)
                {
                    item.Renderer.ReadAgainAhead();
                }

                return false;
            }

            mayPrepare = false;
            if (!Sketch(toDevice, place, origin, items, drawItems, until))
            {
                return false;
            }

            itemsMayGoLater = true;
        }

        // The picture now shows what the branch's own pictures showed, which need not be held twice.
        if (itemsMayGoLater)
        {
            itemsMayGoLater = false;
            foreach (var item in items)
            {
                itemsMayGoLater |= item.Renderer.NoteKept();
            }
        }

        using var paint = new SKPaint { Color = Color.White.Faded(OuterOpacity).ToSkia() };
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(picture.Image, SKPointI.Round(origin + corner), SKSamplingOptions.Default, paint);
        canvas.Restore();
        return true;
    }

    protected override void OnDisabled() => Forget();

    /// <returns>Whether the picture is done.</returns>
    [MemberNotNullWhen(true, nameof(picture))]
    private bool Sketch(
        SKMatrix toDevice, SKRectI place, SKPoint origin, ReadOnlySpan<DrawList.Item> items, Action<SKCanvas, int, int> drawItems, long? until)
    {
        var count = items.Length;
        // Items drawn after the branch moved would land under the old transform, and the picture would come out torn.
        if (sketch is { } begun && (begun.ToDevice != toDevice || begun.Place != place))
        {
            DropSketch();
        }

        var (sheet, drawn, _, _) = sketch ?? (Offscreen.Sheet(place.Width, place.Height), 0, toDevice, place);
        if (sketch is null)
        {
            corner = place.Location - origin;
            sheet.Canvas.Translate(-place.Left, -place.Top);
            sheet.Canvas.Concat(toDevice);
        }

        if (until is null)
        {
            drawItems(sheet.Canvas, drawn, count);
            drawn = count;
        }

        // Sent to the device after each item, the work of the driver too is spread over the frames.
        for (; drawn < count && Stopwatch.GetTimestamp() < until; drawn++)
        {
            var began = Stopwatch.GetTimestamp();
            drawItems(sheet.Canvas, drawn, drawn + 1);
            sheet.Flush(submit: true);
            var took = Stopwatch.GetTimestamp() - began;
            LongestItem = Math.Max(LongestItem, took);
            if (StartTrace.IsOn && took > Stopwatch.Frequency / 100)
            {
                StartTrace.Mark($"{Node.Name}: item {drawn} of {count} ({items[drawn].Renderer.Node.Name}) took {took * 1000.0 / Stopwatch.Frequency:F0} ms");
            }
        }

        sketch = (sheet, drawn, toDevice, place);
        if (drawn < count)
        {
            return false;
        }

        picture = Offscreen.Keep(sheet);
        DropSketch();
        return true;
    }

    private void DropSketch()
    {
        sketch?.Sheet.Dispose();
        sketch = null;
    }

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
        DropSketch();
    }

    /// <summary>What can change the branch's look from outside it.</summary>
    private readonly record struct View(SKMatrix Shape, Vector2 Size, Renderer First);
}
