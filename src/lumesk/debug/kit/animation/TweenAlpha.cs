/*
 * Turns the progress from Tweener into an alpha between two limits and writes it to the target
 * that FindTarget picked.
 */
namespace Zentrel;

/// <summary>Fades the node's group, or else its renderer.</summary>
public sealed class TweenAlpha : Tweener
{
    public float from;
    public float to = 1;

    private Group? m_canvasGroup;
    private Renderer? m_canvasRenderer;
    /// <summary>
    /// Set even when nothing was found, so the search happens once and a group added later goes
    /// unnoticed.
    /// </summary>
    private bool m_cached;
    private float m_originalAlpha;

    public override void CacheOriginalValue()
    {
        FindTarget();
        // Falls back to 1 when the node has neither a group nor a renderer.
        m_originalAlpha = m_canvasGroup?.Alpha ?? m_canvasRenderer?.Color.A ?? 1;
    }

    public override void RestoreOriginalValue() => Show(m_originalAlpha);

    public override void Animate(float t) => Show(Easing.Apply(from, to, t, 1, easingType));

    private void FindTarget()
    {
        if (!m_cached)
        {
            m_cached = true;
            m_canvasGroup = Node.Get<Group>();
            m_canvasRenderer = m_canvasGroup is null ? Node.Get<Renderer>() : null;
        }
    }

    private void Show(float alpha)
    {
        FindTarget();
        m_canvasGroup?.Alpha = Blend.Clamp01(alpha);
        Utils.SetAlpha(m_canvasRenderer, alpha);
    }
}
