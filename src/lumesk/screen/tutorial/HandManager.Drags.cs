/*
 * Repeats a drag between two points to show the gesture. Both variants start with Begin, which
 * shows the hand and sets animationRunning. The horizontal one then runs as a tween held in
 * currentHandTween, which DisableHand kills; the vertical one runs as a routine that reads
 * animationRunning before each round.
 */
namespace Lumesk.Screen;

// Endless demonstrations of a drag: press, move, lift, and come back a little faster.
public sealed partial class HandManager
{
    private const float JumpHeight = 90;
    private const float ReturnShare = 0.6f;

    public void SetDragHorizontalLoop(
        Vector2 startPosition, Vector2 endPosition, float rotationPosition, float sizePercentage, bool jump, float seconds)
    {
        SystemLog.Info("SetDragLoop");
        Begin(AnimationState.Idle, startPosition, rotationPosition, sizePercentage);
        // Without a jump the hand keeps its starting height, and just the X of endPosition counts.
        var end = jump ? endPosition : endPosition with { Y = startPosition.Y };
        currentHandTween?.Kill();
        currentHandTween = Tween.Sequence(this)
            .Call(PressFinger).Pause(1)
            .Append(Tween.Of(hand, seconds, () => Move))
            .Call(LiftFinger).Pause(0.5f)
            .Append(hand.MoveTo(startPosition, ReturnShare * seconds))
            .Looped(Tween.Forever);

        // The jump adds a parabola that is 0 at both ends: at share 0.5 it is 4 * 90 * 0.5 * 0.5 =
        // 90.
        void Move(float share) =>
            hand.Position = Vector2.Lerp(startPosition, end, share) + new Vector2(0, jump ? 4 * JumpHeight * share * (1 - share) : 0);
    }

    public void SetDragVerticalLoop(Vector2 startPosition, Vector2 endPosition, float rotationPosition, float sizePercentage, float seconds)
    {
        SystemLog.Info("SetDragLoop Vertical");
        Begin(AnimationState.Idle, startPosition, rotationPosition, sizePercentage);
        // Begin has to come first: without the flag it sets, the loop would end before its first
        // round.
        Run(RunDragLoop(startPosition, endPosition, seconds));
    }

    private IEnumerable<Wait> RunDragLoop(Vector2 start, Vector2 end, float seconds)
    {
        SystemLog.Info("StartUp animation RunDragLoop Vertical");
        while (animationRunning)
        {
            SystemLog.Info("Running RunDragLoop Vertical");
            PressFinger();
            yield return Wait.Seconds(1);
            yield return Wait.For(hand.MoveTo(end, seconds));
            LiftFinger();
            yield return Wait.Seconds(0.5f);
            yield return Wait.For(hand.MoveTo(start, ReturnShare * seconds));
        }
    }
}
