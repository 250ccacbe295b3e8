/*
 * Turns the set of switched-on states into what the hand looks like. SetBool edits the set, and a
 * real change makes Play rebuild the picture from scratch; enabling the component does the same.
 * Pinch wins over Tap, and disabling stops the tweens but keeps the states.
 */
using static Lumesk.Screen.HandManager;

namespace Lumesk.Screen;

/// <summary>Moves the tutorial hand according to the states that are switched on.</summary>
public sealed class HandAnimator : Component
{
    private const float PressedScale = 0.86f;

    private readonly HashSet<AnimationState> states = [];

    public required Node Pointing { get; init; }

    /// <summary>The pinch, beside the mouse wheel that does the same.</summary>
    public required Node Pinching { get; init; }

    public required Node Ripple { get; init; }

    public void SetBool(AnimationState state, bool isOn)
    {
        // Add and Remove return false when the set stays as it was, so repeating a state does not
        // restart a running loop.
        if (isOn ? states.Add(state) : states.Remove(state))
        {
            Play();
        }
    }

    protected override void OnEnabled() => Play();

    protected override void OnDisabled() => Tween.KillAll(this);

    private void Play()
    {
        Tween.KillAll(this);
        Pinching.Active = states.Contains(AnimationState.Pinch);
        Pointing.Active = !Pinching.Active;
        (Ripple.Scale, Pinching.Scale) = (Vector2.Zero, Vector2.One);
        Pointing.Scale = new Vector2(states.Contains(AnimationState.FingerDown) ? PressedScale : 1);
        if (Pinching.Active)
        {
            Tween.Sequence(this)
                .Append(Pinching.ScaleTo(1.15f, 0.7f).Eased(Ease.InOutSine))
                .Append(Pinching.ScaleTo(1, 0.7f).Eased(Ease.InOutSine))
                .Looped(Tween.Forever);
        }
        else if (states.Contains(AnimationState.Tap))
        {
            // A round takes 0.3 + 0.2 + 0.35 + 0.2 = 1.05 seconds, the finger rising while the
            // ripple grows.
            Tween.Sequence(this).Pause(0.3f)
                .Append(Pointing.ScaleTo(PressedScale, 0.2f))
                .Append(Ripple.ScaleTo(1, 0.35f)).Join(Pointing.ScaleTo(1, 0.35f))
                .Append(Ripple.ScaleTo(0, 0.2f))
                .Looped(Tween.Forever);
        }
    }
}
