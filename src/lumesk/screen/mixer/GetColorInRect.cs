namespace HueKit;

/// <summary>Sets one or two channels of the picker's color from where the pointer is in its rectangle.</summary>
public sealed class GetColorInRect : HitArea, IPressHandler, IDragHandler
{
    public ColorAxis X_Axis { get; init; }

    public ColorAxis Y_Axis { get; init; }

    /// <summary>A child that marks the color's place.</summary>
    public required Node colorPointer { get; init; }

    public void OnPressed(Touch touch) => OnDragged(touch);

    public void OnDragged(Touch touch)
    {
        var share = Vector2.Clamp((touch.PositionIn(Node) - Node.Rect.Min) / Node.Size, Vector2.Zero, Vector2.One);
        var picker = ColorPicker.Of(this);
        picker.hsv = picker.hsv.With(X_Axis, share.X).With(Y_Axis, share.Y);
        picker.UpdateUI();
    }

    public void UpdateUI(HSV hsv) =>
        colorPointer.AnchorMin = colorPointer.AnchorMax = new Vector2(ShareAlong(X_Axis, hsv), ShareAlong(Y_Axis, hsv));

    protected override void OnCreated() => ColorPicker.Of(this).OnChange_HSV += UpdateUI;

    private static float ShareAlong(ColorAxis axis, HSV hsv) => axis == ColorAxis.None ? 0.5f : hsv[axis];
}
