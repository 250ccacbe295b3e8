using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumesk.Mandala;

/// <summary>One line, shown several times around the canvas centre. It draws one mesh in the place of each of its copies.</summary>
public sealed class SymmetricStroke : Renderer
{
    private const int FinishedOrder = 1;
    private const int DrawingOrder = 2;

    private readonly Polyline shape;
    private readonly List<Node> rotatedCopies = [];

    /// <param name="prefix">The copies are named by it and their number, which is how an undo finds them.</param>
    /// <param name="copies">At least one.</param>
    /// <param name="room">How many points it can hold; they start as zeros.</param>
    /// <param name="style">Its textures.</param>
    public SymmetricStroke(string prefix, int copies, int room, EndCap? style)
    {
        Points = [.. new Vector2[room]];
        LastPoint = room - 1;
        shape = new Polyline("Shape", [], 0, LineJoin.Fill) { EndCap = style, Color = new Color(0, 0, 1), Enabled = false };
        this.Named(prefix).Containing(shape).Node.Sorting = SortingLayers.At(SortingLayers.ColoringPage, DrawingOrder);
        for (var copy = 0; copy < copies; copy++)
        {
            var name = FormattableString.Invariant($"{prefix}{copy}");
            rotatedCopies.Add(Node.AddChild(new Node(name).Rotated(copy * 360f / copies)));
        }
    }

    /// <summary>In rotation space, at the zoom at which the stroke was drawn.</summary>
    public List<Vector2> Points { get; }

    /// <summary>The index of the last point that is drawn.</summary>
    public int LastPoint { get; set; }

    public float Width { get; set; }

    /// <summary>An undo hides the copies.</summary>
    public bool IsUndone => !rotatedCopies[0].Active;

    public override Rect Bounds
    {
        get
        {
            var reach = new Vector2(Vector2.Max(-shape.Bounds.Min, shape.Bounds.Max).Length());
            return Rect.Between(-reach, reach);
        }
    }

    public void Rebuild()
    {
        LineThinning.Thin(CollectionsMarshal.AsSpan(Points)[..(LastPoint + 1)], shape.Points);
        shape.Width = Width;
        shape.Rebuild();
        Invalidate();
    }

    /// <summary>Turns it black and puts it on the layer that becomes the coloring page.</summary>
    public void Finish()
    {
        shape.Color = Color.Black;
        Node.Layer = nameof(CameraControl.Layer.CreatedColoringPage);
        Node.Sorting = SortingLayers.At(SortingLayers.ColoringPage, FinishedOrder);
        Rebuild();
    }

    public override void Draw(SKCanvas canvas, SKPaint paint, float opacity)
    {
        foreach (var copy in rotatedCopies)
        {
            canvas.Save();
            canvas.RotateDegrees(copy.Rotation);
            if (copy.Active && !canvas.QuickReject(shape.Bounds.ToSkia()))
            {
                shape.Draw(canvas, paint, opacity);
            }

            canvas.Restore();
        }
    }
}
