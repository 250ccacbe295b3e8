/*
 * Joins a slider and a text field to one stored number. A moved slider or a valid text goes to
 * Store, which clamps the value, hands it to set and shows it in both. Subclasses supply the
 * format and the parser, and must call Init before anything calls Refresh, because Init finds the
 * parts.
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
        // Text that is being typed is not overwritten. A stored 15 in a range of 0 to 10 shows as
        // 10, but stays 15 until an edit.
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
        slider.SetSilently(float.CreateTruncating(value));
        field.SetSilently(value.ToString(NumberFormat, CultureInfo.InvariantCulture));
    }
}
