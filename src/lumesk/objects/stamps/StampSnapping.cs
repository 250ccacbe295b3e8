using UI2020;

namespace Lumesk.Objects;

/// <summary>A stamp that is put down nearly upright, or nearly as large as the one before, becomes exactly so.</summary>
public static class StampSnapping
{
    public static Vector2 Size(Vector2 size, Vector2 lastSize) =>
        KettarToolsGeneral.IsWithinRange(lastSize.X, size.X, StampController.StampClampSizeMaxDifference) ? lastSize : size;

    public static float Rotation(float degrees)
    {
        var rightAngle = MathF.Round(degrees / 90) * 90;
        return KettarToolsGeneral.IsWithinRange(rightAngle, degrees, StampController.StampClampRotationMaxDifference) ? rightAngle : degrees;
    }
}
