namespace Lumesk.Runtime;

/// <summary>What buttons, toggles and sliders share: a touchable rectangle that shows when it is pressed or disabled.</summary>
public abstract class Control : HitArea, IPressHandler
{
    private Group? dimmer;
    private Tween? sinking;

    public event Action<Touch>? Pressed;

    public event Action<Touch>? Released;

    /// <summary>The child that sinks under a press. The control itself does not, so that its edge stays under the pointer.</summary>
    public Node? Face { get; set; }

    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                (dimmer ??= Node.Add(new Group())).Alpha = value ? 1 : Theme.DisabledOpacity;
            }
        }
    } = true;

    public bool IsPressed { get; private set; }

    public bool Responds => Interactable && Group.AllowsInteraction(Node);

    public virtual void OnPressed(Touch touch)
    {
        if (Responds)
        {
            ShowPressed(true);
            Pressed?.Invoke(touch);
        }
    }

    public virtual void OnReleased(Touch touch)
    {
        ShowPressed(false);
        if (Responds)
        {
            Released?.Invoke(touch);
        }
    }

    public void OnPressLost(Touch touch) => ShowPressed(false);

    public void OnClicked(Touch touch) => Click();

    /// <summary>Does what a click does, if the control takes clicks now.</summary>
    public void Click()
    {
        if (Responds)
        {
            Activate();
        }
    }

    protected virtual void Activate()
    {
    }

    protected override void OnDisabled()
    {
        ShowPressed(false);
        sinking?.Complete();
    }

    private void ShowPressed(bool pressed)
    {
        if (IsPressed != pressed)
        {
            IsPressed = pressed;
            sinking?.Kill();
            sinking = Face?.ScaleTo(pressed ? Theme.PressedScale : 1, pressed ? 0.06f : 0.14f);
        }
    }
}

/// <summary>A control that does something when clicked.</summary>
public class Button : Control
{
    public Button(Action? clicked = null) => Clicked += clicked;

    public event Action? Clicked;

    protected override void Activate() => Clicked?.Invoke();
}
