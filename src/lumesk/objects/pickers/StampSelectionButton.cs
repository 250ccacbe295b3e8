/*
 * Lets a press on a stamp entry end in a placed stamp. The press makes this button the drawer's
 * template; the release drops a stamp that is in edit mode, or for a tap draws one first. Both
 * paths finish with a snapshot, without which KeepUndoStackObject would push no undo step.
 */
namespace Lumesk.Objects;

/// <summary>One stamp in the picker. Its node has the stamp's name.</summary>
public sealed class StampSelectionButton : PickerButton
{
    public StampSelectionButton(StampSprite sprite, ScrollView stampScrollrect)
        : base(stampScrollrect)
    {
        Sprite = sprite;
        this.Named(sprite.Name).Showing(new Image(sprite.Preview).Fill());
    }

    public StampSprite Sprite { get; }

    protected override bool IsCarryingObject => Manager.IsStampInEditMode;

    private static StampManager Manager => StampManager.Instance;

    public override void handleButtonSelected()
    {
        Manager.DeactivateStampEditMode(false, true);
        DrawerMain.Instance.IsStampMotherTouched = true;
        Manager.stampDrawer.stampTemplate = this;
    }

    protected override void HandleTap()
    {
        Manager.stampDrawer.DrawBegin(Vector2.Zero, 0);
        HandleDrop();
    }

    protected override void HandleDrop() => Manager.StampInEditMode?.CreateUndoStackObject();

    /// <summary>
    /// OnDisabled can also lead here, so a missing DrawerMain is tolerated.
    /// </summary>
    protected override void ClearHeldMark() => DrawerMain.Instance?.IsStampMotherTouched = false;
}
