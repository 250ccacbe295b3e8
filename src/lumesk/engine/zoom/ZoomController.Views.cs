/*
 * Moves the page's container to the reduced views and back to the fitting one. The animated ways
 * share AnimateTo, which ends a running glide or animation before it starts its own; the direct
 * ones set scale and position at once.
 */
namespace VazovorGUI;

// The views of the finishing and share screens, and the way back from them.
public sealed partial class ZoomController
{
    public const float SMALL_FACTOR = 0.75f;
    private const float Undershoot = 0.9f;

    /// <summary>
    /// Allows a difference of about 0.00001, as computed scales need not match exactly.
    /// </summary>
    public bool ZoomIsSmall => Vector2.DistanceSquared(Node.Scale, SmallZoomFactor) < 1e-10f;

    private static Vector2 SmallZoomFactor => new(SMALL_FACTOR * MinZoomFactor);

    /// <summary>
    /// A display 2000 high gives -37.5 here, and -30 for the offset below.
    /// </summary>
    private static Vector2 ShareOffset => new(0, -SMALL_FACTOR * Display.Height / 40);

    private static Vector2 PostProcessingOffset => new(0, -SMALL_FACTOR * Display.Height * 0.02f);

    public void AnimateToZoomOut(bool bumpAtEnd, Action? afterAnimation) =>
        AnimateTo(ViewportPosition, new Vector2(MinZoomFactor), 0.15f, bumpAtEnd, afterAnimation);

    public void AnimateToSmall(Action? afterAnimation) =>
        AnimateTo(ViewportPosition + ShareOffset, SmallZoomFactor, 0.1f, bumps: true, afterAnimation);

    public void AnimateToPostProcessing(Action? afterAnimation) =>
        AnimateTo(ViewportPosition + PostProcessingOffset, SmallZoomFactor, 0.1f, bumps: true, afterAnimation);

    public void GoToSmallDirectly() => (Node.Scale, Node.LocalPosition) = (SmallZoomFactor, ShareOffset);

    public void GoToPostProcessingDirectly() => (Node.Scale, Node.Position) = (SmallZoomFactor, ViewportPosition + PostProcessingOffset);

    public void AnimateBump()
    {
        ComeToRest();
        // Both targets are computed before the sequence runs, so the second leads back to the
        // present scale.
        Tween.Sequence(Node).Append(Node.ScaleTo(Node.Scale * 1.03f, 0.08f)).Append(Node.ScaleTo(Node.Scale, 0.08f));
        OnZoomChanged?.Invoke();
    }

    private void AnimateTo(Vector2 position, Vector2 scale, float seconds, bool bumps, Action? afterAnimation)
    {
        ComeToRest();
        // A bump first shrinks to nine tenths of the target, such as 0.675 for 0.75, and then
        // grows to it.
        var animation = Tween.Sequence(Node)
            .Append(Node.MoveTo(position, seconds))
            .Join(Node.ScaleTo(bumps ? scale * Undershoot : scale, seconds));
        if (bumps)
        {
            animation.Append(Node.ScaleTo(scale, 0.1f));
        }

        animation.Then(afterAnimation);
        OnZoomChanged?.Invoke();
    }
}
