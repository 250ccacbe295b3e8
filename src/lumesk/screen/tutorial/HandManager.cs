/*
 * Places the tutorial hand and chooses its gesture. Tap, pinch and the drags go through Begin,
 * which wipes the animator's states in Show, switches one on and then sets position, rotation and
 * size. animationRunning says that a demonstration is on: Show sets it, DisableHand and
 * AnimationDoFingerUp clear it, and the delayed hide reads it.
 */
namespace Lumesk.Screen;

/// <summary>The hand that demonstrates gestures. Positions are in the world, rotations in degrees and sizes in per cent.</summary>
public sealed partial class HandManager : Component
{
    private bool animationRunning;
    private Tween? currentHandTween;

    public enum AnimationState
    {
        Pinch = 0,
        Tap = 1,
        FingerDown = 2,
        FingerUp = 3,
        Idle = 4,
    }

    public required Node hand { get; init; }

    public required HandAnimator animatorController { get; init; }

    public void AnimationDoTap(Vector2 position, float rotationPosition, float sizePercentage, bool flip)
    {
        Begin(AnimationState.Tap, position, rotationPosition, sizePercentage);
        if (flip)
        {
            FlipHand();
        }
    }

    public void AnimationDoPinch(Vector2 position, float rotationPosition, float sizePercentage) =>
        Begin(AnimationState.Pinch, position, rotationPosition, sizePercentage);

    /// <summary>
    /// Sets neither visibility nor size and leaves the other states alone, so Show or another
    /// demonstration must have prepared them.
    /// </summary>
    public void AnimationDoFingerDown(Vector2 position, float rotationPosition)
    {
        PressFinger();
        SetHandPosition(position);
        SetHandRotation(rotationPosition);
    }

    public void AnimationDoFingerUp(float hideAfterSeconds)
    {
        LiftFinger();
        animationRunning = false;
        if (hideAfterSeconds > 0)
        {
            After(Wait.Seconds(hideAfterSeconds), () =>
            {
                // A demonstration started during the delay has set the flag again through Show,
                // and its hand must stay.
                if (!animationRunning)
                {
                    Hide();
                }
            });
        }
    }

    public void Show()
    {
        EnableHand();
        foreach (var state in Enum.GetValues<AnimationState>())
        {
            animatorController.SetBool(state, false);
        }

        animationRunning = true;
    }

    /// <summary>
    /// Show comes first to clear the states; in the other order it would leave the hand visible and
    /// marked as running.
    /// </summary>
    public void Hide()
    {
        Show();
        DisableHand();
    }

    public void EnableHand() => hand.Active = true;

    public void DisableHand()
    {
        hand.Active = animationRunning = false;
        currentHandTween?.Kill();
    }

    /// <summary>
    /// A second call flips back. SetHandSize overwrites both axes, so AnimationDoTap has to flip
    /// after Begin.
    /// </summary>
    public void FlipHand() => hand.Scale *= new Vector2(-1, 1);

    public void SetHandPosition(Vector2 position) => hand.Position = position;

    public void SetHandRotation(float degrees) => hand.Rotation = degrees;

    public void SetHandSize(float percentage) => hand.Scale = new Vector2(percentage / 100);

    protected override void OnCreated() => DisableHand();

    private void PressFinger() => animatorController.SetBool(AnimationState.FingerDown, true);

    private void LiftFinger() => animatorController.SetBool(AnimationState.FingerDown, false);

    private void Begin(AnimationState state, Vector2 position, float rotation, float sizePercentage)
    {
        Show();
        animatorController.SetBool(state, true);
        SetHandPosition(position);
        SetHandRotation(rotation);
        SetHandSize(sizePercentage);
    }
}
