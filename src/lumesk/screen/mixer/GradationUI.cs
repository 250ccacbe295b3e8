using System.Runtime.InteropServices;
using SkiaSharp;

namespace HueKit;

/// <summary>A rectangle that blends between the colors of its four corners.</summary>
public class GradationUI : Renderer
{
    private static readonly SKImageInfo FourPixels = new(2, 2, SKColorType.Rgba8888, SKAlphaType.Unpremul);
    private static readonly SKSamplingOptions Blending = new(SKFilterMode.Linear);

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public IReadOnlyList<Color> colors { get; set => Change(ref field, value); } = [Color.White, Color.White, Color.White, Color.White];

    public bool useAlpha { get; init; }

    public float CornerRadius { get; init; }

    public override void Draw(SKCanvas canvas, SKPaint paint, float opacity)
    {
        // A picture of four pixels whose centres lie on the corners: linear sampling does the blending.
        ReadOnlySpan<Color32> pixels = [colors[0].ToBytes(), colors[3].ToBytes(), colors[1].ToBytes(), colors[2].ToBytes()];
        var rect = Node.Rect;
        var placement = Matrix3x2.CreateScale(rect.Size) * Matrix3x2.CreateTranslation(rect.Min - (rect.Size / 2));
        using var picture = SKImage.FromPixelCopy(FourPixels, MemoryMarshal.AsBytes(pixels));
        using var shader = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Blending, placement.ToSkia());
        (paint.Shader, paint.Color) = (shader, Color.Faded(opacity).ToSkia());
        canvas.DrawRoundRect(rect.ToSkia(), CornerRadius, CornerRadius, paint);
        paint.Shader = null;
    }
}

/// <summary>Shows what the picker's color would become along one or two axes.</summary>
public sealed class GradationRect : GradationUI
{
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

    private void ShowAround(HSV hsv) =>
        colors = [.. Corners.Select(corner => (useAlpha ? hsv : hsv with { a = 1 }).With(X_Axis, corner.X).With(Y_Axis, corner.Y).ToColor())];
}

/// <summary>A veil that is as opaque as one channel of the picker's color is high, or low.</summary>
public sealed class AlphaRect : GradationUI
{
    public ColorAxis Property { get; init; }

    public bool InverseValue { get; init; }

    public void UpdateUI(HSV hsv) => colors = [.. colors.Select(corner => corner with { A = InverseValue ? 1 - hsv[Property] : hsv[Property] })];

    protected override void OnCreated() => ColorPicker.Of(this).OnChange_HSV += UpdateUI;
}
