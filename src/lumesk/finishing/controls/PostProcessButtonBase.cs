using static Lumesk.Finishing.PostProcessView;

namespace Lumesk.Finishing;

/// <summary>A button that chooses an effect, and shows whether that effect is the chosen one.</summary>
public abstract class PostProcessButtonBase(PostProcessType type) : Button
{
    /// <summary>Whether to scroll, to which button (none for the beginning), and in the panel of which kind.</summary>
    public static event Action<bool, Node?, PostProcessType>? OnPostProcessSelected;

    public PostProcessType currentPostProcessType => type;

    public Node? highlightObject { get; private set; }

    protected static PostProcessManager Manager => PostProcessManager.Instance;

    /// <summary>The button takes its effect away instead of adding one.</summary>
    protected abstract bool Clears { get; }

    /// <summary>Builds the data that a tap hands to the record.</summary>
    public abstract void Initialize();

    public abstract bool IsSelected(PostProcessData overallData);

    public void BtnApplyEffect()
    {
        SoundManager.Instance.PlayEffect(Clears ? SoundType.Undo : SoundType.SelectFX);
        DrawerMain.Instance.IsSaveNecessary = true;
        Apply();
    }

    public virtual void HandleEffectButtonSelection(
        PostProcessData overallData, bool isFirst, PostProcessType postProcessType, bool updateScrollRect)
    {
        var isSelected = IsSelected(overallData);
        Highlight(isSelected);
        if (isSelected && updateScrollRect)
        {
            SelectPostProcess(isFirst, Clears ? null : Node, type);
        }
    }

    public void Select() => highlightObject?.Active = true;

    public void Deselect() => highlightObject?.Active = false;

    public void SelectPostProcess(bool focusOnItem, Node? postProcessButton, PostProcessType postProcessType) =>
        OnPostProcessSelected?.Invoke(focusOnItem, postProcessButton, postProcessType);

    internal PostProcessButtonBase AsTile(string name, IPlaced picture, float size = EffectTile.Size)
    {
        EffectTile.Make(this, name, picture, out var ring, size);
        highlightObject = ring;
        return this;
    }

    protected abstract void Apply();

    protected void Highlight(bool isSelected)
    {
        if (isSelected)
        {
            Select();
        }
        else
        {
            Deselect();
        }
    }

    protected override void Activate() => BtnApplyEffect();

    // The data is built after the test, so that an overlay goes on from its stored anchor.
    protected override void OnCreated()
    {
        PostProcessView.Instance.OnCreatingPostProcessPreviewImage += HandleEffectButtonSelection;
        if (Manager.HasBeenInitialized)
        {
            HandleEffectButtonSelection(Manager.CurrentPostProcessData, true, PostProcessType.NONE, true);
        }

        Initialize();
    }
}
