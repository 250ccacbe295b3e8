namespace Lumesk.Runtime;

// The anchors mark a rectangle in the parent, as shares of the parent's size. This node is larger than that by SizeDelta,
// and its pivot lies Offset away from the same relative point of it. Rotation and scale work about the pivot.
public sealed partial class Node
{
    private Vector2 size;
    private Matrix3x2? localToWorld;

    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Anchor.Center;

    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Anchor.Center;

    public Vector2 Offset { get; set => Reshape(ref field, value); }

    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    public Vector2 Scale { get; set => Reshape(ref field, value); } = Vector2.One;

    /// <summary>Degrees, counter-clockwise, relative to the parent.</summary>
    public float Rotation { get; set => Reshape(ref field, value); }

    public Vector2 Size
    {
        get => size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * size, size);

    /// <summary>The edges' distances from the anchors.</summary>
    public Insets Insets
    {
        get
        {
            var (min, max) = (Offset - (Pivot * SizeDelta), Offset + ((Vector2.One - Pivot) * SizeDelta));
            return new Insets(min.X, -max.Y, -max.X, min.Y);
        }

        set
        {
            SizeDelta = -value.Total;
            Offset = new Vector2(value.Left, value.Bottom) + (Pivot * SizeDelta);
        }
    }

    /// <summary>The pivot in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + Offset;
        set => Offset = value - AnchorPoint;
    }

    /// <summary>The pivot in the world.</summary>
    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The product of the scales from the root down, signs included.</summary>
    public Vector2 WorldScale
    {
        get => Scale * (Parent?.WorldScale ?? Vector2.One);
        set => Scale = Parent?.WorldScale is { X: not 0, Y: not 0 } inherited ? value / inherited : value;
    }

    public float WorldRotation
    {
        get => (Parent?.WorldRotation ?? 0) + (ParentTurn * Rotation);
        set => Rotation = ParentTurn * (value - (Parent?.WorldRotation ?? 0));
    }

    public Matrix3x2 LocalToWorld => localToWorld ??=
        Matrix3x2.CreateScale(Scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation))
        * Matrix3x2.CreateTranslation(LocalPosition)
        * (Parent?.LocalToWorld ?? Matrix3x2.Identity);

    /// <summary>The upright world rectangle around the node.</summary>
    public Rect WorldBounds => Rect.Transformed(LocalToWorld);

    private Vector2 AnchorSpan => (AnchorMax - AnchorMin) * (Parent?.size ?? default);

    private Vector2 AnchorPoint => Parent is null ? default : Parent.Rect.Min + (AnchorMin * Parent.size) + (Pivot * AnchorSpan);

    /// <summary>-1 under a mirrored parent, where a turn goes the other way round.</summary>
    private float ParentTurn => Parent?.WorldScale is { } scale && scale.X * scale.Y < 0 ? -1 : 1;

    /// <summary>The node's own bottom left, top left, top right and bottom right corner, in the world.</summary>
    public Vector2[] WorldCorners()
    {
        var (min, max) = (Rect.Min, Rect.Max);
        return [ToWorld(min), ToWorld(new Vector2(min.X, max.Y)), ToWorld(max), ToWorld(new Vector2(max.X, min.Y))];
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>A node scaled to nothing has only its origin to offer.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) => Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : default;

    public bool Contains(Vector2 worldPoint) => LocalToWorld.GetDeterminant() != 0 && Rect.Contains(ToLocal(worldPoint));

    private void Reshape<T>(ref T field, T value)
    {
        if (Change(ref field, value))
        {
            Reshape();
        }
    }

    private void Reshape()
    {
        var newSize = AnchorSpan + SizeDelta;
        var resized = newSize != size;
        if (!resized && localToWorld is null)
        {
            // No child can have a matrix while this node has none.
            return;
        }

        size = newSize;
        localToWorld = null;
        foreach (var child in children)
        {
            child.Reshape();
        }

        if (resized)
        {
            Parent?.Layout?.MarkDirty();
            foreach (var component in components)
            {
                component.NotifyResized();
            }
        }
    }
}
