/*
 * Eases the node's scale between two values as Tweener reports progress; with both defaults at
 * one, it holds the node at normal size.
 */
namespace Zentrel;

/// <summary>Scales the node.</summary>
public sealed class TweenScale : Tweener
{
    public Vector2 from = Vector2.One;
    public Vector2 to = Vector2.One;

    private Vector2 m_originalScale;

    public override void CacheOriginalValue() => m_originalScale = Node.Scale;

    public override void RestoreOriginalValue() => Node.Scale = m_originalScale;

    public override void Animate(float t) => Node.Scale = Easing.Apply(from, to, t, 1, easingType);
}
