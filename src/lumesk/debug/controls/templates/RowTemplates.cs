using static Zentrel.DebugLook;

namespace Zentrel;

/// <summary>The layouts of the one-line debug controls, which find their parts by name.</summary>
internal static class RowTemplates
{
    public const float RowHeight = 72;
    public const float SpacerHeight = 32;

    public static Button ButtonRow()
    {
        var text = RowText("Text");
        (text.Font, text.Node.Pivot) = (Theme.StrongFont, Anchor.Left);
        return new Button { Face = text.Node }.AsRow(RowHeight, text.Fill(new Insets(Margin, 0)));
    }

    public static LongPressDetector LabelRow() => new LongPressDetector().AsRow(
        RowHeight,
        RowText("Title"),
        Line("Value", Anchor.Right).At(Anchor.Right, -Margin).With(new TextWidthLimit()),
        Toast("Copied", 160, 48).Hidden());

    public static Node SwitchRow()
    {
        const float Knob = 36;

        // The knob moves by its pivot, which takes it further to the left of its place than to the right.
        var track = new Box(Raised, Box.Round).Fill();
        var knob = new Box(Color.White, Box.Round).Sized(Knob).At(Anchor.Center, Knob / 2);
        var toggle = new ToggleSwitch
        {
            backgroundImage = track,
            thumbImage = knob,
            backgroundColorOn = Theme.Accent,
            backgroundColorOff = Raised,
        };
        return new Node("Row").AsRow(
            RowHeight, RowText("Text"), toggle.Named("Toggle").Sized(96, 46).At(Anchor.Right, -Margin).Containing(track, knob));
    }

    public static Toggle TickRow()
    {
        var tick = Ui.Icon("tick", 32, Theme.Accent).At(Anchor.Right, -Margin);
        return new Toggle { Look = isOn => tick.Node.Active = isOn }.AsRow(RowHeight, RowText("Text"), tick);
    }

    /// <summary>Gives a node a row's height, background and the separators "Top" and "Bottom".</summary>
    public static T AsRow<T>(this T row, float height, params IEnumerable<IPlaced?> content)
        where T : IPlaced =>
        row.Sized(0, height)
            .With(new Box(Surface))
            .Containing(new Box(Raised).Named("Top").Dock(Edge.Top, 1.25f), new Box(Raised).Named("Bottom").Dock(Edge.Bottom, 1.25f))
            .Containing(content);

    private static Label RowText(string name) => Line(name, Anchor.Left).Fill(new Insets(Margin, 0));
}
