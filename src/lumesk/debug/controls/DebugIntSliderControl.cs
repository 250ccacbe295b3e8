/*
 * Supplies the format and the parser for whole numbers to the shared slider row, whose Init joins
 * slider, field and stored value.
 */
namespace Zentrel;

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
    /// Text such as "12.5" gives null, and nothing is stored then.
    /// </summary>
    protected override int? Parse(string text) => ParseWhole(text);
}
