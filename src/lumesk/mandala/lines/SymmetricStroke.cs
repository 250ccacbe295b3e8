using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumesk.Mandala;

/// <summary>One line, shown several times around the canvas centre. Its copies all draw one mesh.</summary>
public sealed class SymmetricStroke : Component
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
            rotatedCopies.Add(Node.AddChild(new Copy(shape).Named(name).Rotated(copy * 360f / copies)).Node);
        }
    }

    /// <summary>In rotation space, at the zoom at which the stroke was drawn.</summary>
    public List<Vector2> Points { get; }

    /// <summary>The index of the last point that is drawn.</summary>
    public int LastPoint { get; set; }

    public float Width { get; set; }

    /// <summary>An undo hides the copies.</summary>
    public bool IsUndone => !rotatedCopies[0].Active;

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

    /// <summary>Draws the copies that reach into an area, in the space of the creator's canvas.</summary>
    public void DrawCopies(SKCanvas canvas, SKPaint paint, Rect area)
    {
        foreach (var copy in rotatedCopies)
        {
            var placement = Matrix3x2.CreateRotation(float.DegreesToRadians(copy.Rotation)) * Matrix3x2.CreateScale(Node.Scale);
            if (shape.Bounds.Transformed(placement).Overlaps(area))
            {
                canvas.Save();
                canvas.Concat(placement.ToSkia());
                shape.Draw(canvas, paint, 1);
                canvas.Restore();
            }
        }
    }

    private sealed class Copy(Polyline shape) : Renderer
    {
        public override Rect Bounds => shape.Bounds;

        public override void Draw(SKCanvas canvas, SKPaint paint, float opacity) => shape.Draw(canvas, paint, opacity);
    }
}
