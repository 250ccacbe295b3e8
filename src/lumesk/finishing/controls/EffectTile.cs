namespace Lumesk.Finishing;

/// <summary>The look of an effect's button: a small picture, and a ring around it while it is chosen.</summary>
internal static class EffectTile
{
    public const float Size = 108;

    public static Button Make(Button button, string name, IPlaced picture, out Node ring, float size = Size)
    {
        ring = new Box(Color.Clear, Theme.SmallRadius + 7) { BorderWidth = 4, BorderColor = Theme.Accent }
            .Named("Highlight").Fill().Hidden().Node;
        return button.Named(name).Sized(size).Showing(picture.Fill(7), ring);
    }

    public static Image Thumbnail(string resource) => new(resource) { CornerRadius = Theme.SmallRadius };

    public static Box Well(IPlaced content) => new Box(Theme.Well, Theme.SmallRadius).Containing(content);

    /// <summary>The picture of the button that takes an effect away.</summary>
    public static Box Nothing() => Well(Ui.Icon("none", 44, Theme.SoftInk));
}
