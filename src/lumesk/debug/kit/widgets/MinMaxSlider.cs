/*
 * Holds a low and a high value with their limits, and shows them as two handles, a bar and two
 * labels. The SetValues overloads lead to one that rounds if whole numbers are wanted, stores
 * values and limits, lays out the parts and then tells the listeners. Layout works with shares of
 * the range from 0 to 1; dragging uses the same shares and returns through SetValues. Writing to a
 * public field moves nothing until the next layout.
 */
using System.Globalization;

namespace Zentrel;

/// <summary>A slider with two handles, which chooses a range. The handles and the bar between them are children of the track.</summary>
public sealed partial class MinMaxSlider : Component
{
    /// <summary>The track; the slider's own rectangle if none.</summary>
    public Node? sliderBounds;
    public required Node minHandle;
    public required Node maxHandle;
    public Node? middleGraphic;
    public Label? minText;
    public Label? maxText;
    public float minLimit = MinMaxValues.DEFUALT.minLimit;
    public float maxLimit = MinMaxValues.DEFUALT.maxLimit;
    public bool wholeNumbers;
    public float minValue = MinMaxValues.DEFUALT.minValue;
    public float maxValue = MinMaxValues.DEFUALT.maxValue;

    public delegate void SliderEvent(float low, float high);

    public event SliderEvent? onValueChanged;

    public MinMaxValues Values => new(minValue, maxValue, minLimit, maxLimit);

    private Node Track => sliderBounds ?? Node;

    private float MinValue01 => ShareOf(minValue);

    private float MaxValue01 => ShareOf(maxValue);

    /// <summary>
    /// Only stores the limits. The handles stay put until ShowValues runs again, through SetValues,
    /// a start or a resize.
    /// </summary>
    public void SetLimits(float low, float high) => (minLimit, maxLimit) = (Snapped(low), Snapped(high));

    public void SetValues(MinMaxValues values) => SetValues(values.minValue, values.maxValue, values.minLimit, values.maxLimit);

    public void SetValues(float low, float high) => SetValues(low, high, minLimit, maxLimit);

    public void SetValuesWithoutNotify(float low, float high) => SetValues(low, high, minLimit, maxLimit, notify: false);

    /// <summary>The values are kept as given, neither clamped nor ordered; only the handles stop at the limits.</summary>
    public void SetValues(float low, float high, float lowLimit, float highLimit, bool notify = true)
    {
        (minValue, maxValue) = (Snapped(low), Snapped(high));
        // The limits must be stored before ShowValues, which measures the values against them.
        // Listeners come last, so they find the handles already in place.
        SetLimits(lowLimit, highLimit);
        ShowValues();
        if (notify)
        {
            onValueChanged?.Invoke(minValue, maxValue);
        }
    }

    protected override void OnStarted() => ShowValues();

    protected override void OnResized() => ShowValues();

    private float Snapped(float value) => wholeNumbers ? MathF.Round(value) : value;

    /// <summary>
    /// With limits 0 and 100, 25 gives 0.25 and 120 is clamped to 1. Equal limits leave no range to
    /// divide by, so both handles then get share 0.
    /// </summary>
    private float ShareOf(float value) => maxLimit == minLimit ? 0 : Blend.Clamp01((value - minLimit) / (maxLimit - minLimit));

    private void ShowValues()
    {
        // On a track 200 wide, the values 25 and 75 out of 100 give 50 from each end. The right
        // distance is negated for the handle because that one is anchored to the right edge.
        var (fromLeft, fromRight) = (MinValue01 * Track.Size.X, (1 - MaxValue01) * Track.Size.X);
        minHandle.At(Anchor.Left, fromLeft).Pivot = Anchor.Center;
        maxHandle.At(Anchor.Right, -fromRight).Pivot = Anchor.Center;
        middleGraphic?.Fill(new Insets(fromLeft, 0, fromRight, 0));
        minText?.Text = ((int)MathF.Round(minValue)).ToString(CultureInfo.InvariantCulture);
        maxText?.Text = ((int)MathF.Round(maxValue)).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A chosen range with its limits.</summary>
    public readonly record struct MinMaxValues(float minValue, float maxValue, float minLimit, float maxLimit)
    {
        public static readonly MinMaxValues DEFUALT = new(25, 75, 0, 100);

        public override string ToString() => $"Values(min:{minValue}, max:{maxValue}) | Limits(min:{minLimit}, max:{maxLimit})";
    }
}
