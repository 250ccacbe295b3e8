namespace Lumesk.Runtime;

/// <summary>A control that is on or off.</summary>
public class Toggle : Control
{
    private bool isOn;

    /// <summary>Raised by every change, the code's own too.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shows a state. It is called at once, and also for silent changes.</summary>
    public Action<bool>? Look
    {
        get;
        set
        {
            field = value;
            value?.Invoke(isOn);
        }
    }

    public ToggleGroup? Exclusive
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    public bool IsOn { get => isOn; set => Set(value, notify: true); }

    public void SetSilently(bool on) => Set(on, notify: false);

    protected override void Activate() => IsOn = !IsOn || Exclusive is { AllowsNone: false };

    protected override void OnDestroyed() => Exclusive = null;

    private void Set(bool on, bool notify)
    {
        if (isOn == on)
        {
            return;
        }

        isOn = on;
        Look?.Invoke(on);
        if (on)
        {
            Exclusive?.Members.FindAll(other => other != this).ForEach(other => other.Set(false, notify));
        }

        if (notify)
        {
            Changed?.Invoke(on);
        }
    }
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    /// <summary>Whether a click on the one that is on switches it off.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? Chosen => Members.Find(static toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];
}
