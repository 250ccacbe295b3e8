/*
 * Offers one font as a picker entry that either restyles the text box in edit mode or creates a
 * new one. The press stores the font and its highlight; the release goes to HandleDrop if
 * IsCarryingObject holds, and otherwise a tap goes to HandleTap.
 */
namespace Lumesk.Objects;

/// <summary>One font in the picker. While a box is being edited, a tap changes its font instead of making another.</summary>
public sealed class TextSelectionButton : PickerButton
{
    private const float SampleSize = 42;

    public TextSelectionButton(Font font, string sample, FontMaterial material, ScrollView? scrollRect)
        : base(scrollRect)
    {
        Font = font;
        backgroundImage = new Box(Theme.AccentSoft, Theme.SmallRadius) { BorderWidth = 3, BorderColor = Theme.Accent, Enabled = false };
        var outline = TextFonts.GetFontMaterial(material);
        var textField = new Label { Text = sample, Font = font, FontSize = SampleSize, Wraps = false, OutlineWidth = outline };
        var gap = new Insets(Theme.SmallGap / 2, 0);
        this.Named($"Font{font.Name}")
            .Showing(new Box(Theme.Well, Theme.SmallRadius).Fill(gap), backgroundImage.Fill(gap), textField.Fill(new Insets(Theme.Gap, 0)));
    }

    public Font Font { get; }

    /// <summary>Shown while the box in edit mode has this font.</summary>
    public Renderer backgroundImage { get; }

    /// <summary>
    /// A box without a snapshot is new and counts as carried wherever the finger is. One with a
    /// snapshot counts only while RaycastGameUI is false, so tapping a font during an edit reaches
    /// HandleTap and changes the font.
    /// </summary>
    protected override bool IsCarryingObject => Manager.TextInEditMode is { } box && !(box.HasSnapshot && DrawerMain.RaycastGameUI());

    private static TextManager Manager => TextManager.Instance;

    public override void handleButtonSelected()
    {
        // Set at the press, when it is still open whether a tap or a drag follows, so both find
        // the font in place.
        DrawerMain.Instance.IsTextMotherTouched = true;
        (Manager.activeFont, TextDrawer.FontBackground) = (Font, backgroundImage);
    }

    protected override void HandleTap()
    {
        if (Manager.TextInEditMode is { } box)
        {
            Manager.SetFont(Font.Name);
            box.SetNewFontButtonBackground(backgroundImage);
        }
        else
        {
            Manager.textDrawer.DrawBegin(Vector2.Zero, 0);
            HandleDrop();
        }
    }

    protected override void HandleDrop()
    {
        // The snapshot makes HasSnapshot true, so the box no longer counts as new.
        Manager.TextInEditMode?.CreateUndoStackObject();
        Manager.OpenKeyBoardAfterInstantiated();
    }

    protected override void ClearHeldMark() => DrawerMain.Instance?.IsTextMotherTouched = false;
}
