namespace Lumesk.Objects;

/// <summary>Where a saved stamp or text box goes, in the units of their container.</summary>
public readonly record struct StoredPlacement(Vector2 Position, Vector2 Size, float Rotation)
{
    // An object that was dragged against the page's edge may have been stored a rounding error beyond it.
    private const float EdgeTolerance = 0.5f;
    private const float SmallestSide = 0.01f;

    /// <summary>A relative width of 1 or more would read as an older size in pixels, so it is stored negated.</summary>
    public static float EncodeWidth(float relativeWidth) => relativeWidth < 1 ? relativeWidth : -relativeWidth;

    public static StoredPlacement? Of(TextSaveObject box) => Of(new(box.relPosX, box.relPosY), new(box.width, box.height), box.rotZ, 1);

    public static StoredPlacement? Of(StampSaveObject stamp)
    {
        LogManager.Instance?.Log(stamp.width < 1 ? "Stamp new relative position" : "Stamp old saving/loading method");
        var growth = stamp.rotZ is null ? 2 * ((Display.Height / 2000f) + 1) : 1;
        return float.IsFinite((stamp.flipX ?? 1) + (stamp.flipY ?? 1))
            ? Of(new(stamp.relPosX, stamp.relPosY), new(stamp.width, stamp.height), stamp.rotZ ?? 0, growth)
            : null;
    }

    private static StoredPlacement? Of(Vector2 storedPosition, Vector2 storedSize, float rotation, float growth)
    {
        var container = CanvasBackground.Instance.textAndStampContainer;
        var page = CanvasBackground.Instance.BackgroundImage.Node.WorldBounds;
        var isRelative = storedSize.X < 1;
        var position = page.Min + (storedPosition * page.Size);
        var size = growth * (isRelative ? storedSize with { X = Math.Abs(storedSize.X) } * page.Size / container.WorldScale : storedSize);
        if (!float.IsFinite(position.X + position.Y + size.LengthSquared() + rotation) || Math.Min(size.X, size.Y) < SmallestSide)
        {
            return null;
        }

        if (!isRelative && (!page.Contains(position) || storedPosition == Vector2.Zero))
        {
            var onScreen = storedPosition.X != 0 ? storedPosition : new Vector2(RandomShare(), RandomShare());
            position = CameraControl.MainCamera.ScreenToWorld(onScreen);
        }

        return new(page.Grown(EdgeTolerance).Contains(position) ? container.ToLocal(position) : NearTheMiddle(), size, rotation);
    }

    private static float RandomShare() => float.Lerp(0.3f, 0.7f, Host.Random.NextSingle());

    private static Vector2 NearTheMiddle() => Host.Random.Next(-200, 200) * new Vector2(1 / 3f, 1);
}
