namespace Lumesk.Objects;

/// <summary>Turns the movement of a finger on the corner handle into rotation and growth about the object's centre.</summary>
public sealed class HandleGesture
{
    private const float DeadZone = 0.3f;

    private Vector2 clickDifference;

    /// <summary>False from a visit to the dead zone about the centre until the finger has left the frame.</summary>
    public bool AllowedToUseToolSet { get; private set; }

    public void Begin(Vector2 fromCenter) => (AllowedToUseToolSet, clickDifference) = (true, fromCenter);

    /// <param name="fromCenter">The finger minus the object's centre.</param>
    /// <param name="radius">From the centre to a corner of the object, in the same units.</param>
    /// <param name="isOutsideFrame">Whether the finger is outside the frame around the object.</param>
    public (float Degrees, float Factor)? Step(Vector2 fromCenter, float radius, bool isOutsideFrame)
    {
        if (fromCenter.Length() < DeadZone * radius)
        {
            AllowedToUseToolSet = false;
            return null;
        }

        var before = clickDifference;
        clickDifference = fromCenter;
        if (!AllowedToUseToolSet)
        {
            AllowedToUseToolSet = isOutsideFrame;
            return null;
        }

        var turn = MathF.Atan2((before.X * fromCenter.Y) - (before.Y * fromCenter.X), Vector2.Dot(before, fromCenter));
        return (float.RadiansToDegrees(turn), 1 + ((fromCenter.Length() - before.Length()) / radius));
    }
}
