using System.Globalization;

namespace HueKit;

/// <summary>Holds the color that is being mixed. The widgets below it in the tree show and edit that color.</summary>
public sealed class ColorPicker : Component
{
    /// <summary>The color times <see cref="outputMultiplier"/>.</summary>
    public event Action<Color>? OnChange;

    public event Action<Color>? OnChange_Color;

    public event Action<HSV>? OnChange_HSV;

    public HSV hsv { get; set; } = HSV.white;

    public float outputMultiplier { get; set; } = 1;

    public Color color
    {
        get => hsv.ToColor();
        set => hsv = hsv.ChangedTo(value);
    }

    public static ColorPicker Of(Component widget) =>
        widget.Node.GetAbove<ColorPicker>() ?? throw new InvalidOperationException($"\"{widget.Node}\" is not inside a color picker.");

    public void UpdateUI()
    {
        OnChange?.Invoke(color * new Color(outputMultiplier, outputMultiplier, outputMultiplier, outputMultiplier));
        OnChange_Color?.Invoke(color);
        OnChange_HSV?.Invoke(hsv);
    }

    /// <summary>Takes a color written as "#RRGGBB".</summary>
    public void SetColorByColorCode(string code)
    {
        if (code is ['#', ..] and { Length: >= 7 }
            && int.TryParse(code.AsSpan(1, 6), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb))
        {
            Pick(Color.Hex(rgb));
        }
        else
        {
            SystemLog.Warning($"\"{code}\" is not a color code such as #FF8800.");
        }
    }

    /// <summary>Takes a color and tells the widgets.</summary>
    public void Pick(Color picked)
    {
        color = picked;
        UpdateUI();
    }

    public void Show(Color shown) => Show(hsv.ChangedTo(shown));

    public void Show(HSV shown)
    {
        (hsv, Node.Active) = (shown, true);
        UpdateUI();
    }
}
