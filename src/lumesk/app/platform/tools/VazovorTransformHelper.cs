/*
 * Derives sizes and positions from an element's four corners. The relative methods come in pairs:
 * one turns a child's position or size into a fraction of the parent, the other turns the fraction
 * back, so a layout can be carried over to a parent of another size.
 */
namespace KettarTools;

/// <summary>Layout arithmetic on rectangles. Corners come in the order bottom left, top left, top right, bottom right.</summary>
public static class VazovorTransformHelper
{
    public static Vector2[] GetWorldCorners(Node element) => element.WorldCorners();

    public static Vector2[] GetScreenSpaceCorners(Node element) =>
        Array.ConvertAll(element.WorldCorners(), CameraControl.MainCamera.WorldToScreen);

    public static Vector2 GetTransformSize(Node element, bool worldSpace = true)
    {
        // Corners (10,20), (10,50), (110,50) and (110,20) give a size of (100,30). The differences
        // run along the axes, so they equal the side lengths only for an element that is not
        // rotated.
        var corners = worldSpace ? GetWorldCorners(element) : GetScreenSpaceCorners(element);
        return new Vector2(corners[2].X - corners[1].X, corners[1].Y - corners[0].Y);
    }

    public static float GetTransformWidth(Node element, bool worldSpace = true) => GetTransformSize(element, worldSpace).X;

    public static float GetTransformHeight(Node element, bool worldSpace = true) => GetTransformSize(element, worldSpace).Y;

    /// <summary>The edges count as inside.</summary>
    public static bool IsPositionWithinBoundariesParentTransform(Node parent, Vector2 position)
    {
        var corners = parent.WorldCorners();
        return Rect.Between(corners[0], new Vector2(corners[3].X, corners[1].Y)).Contains(position);
    }

    /// <summary>
    /// Bottom left is (0,0) and top right (1,1). With a parent at (10,20) sized (100,30), a child
    /// at (60,35) gives (0.5,0.5). The parent's width and height must not be zero.
    /// </summary>
    public static Vector2 GetRelativePositionOfTransformInATransform(Node parent, Node child) =>
        (child.Position - parent.WorldCorners()[0]) / GetTransformSize(parent);

    public static Vector2 GetChildPositionBasedOnRelativePositionWithinAParentTransform(Node parent, Vector2 relativePosition) =>
        relativePosition * GetTransformSize(parent) + parent.WorldCorners()[0];

    /// <summary>
    /// The zoom becomes part of the fraction, so the inverse below returns the zoomed size.
    /// </summary>
    public static Vector2 GetRelativeSizeOfTransformInATransform(Node parent, Node child, Vector2 zoomFactor) =>
        zoomFactor * child.SizeDelta / GetTransformSize(parent);

    public static Vector2 GetChildSizeBasedOnRelativeSizeWithinAParentTransform(Node parent, Vector2 relativeSize) =>
        relativeSize * GetTransformSize(parent);

    /// <summary>
    /// Each of these setters writes the whole Insets value back, with the other three edges as they
    /// were read.
    /// </summary>
    public static void SetLeft(this Node element, float inset) => element.Insets = element.Insets with { Left = inset };

    public static void SetRight(this Node element, float inset) => element.Insets = element.Insets with { Right = inset };

    public static void SetTop(this Node element, float inset) => element.Insets = element.Insets with { Top = inset };

    public static void SetBottom(this Node element, float inset) => element.Insets = element.Insets with { Bottom = inset };

    /// <summary>Sets the four insets to the edges of a rectangle of that size around the element's world position.</summary>
    public static void SetSizeOfTransform(Node element, float width, float height)
    {
        var area = Rect.Around(element.Position, new Vector2(width, height));
        // Left and Bottom take the rectangle's lower coordinates, Right and Top its upper ones, as
        // y grows upwards.
        element.Insets = new Insets(Left: area.Min.X, Top: area.Max.Y, Right: area.Max.X, Bottom: area.Min.Y);
    }
}
