using static Lumesk.Finishing.PostProcessView;

namespace Lumesk.Finishing;

/// <summary>Shows the controls of one kind of effect while its tab is chosen.</summary>
public sealed class PostProcessTypePanel : Component
{
    private const float ChosenButtonFromLeft = 57;

    private readonly PostProcessType currentPostProcessType;
    private readonly Node postProcessPanel;

    public PostProcessTypePanel(PostProcessType type, IPlaced panel)
    {
        (currentPostProcessType, postProcessPanel) = (type, panel.Fill().Hidden().Node);
        this.Named($"{type}Panel").Fill().Containing(panel);
    }

    public void HandleEffectTypePanelSelection(PostProcessType type) => postProcessPanel.Active = type == currentPostProcessType;

    /// <summary>Scrolls to a button, or with none to the beginning.</summary>
    public void FocusOnItem(bool focusOnItem, Node? button, PostProcessType type)
    {
        if (focusOnItem && type == currentPostProcessType && postProcessPanel.Get<ScrollView>() is { } strip)
        {
            // A panel that is opened for the first time creates its buttons before it has placed them.
            After(Wait.EndOfFrame, () =>
            {
                Layout.Settle();
                strip.Distance = button is null ? 0 : Math.Clamp(button.Offset.X - ChosenButtonFromLeft, 0, strip.MaxDistance);
            });
        }
    }

    protected override void OnCreated() => PostProcessView.Instance.OnPostProcessTypeButtonPressed += HandleEffectTypePanelSelection;

    protected override void OnEnabled()
    {
        PostProcessButtonBase.OnPostProcessSelected += FocusOnItem;
        HandleEffectTypePanelSelection(PostProcessView.Instance.defaultTab);
    }

    protected override void OnDisabled() => PostProcessButtonBase.OnPostProcessSelected -= FocusOnItem;
}
