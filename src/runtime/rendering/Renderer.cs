namespace Lumesk.Runtime;

/// <summary>A component that cameras draw and pointers can hit.</summary>
public abstract class Renderer : Component
{
    /// <summary>Its color, or the tint of its picture.</summary>
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Whether a touch stops here instead of passing through.</summary>
    public bool Hittable { get; set => Change(ref field, value); }

    /// <summary>All it draws, in the node's space. It is skipped while this is out of view.</summary>
    public virtual Rect Bounds => Node.Rect;

    /// <summary>Draws in the node's space, y up, leaving the canvas's state as it found it.</summary>
    /// <param name="canvas">Already transformed and clipped.</param>
    /// <param name="paint">Lent for this call: anti-aliased, filling, and otherwise as new.</param>
    /// <param name="opacity">The product of the alphas of the groups above.</param>
    public abstract void Draw(SKCanvas canvas, SKPaint paint, float opacity);

    /// <summary>Says of the pictures it draws that the screen shows them, while a kept picture of its branch stands in for it.</summary>
    internal virtual void NoteShown()
    {
    }

    /// <summary>Lets go of the pictures it draws that may go once a kept picture of its branch is made, as one now is.</summary>
    /// <returns>Whether one of them could not go yet, but may at a later chance.</returns>
    internal virtual bool NoteKept() => false;

    /// <summary>Starts reading again, on another thread, the pictures it let go, as its branch is about to be drawn anew.</summary>
    internal virtual void ReadAgainAhead()
    {
    }

    public virtual bool Covers(Vector2 localPoint) => Node.Rect.Contains(localPoint);
}

/// <summary>An invisible rectangle that takes touches: a blocker, or the body of a control.</summary>
public class HitArea : Renderer
{
    public HitArea() => Hittable = true;

    public override void Draw(SKCanvas canvas, SKPaint paint, float opacity)
    {
    }
}
