namespace Zentrel;

/// <summary>Moves the node in the world, or in its parent's space. Its original value is <see cref="from"/>.</summary>
public sealed class TweenPosition : Tweener
{
    public Vector2 from;
    public Vector2 to;
    public bool localPosition;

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
