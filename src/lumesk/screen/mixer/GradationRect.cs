/*
 * Recomputes the four corner colors whenever the picker announces a change, and leaves the
 * blending between them to GradationUI.
 */
namespace HueKit;

/// <summary>Shows what the picker's color would become along one or two axes.</summary>
public sealed class GradationRect : GradationUI
{
    /// <summary>
    /// Must keep the order in which GradationUI reads its colors.
    /// </summary>
    private static readonly Vector2[] Corners = [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight];

    public ColorAxis X_Axis { get; init; }

    public ColorAxis Y_Axis { get; init; }

    public void UpdateUIC(Color color)
    {
        if (HasAxis(ColorAxis.Red, ColorAxis.Green, ColorAxis.Blue, ColorAxis.Alpha))
        {
            ShowAround(HSV.From(color));
        }
    }

    public void UpdateUIH(HSV hsv)
    {
        if (HasAxis(ColorAxis.Hue, ColorAxis.Saturation, ColorAxis.Value))
        {
            ShowAround(hsv);
        }
    }

    protected override void OnCreated()
    {
        ColorPicker.Of(this).OnChange_Color += UpdateUIC;
        ColorPicker.Of(this).OnChange_HSV += UpdateUIH;
    }

    private bool HasAxis(params ReadOnlySpan<ColorAxis> axes) => axes.Contains(X_Axis) || axes.Contains(Y_Axis);

    /// <summary>
    /// Each corner's 0 or 1 replaces the axis channels. With saturation across and value up, the
    /// corners become black, white, the pure hue and black.
    /// </summary>
    private void ShowAround(HSV hsv) =>
        colors = [.. Corners.Select(corner => (useAlpha ? hsv : hsv with { a = 1 }).With(X_Axis, corner.X).With(Y_Axis, corner.Y).ToColor())];
}
