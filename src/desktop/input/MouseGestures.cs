namespace Lumesk.Desktop;

public enum MouseButton
{
    Primary,

    /// <summary>The right or the middle button.</summary>
    Secondary,
}

/// <summary>Makes a mouse look like fingers: one for the left button, two that move together for the others, and a pinch for the wheel.</summary>
public sealed class MouseGestures(InputRouter input)
{
    // Real fingers have positive ids.
    private const long Pointer = -1;
    private const long LeftFinger = -2;
    private const long RightFinger = -3;

    // The two fingers stay so close to the pointer that they are over whatever it is over. Only the ratio of their distances counts.
    private const float RestingSpread = 6;
    private const float GreatestRatio = 4;
    private const float ZoomPerNotch = 1.2f;

    /// <summary>The share of the notches still owed that each frame turns, which makes a zoom glide.</summary>
    private const float Glide = 0.45f;

    private MouseButton? held;
    private Vector2 wheelPoint;
    private float owedNotches;
    private (Vector2 Center, float Ratio)? fingers;

    /// <summary>No button is down and no zoom is under way.</summary>
    public bool IsIdle => held is null && fingers is null && owedNotches == 0;

    /// <param name="at">When the hand pressed, as the world's <see cref="FrameTime.RealTime"/> counts; now when not given.</param>
    public void Press(MouseButton button, Vector2 point, double? at = null)
    {
        if (held is not null || !IsOnScreen(point) || (button == MouseButton.Secondary && !IsOnPage(point)))
        {
            return;
        }

        LiftFingers(at);
        (held, owedNotches) = (button, 0);
        if (button == MouseButton.Primary)
        {
            input.Press(Pointer, point, at: at);
        }
        else
        {
            PutFingersDown(point, at);
        }
    }

    public void Move(Vector2 point, double? at = null)
    {
        if (held == MouseButton.Primary)
        {
            input.Move(Pointer, point, at);
        }
        else if (held == MouseButton.Secondary)
        {
            MoveFingers(point, 1, at);
        }
    }

    public void Release(MouseButton button, Vector2 point, double? at = null)
    {
        if (held == button)
        {
            Move(point, at);
            input.Release(Pointer, point, at);
            LiftFingers(at);
            held = null;
        }
    }

    /// <summary>Positive notches are away from the user, or to the right. Sideways ones only scroll.</summary>
    public void Wheel(Vector2 point, float notches, float sideways = 0)
    {
        if (held is not null || !IsOnScreen(point) || input.Wheel(point, notches - sideways) || !IsOnPage(point))
        {
            return;
        }

        // At the zoom's limit the fingers spread in vain, and turning back would first have to undo that.
        if (notches * owedNotches < 0)
        {
            LiftFingers();
            owedNotches = 0;
        }

        wheelPoint = point;
        owedNotches += notches;
    }

    /// <summary>Carries a wheel zoom on; call it once before each frame.</summary>
    public void Update()
    {
        if (held is not null)
        {
            return;
        }

        if (fingers is not var (center, ratio))
        {
            if (owedNotches != 0 && input.IsIdle)
            {
                PutFingersDown(wheelPoint);
            }
        }
        else if (owedNotches == 0 || ratio is > GreatestRatio or < 1 / GreatestRatio)
        {
            LiftFingers();
        }
        else
        {
            var turned = Math.Abs(owedNotches) < 0.05f ? owedNotches : Math.Clamp(owedNotches * Glide, -2, 2);
            owedNotches -= turned;
            MoveFingers(center, ratio * MathF.Pow(ZoomPerNotch, turned));
        }
    }

    /// <summary>For when the world lets go of every touch by itself, and the button's release may never come.</summary>
    public void Forget() => (held, fingers, owedNotches) = (null, null, 0);

    private static bool IsOnScreen(Vector2 point) => new Rect(0, 0, Viewport.ScreenWidth, Viewport.ScreenHeight).Contains(point);

    private static Vector2 Reach(float ratio) => new(RestingSpread * ratio, 0);

    private bool IsOnPage(Vector2 point) => input.HitTop(point)?.Node.EffectiveLayer != Layers.UI;

    private void PutFingersDown(Vector2 center, double? at = null)
    {
        fingers = (center, 1);
        input.Press(LeftFinger, center - Reach(1), reachesControls: false, at);
        input.Press(RightFinger, center + Reach(1), reachesControls: false, at);
    }

    private void MoveFingers(Vector2 center, float ratio, double? at = null)
    {
        fingers = (center, ratio);
        input.Move(LeftFinger, center - Reach(ratio), at);
        input.Move(RightFinger, center + Reach(ratio), at);
    }

    private void LiftFingers(double? at = null)
    {
        if (fingers is var (center, ratio))
        {
            input.Release(LeftFinger, center - Reach(ratio), at);
            input.Release(RightFinger, center + Reach(ratio), at);
            fingers = null;
        }
    }
}
