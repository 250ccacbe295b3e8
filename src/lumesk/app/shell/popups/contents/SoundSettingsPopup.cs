/*
 * Lays out the sound settings and wires the controls to the views that run them. Build creates the
 * SoundSettingsView, one effects button and a row of toggles, one per entry of Pieces. Each
 * control gets its own view component through With, and the toggles share one ToggleGroup.
 */
using static Lumesk.Runtime.Ui;

namespace Popup;

/// <summary>The layout of the sound settings: a switch for the effects, and silence or one of five pieces of music.</summary>
public static class SoundSettingsPopup
{
    /// <summary>
    /// The order sets the row and the labels: None stands at index 0 and shows an icon, so Music0
    /// at index 1 shows "1" and Music4 shows "5".
    /// </summary>
    private static readonly SoundType[] Pieces =
        [SoundType.None, SoundType.Music0, SoundType.Music1, SoundType.Music2, SoundType.Music3, SoundType.Music4];

    public static SoundSettingsView Build()
    {
        var view = new SoundSettingsView { volumeIcons = ["Icons/sound-off", "Icons/sound-on"] };
        var group = new ToggleGroup();
        return view.AsDialog(
            "Sound",
            view.BtnClose,
            Dialog.Title("Sound.Title"),
            EffectsButton(),
            Row(Theme.SmallGap, Icon("music", 28, Theme.Accent), new Label { Term = "Sound.Music", Font = Theme.StrongFont, Fit = LabelFit.Both }),
            Row(14, Pieces.Select((piece, number) => MusicToggle(piece, number, group))));
    }

    /// <summary>
    /// The speaker and check are captured while the arguments of Showing are evaluated. That
    /// happens before With runs, so both are set when the view takes them.
    /// </summary>
    private static Button EffectsButton() =>
        new Button().Named("SoundEffects").Sized(Dialog.ContentWidth, 80)
            .Showing(
                new Box(Theme.Well, Theme.Radius).Fill(),
                Icon("sound-on", 36, Theme.Accent).At(Anchor.Left, 22).Out(out var speaker),
                new Label { Term = "Sound.Effects", Font = Theme.StrongFont, Alignment = Anchor.Left }.Fill(new Insets(74, 6, 80, 6)),
                new Box(Theme.Paper, Theme.SmallRadius) { BorderWidth = 3, BorderColor = Theme.Line }.Sized(46).At(Anchor.Right, -18).Containing(
                    new Box(Theme.Accent, Theme.SmallRadius).Fill().Containing(Icon("tick", 32, Theme.OnAccent)).Out(out var check)))
            .With(new SoundSettingsEffectButtonView
            {
                CheckMark = check.Node,
                Icon = speaker,
                IconEffectOn = "Icons/sound-on",
                IconEffectOff = "Icons/sound-off",
            });

    private static Toggle MusicToggle(SoundType piece, int number, ToggleGroup group)
    {
        Renderer mark = piece == SoundType.None
            ? Icon("sound-off")
            : new Label { Text = $"{number}", Font = Theme.StrongFont, FontSize = 32 }.Fill();
        var toggle = DiscToggle(piece == SoundType.None ? "MusicOff" : $"{piece}", mark, 74);
        // The same group must go to each toggle of the row, since it is what ties them into a
        // single choice.
        toggle.Exclusive = group;
        return toggle.With(new SoundSettingsMusicButtonView(toggle, piece));
    }
}
