using static Lumesk.Sharing.SocialManager;

namespace Lumesk.Sharing;

/// <summary>A centred row with a button for every share target, each hidden until it is offered.</summary>
public sealed class ShareButtons : Component
{
    private const float CaptionHeight = 30;

    private readonly Dictionary<SharingMethod, Button> buttons;

    /// <param name="prefix">The buttons are named "{prefix}{method}Button".</param>
    /// <param name="disc">The diameter of a button's colored disc.</param>
    /// <param name="share">What a click does.</param>
    public ShareButtons(string prefix, float disc, Action<SharingMethod> share)
    {
        buttons = ShareTarget.All.ToDictionary(
            target => target.Method,
            target => TargetButton(target, disc, () => share(target.Method)).Named($"{prefix}{target.Method}Button").Hidden());
        this.Sized(0, disc + CaptionHeight).With(new Stack(Axis.Horizontal)).Containing(buttons.Values);
    }

    /// <summary>A variant has its main target's button.</summary>
    public Button this[SharingMethod sharingMethod] =>
        buttons[ShareTarget.Of(sharingMethod)?.Method ?? throw new ArgumentOutOfRangeException(nameof(sharingMethod), sharingMethod, null)];

    private static Button TargetButton(ShareTarget target, float disc, Action clicked)
    {
        var caption = Ui.Caption(null).Dock(Edge.Bottom, 24, new Insets(3, 0));
        (caption.Color, caption.Wraps, caption.Text) = (Theme.Ink, false, target.Title);
        caption.Term = target.Group == ShareType.Other ? target.Title : null;

        // Flexible, so that two buttons spread out and six still fit.
        return new Button(clicked).Sized(0, disc + CaptionHeight).Flexible().With(new GuiSoundPlayer()).Showing(
            new Box(Color.Hex(target.Tint), Box.Round) { Shadow = Theme.CardShadow }.Sized(disc).At(Anchor.Top)
                .Containing(Ui.Icon(target.Icon, disc * 0.52f, Theme.OnAccent)),
            caption);
    }
}
