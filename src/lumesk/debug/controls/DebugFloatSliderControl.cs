using System.Globalization;

namespace Zentrel;

/// <summary>Edits a fractional number. The wider its range, the fewer decimals it shows.</summary>
public sealed class DebugFloatSliderControl(Func<float> get, Action<float> set, float minimum, float maximum)
    : DebugSliderControl<float>(get, set, minimum, maximum)
{
    protected override string NumberFormat { get; } = (maximum - minimum) switch
    {
        >= 1000 => "F0",
        >= 100 => "F1",
        _ => "F2",
    };

    public static DebugFloatSliderControl Create(
        Node parent, string title, Func<float> get, Action<float> set, float minimum, float maximum, bool isTop, bool isBottom)
    {
        var control = Place(parent, EditorTemplates.SliderEditor(), title, new DebugFloatSliderControl(get, set, minimum, maximum));
        control.Init(title, wholeNumbers: false, isTop, isBottom);
        return control;
    }

    // The field is written with a point, which some cultures would read as a group separator; so the device's comes second.
    protected override float? Parse(string text) => Parse(text, CultureInfo.InvariantCulture) ?? Parse(text, CultureInfo.CurrentCulture);

    private static float? Parse(string text, CultureInfo culture) =>
        float.TryParse(text, NumberStyles.Float, culture, out var number) && !float.IsNaN(number) ? number : null;
}
