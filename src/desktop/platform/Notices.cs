namespace Lumesk.Desktop;

/// <summary>Shows a short message over the top of the app, one at a time. It goes by itself, or at a click.</summary>
internal sealed class Notices(World world)
{
    private const float Seconds = 6;
    private const float FadeSeconds = 0.25f;
    private const float BesideIcon = 106;
    private const int LongestDetail = 200;

    // The ways back and onward lie in the top corners, and must stay in reach.
    private const float BelowTopBar = 108;

    private Node? shown;

    public bool IsShowing => shown is { IsDestroyed: false };

    /// <summary>A title that is no term shows as it is. The notice takes the icon over.</summary>
    public void Show(string term, string detail, Action? clicked = null, Texture? icon = null)
    {
        shown?.Destroy();
        var group = new Group { Alpha = 0 };
        var root = Canvas.OverScreen("Notice", int.MaxValue - 1).With(group, new Overlay { LetsGoOfTouches = false }).Node;
        root.AddChild(Card(term, Shortened(detail), icon, () =>
        {
            root.Destroy();
            clicked?.Invoke();
        }));
        shown = world.Scenes.Lasting.AddChild(root);

        group.FadeTo(1, FadeSeconds);
        group.After(Wait.Seconds(Seconds), () => group.FadeTo(0, FadeSeconds));
        group.After(Wait.Seconds(Seconds + FadeSeconds), root.Destroy);
    }

    private static Button Card(string term, string detail, Texture? icon, Action clicked) =>
        new Button(clicked).Named("NoticeCard").Dock(Edge.Top, 112, new Insets(70, BelowTopBar)).Showing(
            new Box(Theme.Ink, Theme.Radius) { Shadow = Theme.RaisedShadow }.Fill(),
            icon is null ? null : new OwnedPicture { Texture = icon, Fit = ImageFit.Contain }.Sized(76).At(Anchor.Left, 18),
            new Label { Term = term, Font = Theme.StrongFont, Color = Theme.Paper, Wraps = false }
                .Named("NoticeTitle").Dock(Edge.Top, 36, new Insets(icon is null ? Theme.Margin : BesideIcon, 14, Theme.Margin, 14)),
            new Label { Text = detail, FontSize = Theme.CaptionSize, Color = Theme.Well }
                .Named("NoticeDetail").Fill(new Insets(icon is null ? Theme.Margin : BesideIcon, 50, Theme.Margin, 12)));

    private static string Shortened(string detail)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var text = !OperatingSystem.IsWindows() && home.Length > 1 && detail.StartsWith(home + '/', StringComparison.Ordinal)
            ? "~" + detail[home.Length..]
            : detail;
        return text.Length > LongestDetail ? text[..LongestDetail] + "…" : text;
    }

    private sealed class OwnedPicture : Image
    {
        protected override void OnDestroyed()
        {
            Texture?.Dispose();
            base.OnDestroyed();
        }
    }
}
