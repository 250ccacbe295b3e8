namespace HueKit;

/// <summary>A veil that is as opaque as one channel of the picker's color is high, or low.</summary>
public sealed class AlphaRect : GradationUI
{
    public ColorAxis Property { get; init; }

    public bool InverseValue { get; init; }

    public void UpdateUI(HSV hsv) =>
        colors = [.. colors.Select(corner => corner with { A = InverseValue ? 1 - hsv[Property] : hsv[Property] })];

    protected override void OnCreated() => ColorPicker.Of(this).OnChange_HSV += UpdateUI;
}
