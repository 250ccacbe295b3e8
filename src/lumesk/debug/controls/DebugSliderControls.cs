/*
 * Edits a number by slider or by text, with a generic base for the behavior and a sealed class
 * each for fractional and whole numbers. A subclass's Create places the template and calls the
 * base's Init, which finds the parts, sets the bounds and connects the events. From then on input
 * ends in Store, a text passing through the subclass's Parse first. The stored value stays with
 * the caller, and Refresh reads it again.
 */
using System.Globalization;

namespace Zentrel;

/// <summary>A slider beside a field that shows the same number, either of which may change it.</summary>
public abstract class DebugSliderControl<T>(Func<T> get, Action<T> set, T minimum, T maximum) : DebugControl
    where T : struct, INumber<T>
{
    private Slider slider = null!;
    private InputField field = null!;

    protected abstract string NumberFormat { get; }

    public override void Refresh()
    {
        if (!field.IsEditing)
        {
            Show(Clamp(get(), minimum, maximum));
        }
    }

    protected abstract T? Parse(string text);

    protected void Init(string title, bool wholeNumbers, bool isTop, bool isBottom)
    {
        Part<Label>("Title").Text = title;
        (slider, field) = (Part<Slider>("Slider"), Part<InputField>("InputField"));
        (slider.Min, slider.Max, slider.WholeNumbers) = (float.CreateTruncating(minimum), float.CreateTruncating(maximum), wholeNumbers);
        // Saturating holds a float beyond the range of int at the nearest end. The handler is
        // added after the bounds are set, so that setting them cannot store a value.
        slider.Changed += value => Store(T.CreateSaturating(value));
        field.Submitted += Submit;
        Refresh();
        ShowSeparators(Node, isTop, isBottom);
    }

    private void Submit(string text)
    {
        if (Parse(text) is { } value)
        {
            Store(value);
        }
        else
        {
            Refresh();
        }
    }

    private void Store(T value)
    {
        value = Clamp(value, minimum, maximum);
        set(value);
        Show(value);
    }

    private void Show(T value)
    {
        // Silent, or the slider would call Store again. A float holds every whole number only up
        // to 16777216, so beyond that the handle may be slightly off while the field stays exact.
        slider.SetSilently(float.CreateTruncating(value));
        field.SetSilently(value.ToString(NumberFormat, CultureInfo.InvariantCulture));
    }
}

/// <summary>Edits a fractional number. The wider its range, the fewer decimals it shows.</summary>
public sealed class DebugFloatSliderControl(Func<float> get, Action<float> set, float minimum, float maximum)
    : DebugSliderControl<float>(get, set, minimum, maximum)
{
    /// <summary>
    /// From -500 to 500 the span is 1000, which gives no decimals; from 0 to 50 it gives two. Only
    /// the display is rounded: a typed 3.14159 reaches set with its further decimals.
    /// </summary>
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

    /// <summary>
    /// NaN is refused because it compares below every number and would be clamped to the minimum.
    /// Positive infinity passes, and clamping turns it into the maximum.
    /// </summary>
    private static float? Parse(string text, CultureInfo culture) =>
        float.TryParse(text, NumberStyles.Float, culture, out var number) && !float.IsNaN(number) ? number : null;
}

/// <summary>Edits a whole number.</summary>
public sealed class DebugIntSliderControl(Func<int> get, Action<int> set, int minimum, int maximum)
    : DebugSliderControl<int>(get, set, minimum, maximum)
{
    protected override string NumberFormat => "D";

    public static DebugIntSliderControl Create(
        Node parent, string title, Func<int> get, Action<int> set, int minimum, int maximum, bool isTop, bool isBottom)
    {
        var control = Place(parent, EditorTemplates.SliderEditor(), title, new DebugIntSliderControl(get, set, minimum, maximum));
        control.Init(title, wholeNumbers: true, isTop, isBottom);
        return control;
    }

    /// <summary>
    /// A sign in front is accepted, a decimal point is not.
    /// </summary>
    protected override int? Parse(string text) => ParseWhole(text);
}
