using System.Globalization;

namespace Lumesk.App;

/// <summary>Makes the slider on its node follow a scroll position.</summary>
public sealed class SetSliderFromScrollRect : Component
{
    public void SetValue(Vector2 position)
    {
        if (position.Y > 0)
        {
            Node.Get<Slider>()?.Value = position.Y;
        }
    }
}

/// <summary>Shows a slider's value.</summary>
public sealed class SliderToText(Label textComponent) : Component
{
    public void SetText(float value) => textComponent.Text = value.ToString(CultureInfo.CurrentCulture);
}

/// <summary>Tells the page picker's animator whether the picker is wanted.</summary>
public sealed class ShowColorPagePicker(IAnimator colorPagePicker) : Component
{
    public void ShowPickerPage(bool Shown) => colorPagePicker.SetBool("shown", Shown);
}

#pragma warning disable CS8981 // An old name in lower case.
/// <summary>The home screen's sun: a click makes it and the clouds race, and another calms them.</summary>
public sealed class sun(IAnimator own, IAnimator Clouds) : Component
{
    private const float RacingClouds = 15;

    public void turnFast() => (Clouds.Speed, own.Speed) = Clouds.Speed != RacingClouds ? (RacingClouds, 10) : (1f, 1f);
}
#pragma warning restore CS8981

/// <summary>An animation that a widget steers.</summary>
public interface IAnimator
{
    float Speed { get; set; }

    void SetBool(string parameter, bool value);
}

/// <summary>Names the strips above and below a screen's safe area. A window has neither, so they stay as they are.</summary>
public sealed class SafeAreaHelperForiOS : Component
{
    public Node? NonSafeAreaTop { get; init; }

    public Node? NonSafeAreaBottom { get; init; }

    public bool ForceSafeAreaInEditor { get; init; }
}
