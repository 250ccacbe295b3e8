using static Lumesk.Runtime.Ui;

namespace Popup;

/// <summary>The pieces from which every popup is declared.</summary>
public static class Dialog
{
    public const float Width = 590;
    public const float Padding = 36;
    public const float ContentWidth = Width - (2 * Padding);

    /// <summary>Makes a node a popup: a card as high as its content. With <paramref name="close"/> it has the button "{name}Close".</summary>
    public static T AsDialog<T>(this T popup, string name, Action? close, params IEnumerable<IPlaced?> content)
        where T : IPlaced =>
        popup.Named(name).Sized(Width, 0)
            .With(
                new Box(Theme.Paper, Theme.LargeRadius) { Shadow = Theme.RaisedShadow },
                new Stack(Axis.Vertical) { Gap = 22, Padding = Padding, HugsHeight = true })
            .Containing(content)
            .Containing(close is null ? null : QuietIconButton($"{name}Close", "cross", close, 52).Floating().At(Anchor.TopRight, -18, -18));

    /// <summary>A question with a picture for those who cannot read yet. Its buttons are "{name}Yes" and "{name}No".</summary>
    public static T AsQuestion<T>(this T popup, string name, string icon, Label title, Label text, Action yes, Action no, Action close)
        where T : IPlaced =>
        popup.AsDialog(
            name,
            close,
            Emblem(icon),
            title,
            text,
            Row(Theme.Gap, QuietButton($"{name}No", "cross", "Common.No", no), AccentButton($"{name}Yes", "tick", "Common.Yes", yes)));

    /// <summary>A title that stays clear of the close button.</summary>
    public static Label Title(string? term) => Heading(term).Sized(ContentWidth - 88, 44);

    /// <summary>The large icon at the top of a popup.</summary>
    public static Box Emblem(string icon) => new Box(Theme.AccentSoft, Box.Round).Sized(108).Containing(Icon(icon, 58, Theme.Accent));

    /// <summary>One line of a menu.</summary>
    public static Button MenuButton(string name, string icon, string term, Action? clicked) =>
        new Button(clicked).Named(name).Sized(ContentWidth, 72).Showing(
            new Box(Theme.Well, Theme.Radius).Fill(),
            Icon(icon, 34, Theme.Accent).At(Anchor.Left, 22),
            new Label { Term = term, Font = Theme.StrongFont, Alignment = Anchor.Left }.Fill(new Insets(74, 6, 56, 6)),
            Icon("next", 26, Theme.SoftInk).At(Anchor.Right, -20));
}
