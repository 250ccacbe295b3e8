/*
 * Draws a tab and reports taps on it. A tap doesn't recolor the tab directly: Activate calls the
 * view, whose event comes back to the subscribed tabs, and each compares the kind with its own, so
 * choosing one deselects the others.
 */
using static Lumesk.Finishing.PostProcessView;

namespace Lumesk.Finishing;

/// <summary>The tab of one kind of effect.</summary>
public sealed class PostProcessTypeButton : Button
{
    private readonly Box BtnImage = new(Color.Clear, Theme.SmallRadius + 4);
    private readonly Image icon;
    private readonly Label BtnText;
    private bool isSelected;

    /// <summary>A tab of the kind <c>NONE</c> is never selected: it is a plain button that looks like its neighbours.</summary>
    public PostProcessTypeButton(PostProcessType type, string name, string iconName)
    {
        currentEffectType = type;
        icon = Ui.Icon(iconName).At(Anchor.Top, 0, -9);
        BtnText = Ui.Caption($"Finish.{name}").Dock(Edge.Bottom, 24, 6);
        BtnText.Wraps = false;
        this.Named($"Finish{name}").Flexible().With(new GuiSoundPlayer()).Showing(BtnImage.Fill(), icon, BtnText);
        // Has to run after icon and BtnText are assigned, since Show colors both.
        Show(false);
    }

    public PostProcessType currentEffectType { get; }

    public void HandleEffectTypeButtonSelection(PostProcessType type) => Show(type == currentEffectType);

    protected override void OnCreated() => PostProcessView.Instance.OnPostProcessTypeButtonPressed += HandleEffectTypeButtonSelection;

    /// <summary>
    /// Applies the default tab itself. The view announces the same tab in its own OnEnabled, so it
    /// doesn't matter which of the two is enabled first.
    /// </summary>
    protected override void OnEnabled() => HandleEffectTypeButtonSelection(PostProcessView.Instance.defaultTab);

    /// <summary>
    /// A tap on the selected tab does nothing, so the event isn't raised again for a kind that is
    /// already showing.
    /// </summary>
    protected override void Activate()
    {
        if (currentEffectType == PostProcessType.NONE)
        {
            base.Activate();
        }
        else if (!isSelected)
        {
            PostProcessView.Instance.BtnHandlePostProcessTypeTab(currentEffectType);
        }
    }

    private void Show(bool selected)
    {
        isSelected = selected;
        BtnImage.Color = selected ? Theme.AccentSoft : Color.Clear;
        icon.Color = BtnText.Color = selected ? Theme.Accent : Theme.Ink;
    }
}
