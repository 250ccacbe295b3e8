namespace Lumesk.Runtime;

/// <summary>The tweens that nodes, visuals and groups offer. Each has the object it is called on as its target.</summary>
public static class Tweens
{
    /// <summary>Moves the world position.</summary>
    public static Tween MoveTo(this Node node, Vector2 position, float duration) =>
        Tween.To(node, () => node.Position, value => node.Position = value, position, duration);

    public static Tween MoveLocallyTo(this Node node, Vector2 position, float duration) =>
        Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, position, duration);

    /// <summary>Moves the offset from the anchors.</summary>
    public static Tween SlideTo(this Node node, Vector2 offset, float duration) =>
        Tween.To(node, () => node.Offset, value => node.Offset = value, offset, duration);

    public static Tween AnchorTo(this Node node, Vector2 min, Vector2 max, float duration) =>
        Tween.Of(node, duration, () =>
        {
            var (fromMin, fromMax) = (node.AnchorMin, node.AnchorMax);
            return share => (node.AnchorMin, node.AnchorMax) = (Vector2.Lerp(fromMin, min, share), Vector2.Lerp(fromMax, max, share));
        });

    public static Tween ResizeTo(this Node node, Vector2 sizeDelta, float duration) =>
        Tween.To(node, () => node.SizeDelta, value => node.SizeDelta = value, sizeDelta, duration);

    public static Tween ScaleTo(this Node node, Vector2 scale, float duration) =>
        Tween.To(node, () => node.Scale, value => node.Scale = value, scale, duration);

    public static Tween ScaleTo(this Node node, float scale, float duration) => node.ScaleTo(new Vector2(scale), duration);

    public static Tween RotateTo(this Node node, float degrees, float duration) =>
        Tween.To(node, () => node.Rotation, value => node.Rotation = value, degrees, duration);

    /// <summary>Swings the scale out by an amount and lets it die away, ending where it began.</summary>
    /// <param name="node">What swings.</param>
    /// <param name="amount">The first swing, added to the scale.</param>
    /// <param name="duration">In seconds.</param>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far it swings to the other side, 0 to 1.</param>
    public static Tween Punch(this Node node, Vector2 amount, float duration, int vibrato = 10, float elasticity = 1) =>
        Tween.Of(node, duration, () =>
        {
            var rest = node.Scale;
            return share => node.Scale = rest + (amount * Swing(share, vibrato * duration, elasticity));
        }).Eased(Ease.Linear);

    /// <summary>Like <see cref="Punch"/>, for the rotation.</summary>
    public static Tween PunchRotation(this Node node, float degrees, float duration, int vibrato = 10, float elasticity = 1) =>
        Tween.Of(node, duration, () =>
        {
            var rest = node.Rotation;
            return share => node.Rotation = rest + (degrees * Swing(share, vibrato * duration, elasticity));
        }).Eased(Ease.Linear);

    public static Tween ColorTo(this Renderer renderer, Color color, float duration) =>
        Tween.To(renderer, () => renderer.Color, value => renderer.Color = value, color, duration);

    public static Tween FadeTo(this Renderer renderer, float alpha, float duration) =>
        Tween.To(renderer, () => renderer.Color.A, value => renderer.Color = renderer.Color with { A = value }, alpha, duration);

    public static Tween FadeTo(this Group group, float alpha, float duration) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, alpha, duration);

    private static float Swing(float share, float swings, float elasticity)
    {
        var swing = MathF.Sin(share * Math.Max(2, (int)swings) * MathF.PI) * (1 - share);
        return swing < 0 ? swing * elasticity : swing;
    }
}
