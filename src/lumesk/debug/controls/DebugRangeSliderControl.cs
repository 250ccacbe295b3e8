/*
 * Lets two slider handles and two fields edit one pair of numbers, with the slider as the place
 * where the row keeps the pair. Both ways of editing end in Store, which passes the pair on, moves
 * the handles silently and rewrites the fields from them. The caller's get is asked once, at
 * creation.
 */
namespace Zentrel;

/// <summary>Edits a range of whole numbers, with two handles or two fields.</summary>
public sealed class DebugRangeSliderControl(Action<(int Low, int High)> set, int lowerLimit, int upperLimit) : DebugControl
{
    private MinMaxSlider slider = null!;

    private int Low => Clamp((int)slider.minValue, lowerLimit, upperLimit);

    private int High => Clamp((int)slider.maxValue, lowerLimit, upperLimit);

    public static DebugRangeSliderControl Create(
        Node parent,
        string title,
        Func<(int Low, int High)> get,
        Action<(int Low, int High)> set,
        int lowerLimit,
        int upperLimit,
        bool isTop,
        bool isBottom) =>
        Place(parent, EditorTemplates.RangeEditor(), title, new DebugRangeSliderControl(set, lowerLimit, upperLimit))
            .Init(title, get(), isTop, isBottom);

    private DebugRangeSliderControl Init(string title, (int Low, int High) range, bool isTop, bool isBottom)
    {
        Part<Label>("Title").Text = title;
        slider = Part<MinMaxSlider>("Slider");
        slider.wholeNumbers = true;
        slider.SetValues(range.Low, range.High, lowerLimit, upperLimit, notify: false);
        slider.onValueChanged += (low, high) => Store(((int)low, (int)high));
        // Each field is limited by the other end, so that the two cannot cross: with 20 to 60,
        // typing 80 as the low end gives 60 to 60.
        BindField("InputFieldMin", low => (Clamp(low, lowerLimit, High), High));
        BindField("InputFieldMax", high => (Low, Clamp(high, Low, upperLimit)));
        ShowFields();
        ShowSeparators(Node, isTop, isBottom);
        return this;
    }

    private void BindField(string name, Func<int, (int, int)> rangeWith) => Part<InputField>(name).Submitted += text =>
    {
        if (ParseWhole(text) is { } number)
        {
            Store(rangeWith(number));
        }
        else
        {
            // Text that is no whole number is replaced by the current one, and set is not called.
            ShowFields();
        }
    };

    private void Store((int Low, int High) range)
    {
        set(range);
        // Silent, because a notification would call Store again.
        slider.SetValuesWithoutNotify(range.Low, range.High);
        ShowFields();
    }

    private void ShowFields()
    {
        Part<InputField>("InputFieldMin").SetSilently(Format(Low));
        Part<InputField>("InputFieldMax").SetSilently(Format(High));
    }
}
