/*
 * Ties a switch to a getter and a setter, which own the value. A flip goes to the setter and is
 * then read back, and a frame check keeps the switch's usability in step with an optional
 * condition.
 */
namespace Zentrel;

/// <summary>A row with an on-off switch.</summary>
public sealed class DebugToggleSwitchControl(Func<bool> get, Action<bool> set, Func<bool>? isEnabled) : DebugControl
{
    /// <summary>
    /// Stays null until Init finds the part, so Refresh must not run before that.
    /// </summary>
    private ToggleSwitch toggle = null!;

    public static DebugToggleSwitchControl Create(Node parent, string text, Func<bool> get, Action<bool> set, bool isTop, bool isBottom) =>
        Create(parent, text, get, set, null, isTop, isBottom);

    public static DebugToggleSwitchControl Create(
        Node parent, string text, Func<bool> get, Action<bool> set, Func<bool>? isEnabled, bool isTop, bool isBottom) =>
        Place(parent, RowTemplates.SwitchRow(), text, new DebugToggleSwitchControl(get, set, isEnabled)).Init(text, isTop, isBottom);

    public override void Refresh() => toggle.IsOn = get();

    protected override void OnFrame()
    {
        // Without a condition the pattern fails on null and the switch is left as it is. Otherwise
        // it is written to only when the answer changes.
        if (isEnabled?.Invoke() is { } enabled && enabled != toggle.Interactable)
        {
            toggle.Interactable = enabled;
        }
    }

    private DebugToggleSwitchControl Init(string text, bool isTop, bool isBottom)
    {
        Part<Label>("Text").Text = text;
        toggle = Part<ToggleSwitch>("Toggle");
        toggle.onValueChanged += isOn =>
        {
            set(isOn);

            // The owner may refuse the change, and then the switch springs back.
            Refresh();
        };
        Refresh();
        ShowSeparators(Node, isTop, isBottom);
        return this;
    }
}
