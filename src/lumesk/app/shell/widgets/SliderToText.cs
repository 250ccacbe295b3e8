/*
 * Writes a number into a label in the current culture's format, so 0.5 reads "0,5" in German.
 */
using System.Globalization;

namespace Lumesk.App;

/// <summary>Shows a slider's value.</summary>
public sealed class SliderToText(Label textComponent) : Component
{
    public void SetText(float value) => textComponent.Text = value.ToString(CultureInfo.CurrentCulture);
}
