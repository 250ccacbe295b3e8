/*
 * Eases the node's offset between two points as Tweener reports progress, and remembers the offset
 * from creation so that a caller can restore it.
 */
namespace Zentrel;

/// <summary>Moves the node relative to its anchors.</summary>
public sealed class TweenAnchoredPosition : Tweener
{
    public Vector2 from;
    public Vector2 to;

    private Vector2 m_originalPosition;

    public override void CacheOriginalValue() => m_originalPosition = Node.Offset;

    public override void RestoreOriginalValue() => Node.Offset = m_originalPosition;

    public override void Animate(float t) => Node.Offset = Easing.Apply(from, to, t, 1, easingType);
}
