/*
 * Holds the tweeners that put a progress on a node as alpha, offset, position or scale. Tweener
 * saves the original value on creation and then calls Animate with a progress from 0 to 1, which
 * each class eases between its two limits. Neither stopping nor resetting a tweener restores the
 * original; that takes a call to RestoreOriginalValue.
 */
namespace Zentrel;

/// <summary>Fades the node's group, or else its renderer.</summary>
public sealed class TweenAlpha : Tweener
{
    public float from;
    public float to = 1;

    private Group? m_canvasGroup;
    private Renderer? m_canvasRenderer;
    private bool m_cached;
    private float m_originalAlpha;

    public override void CacheOriginalValue()
    {
        FindTarget();
        m_originalAlpha = m_canvasGroup?.Alpha ?? m_canvasRenderer?.Color.A ?? 1;
    }

    public override void RestoreOriginalValue() => Show(m_originalAlpha);

    /// <summary>
    /// The progress is already a share, so it is eased over a total time of 1.
    /// </summary>
    public override void Animate(float t) => Show(Easing.Apply(from, to, t, 1, easingType));

    private void FindTarget()
    {
        // The flag, not the fields, marks the search as done, since both may be null after it.
        // Show can therefore run before the original value is cached.
        if (!m_cached)
        {
            m_cached = true;
            m_canvasGroup = Node.Get<Group>();
            // The renderer is looked up only without a group, so one fade never changes both.
            m_canvasRenderer = m_canvasGroup is null ? Node.Get<Renderer>() : null;
        }
    }

    private void Show(float alpha)
    {
        FindTarget();
        // Back and elastic curves can leave the range 0..1, so the group's alpha is limited here.
        m_canvasGroup?.Alpha = Blend.Clamp01(alpha);
        Utils.SetAlpha(m_canvasRenderer, alpha);
    }
}

/// <summary>Moves the node relative to its anchors.</summary>
public sealed class TweenAnchoredPosition : Tweener
{
    public Vector2 from;
    public Vector2 to;

    /// <summary>
    /// Taken once, at creation, so later moves by other code are lost on restoring.
    /// </summary>
    private Vector2 m_originalPosition;

    public override void CacheOriginalValue() => m_originalPosition = Node.Offset;

    public override void RestoreOriginalValue() => Node.Offset = m_originalPosition;

    public override void Animate(float t) => Node.Offset = Easing.Apply(from, to, t, 1, easingType);
}

/// <summary>Moves the node in the world, or in its parent's space. Its original value is <see cref="from"/>.</summary>
public sealed class TweenPosition : Tweener
{
    public Vector2 from;
    public Vector2 to;
    /// <summary>
    /// Decides which space both limits are in; changing it mid-run makes the node jump unless the
    /// two spaces coincide.
    /// </summary>
    public bool localPosition;

    /// <summary>
    /// Nothing is saved, because restoring uses the start point instead.
    /// </summary>
    public override void CacheOriginalValue()
    {
    }

    public override void RestoreOriginalValue() => MoveTo(from);

    public override void Animate(float t) => MoveTo(Easing.Apply(from, to, t, 1, easingType));

    private void MoveTo(Vector2 position)
    {
        if (localPosition)
        {
            Node.LocalPosition = position;
        }
        else
        {
            Node.Position = position;
        }
    }
}

/// <summary>Scales the node.</summary>
public sealed class TweenScale : Tweener
{
    public Vector2 from = Vector2.One;
    public Vector2 to = Vector2.One;

    private Vector2 m_originalScale;

    public override void CacheOriginalValue() => m_originalScale = Node.Scale;

    public override void RestoreOriginalValue() => Node.Scale = m_originalScale;

    /// <summary>
    /// Overshooting curves pass the end for a moment: OUT_BACK from 1 to 2 briefly goes above 2.
    /// </summary>
    public override void Animate(float t) => Node.Scale = Easing.Apply(from, to, t, 1, easingType);
}
