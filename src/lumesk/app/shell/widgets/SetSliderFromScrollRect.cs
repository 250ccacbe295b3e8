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
