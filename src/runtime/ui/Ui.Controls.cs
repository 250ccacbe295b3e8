/*
 * Builds ready-themed buttons, toggles, sliders and text fields out of boxes, icons and labels.
 * The public button makers choose colours and pass them to RoundButton or PillButton, which
 * assemble the node. Toggles get their appearance from a Look callback that captures the pieces to
 * recolour or move, while a slider is handed the nodes it must move. Showing puts the visible
 * pieces under one face node, in drawing order from the back.
 */
namespace Lumesk.Runtime;

public static partial class Ui
{
    /// <summary>Gives a control a face that fills it and sinks when pressed.</summary>
    public static T Showing<T>(this T control, params IEnumerable<IPlaced?> face)
        where T : Control
    {
        control.Face = control.Node.AddChild(new Node("Face", face).Fill());
        return control;
    }

    /// <summary>A round white button, for the ground.</summary>
    public static Button IconButton(string name, string icon, Action? clicked, float size = Theme.ButtonHeight) =>
        RoundButton(name, Raised(Theme.Paper), Icon(icon, size * 0.53f), clicked, size);

    /// <summary>A round flat button, for a card.</summary>
    public static Button QuietIconButton(string name, string icon, Action? clicked, float size = Theme.ButtonHeight) =>
        RoundButton(name, new Box(Theme.Well, Box.Round), Icon(icon, size * 0.53f), clicked, size);

    /// <summary>
    /// At the default size of 64 the icon comes to 64 * 0.53, about 34 units, and it keeps that
    /// proportion at other sizes.
    /// </summary>
    public static Button AccentIconButton(string name, string icon, Action? clicked, float size = Theme.ButtonHeight) =>
        RoundButton(name, Raised(Theme.Accent), Icon(icon, size * 0.53f, Theme.OnAccent), clicked, size);

    /// <summary>The pill for what a screen or popup is about.</summary>
    public static Button AccentButton(string name, string? icon, string? term, Action? clicked, float width = 240) =>
        PillButton(name, Raised(Theme.Accent), Theme.OnAccent, icon, term, clicked, width);

    public static Button QuietButton(string name, string? icon, string? term, Action? clicked, float width = 240) =>
        PillButton(name, new Box(Theme.Well, Box.Round), Theme.Ink, icon, term, clicked, width);

    /// <summary>An on-off switch with a sliding knob.</summary>
    public static Toggle Switch(string name)
    {
        var toggle = new Toggle().Named(name).Sized(84, 48)
            .Showing(new Box(Theme.Line, Box.Round).Fill().Out(out var track), Raised(Theme.Paper).Sized(38).Out(out var knob));
        // Assigning Look runs it at once with the toggle still off, so both pieces must exist by
        // now and the knob starts on the left.
        toggle.Look = on =>
        {
            track.Color = on ? Theme.Accent : Theme.Line;
            // A knob of 38 in a width of 84 has 23 to spare on either side of the middle; moving
            // it 18 leaves a margin of 5, as above and below it in the height of 48.
            var place = new Vector2(on ? 18 : -18, 0);
            // A second switch within the 0.12 seconds would otherwise leave two slides pulling the
            // knob to different places.
            Tween.KillAll(knob.Node);
            knob.Node.SlideTo(place, 0.12f).Shortcut(!toggle.IsLive);
        };
        return toggle;
    }

    /// <summary>A round toggle with an icon, in the accent color while it is on.</summary>
    public static Toggle IconToggle(string name, string icon, float size = Theme.ButtonHeight) => DiscToggle(name, Icon(icon, size * 0.53f), size);

    public static Toggle DiscToggle(string name, Renderer mark, float size = Theme.ButtonHeight)
    {
        var toggle = new Toggle().Named(name).Sized(size).Showing(new Box(Theme.Well, Box.Round).Fill().Out(out var disc), mark);
        // The mark's own colour is overwritten as soon as this is assigned, so one chosen by the
        // caller does not last.
        toggle.Look = on => (disc.Color, mark.Color) = on ? (Theme.Accent, Theme.OnAccent) : (Theme.Well, Theme.Ink);
        return toggle;
    }

    public static Slider Slider(string name, float min, float max, float value)
    {
        const float KnobSize = 40;
        // The track is inset by half a knob at both ends, because the knob is centred on the
        // value: at the minimum its left edge then meets the slider's edge instead of passing it.
        var track = new Box(Theme.Line, Box.Round).Spanning(Anchor.Left, Anchor.Right, new Insets(KnobSize / 2, -6)).Containing(
            new Box(Theme.Accent, Box.Round).Fill().Out(out var filled),
            new Box(Theme.Paper, Box.Round) { BorderWidth = 5, BorderColor = Theme.Accent, Shadow = Theme.CardShadow }
                .Sized(KnobSize).Out(out var knob));
        // Only the knob is the face, so the track is not part of what reacts to a press.
        var slider = new Slider { Min = min, Max = max, Track = track.Node, Filled = filled.Node, Knob = knob.Node, Face = knob.Node };
        // This comes after the limits and nodes are set, as it clamps to the former and moves the
        // latter. Under the default maximum of 1, a value of 5 would be cut to 1.
        slider.SetSilently(value);
        return slider.Named(name).Sized(0, 52).Containing(track);
    }

    public static InputField Field(string name, float width, float height = 52)
    {
        var label = new Label { Wraps = false }.Fill(new Insets(Theme.SmallGap, 0));
        return new InputField(label).Named(name).Sized(width, height)
            .Showing(new Box(Theme.Well, Theme.SmallRadius) { BorderWidth = 2, BorderColor = Theme.Line }.Fill(), label);
    }

    /// <summary>
    /// Jumps to the end of the animation when there is nothing to watch, as when a switch is given
    /// its first look before it is live.
    /// </summary>
    private static void Shortcut(this Tween tween, bool atOnce)
    {
        if (atOnce)
        {
            tween.Complete();
        }
    }

    private static Box Raised(Color color) => new(color, Box.Round) { Shadow = Theme.CardShadow };

    private static Button RoundButton(string name, Box disc, Image icon, Action? clicked, float size) =>
        new Button(clicked).Named(name).Sized(size).Showing(disc.Fill(), icon);

    private static Button PillButton(string name, Box pill, Color ink, string? icon, string? term, Action? clicked, float width)
    {
        const float Padding = 22;
        var mark = icon is null ? null : Icon(icon, LeadingIcon.Size, ink);
        // With an icon the left inset is 22 + 40, which moves the text's middle 20 to the right.
        // For a text 100 wide, LeadingIcon puts the icon's middle at -54, so the icon spans -70 to
        // -38 and the text -30 to 70: centred together, 8 apart.
        var label = term is null
            ? null
            : new Label { Term = term, Font = Theme.StrongFont, Color = ink }
                .Fill(new Insets(Padding + (mark is null ? 0 : LeadingIcon.Room), 6, Padding, 6));
        // An icon without a label gets no LeadingIcon, which needs a label to measure, and so
        // keeps its own place.
        if (label is not null)
        {
            mark?.With(new LeadingIcon(label));
        }

        return new Button(clicked).Named(name).Sized(width, Theme.ButtonHeight).Showing(pill.Fill(), mark, label);
    }
}
