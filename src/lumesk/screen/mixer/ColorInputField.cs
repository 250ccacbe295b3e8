using System.Globalization;

namespace HueKit;

/// <summary>Shows one channel of the picker's color as a number, and takes a typed one.</summary>
public sealed class ColorInputField(InputField input) : Component
{
    public required ColorAxis Property { get; init; }

    private float Factor => Property == ColorAxis.Hue ? 359 : 255;

    public void UpdateUI(HSV hsv) => input.SetSilently(MathF.Round(hsv[Property] * Factor).ToString(CultureInfo.InvariantCulture));

    /// <summary>Text that is no number changes nothing, and the field shows the channel again.</summary>
    public void endEdit(string text)
    {
        var picker = ColorPicker.Of(this);
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number))
        {
            picker.hsv = picker.hsv.With(Property, Math.Clamp(number / Factor, 0, 1));
        }

        picker.UpdateUI();
    }

    protected override void OnCreated()
    {
        input.Submitted += endEdit;
        ColorPicker.Of(this).OnChange_HSV += UpdateUI;
    }
}
