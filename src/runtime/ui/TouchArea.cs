namespace Lumesk.Runtime;

/// <summary>A touchable rectangle without a look, which tells of presses. A drag passes up to a scroll view.</summary>
public class TouchArea : HitArea, IPressHandler
{
    public event Action<Touch>? Pressed;

    public event Action<Touch>? Released;

    public event Action<Touch>? Clicked;

    public void OnPressed(Touch touch) => Pressed?.Invoke(touch);

    public void OnReleased(Touch touch) => Released?.Invoke(touch);

    public void OnClicked(Touch touch) => Clicked?.Invoke(touch);
}
