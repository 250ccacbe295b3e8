/*
 * Shows one campaign on a canvas of its own, either as a still card or as a six-second animation.
 * The constructor builds the whole tree and attaches this component to it, after which OnFrame
 * watches the back key and moves the animation on. When the time is up, Play swaps the progress
 * row for the continue button and reports the reward. Close only reports through Closed and leaves
 * the tree standing, so whoever set that callback has to remove it.
 */
using Lumesk.App;
using Lumesk.Services;
using static Lumesk.Runtime.Ui;

namespace Lumesk.Desktop;

/// <summary>A house advert over the whole screen, to be left at any time. As a video it plays an animation and rewards its end.</summary>
internal sealed class FullScreenAdvert : Component
{
    private const float VideoSeconds = 6;
    private const float LogoHeight = 140;
    private const float TrackWidth = 400;
    private const float TrackHeight = 20;

    private readonly Image logo;
    private readonly Image confetti = new("Images/GUI/confetti");
    private readonly Box progress = new(Theme.Accent, Box.Round);
    private readonly Label status = Heading("Advert.Watch", Theme.BodySize);
    private readonly Node? playing;
    private readonly Button onward;
    private float secondsPlayed;
    private bool isClosed;

    public FullScreenAdvert(OtherApp campaign, bool isVideo)
    {
        logo = new Image(campaign.Logo);
        // Stays null for a still advert, which is also how OnFrame knows that there is nothing to
        // play.
        playing = isVideo ? ProgressRow() : null;
        onward = AccentButton("AdvertContinue", "tick", "Advert.Continue", Close, 320);
        (onward.Node.Active, status.Node.Active) = (!isVideo, isVideo);
        // The init properties are set only after the constructor has run, so the lambda has to
        // read Clicked at the time of the click.
        var get = QuietButton("AdvertGet", "download", "Promotion.Get", () => Clicked?.Invoke(), 320);
        var card = new Box(Theme.Paper, Theme.LargeRadius) { Shadow = Theme.CardShadow }.Sized(620, 700).At(Anchor.Top, 0, -124).Containing(
            confetti.Sized(580, 360).At(Anchor.Center, 0, LogoHeight),
            logo.Sized(290).At(Anchor.Center, 0, LogoHeight),
            new Label { Text = campaign.Title, Font = Theme.StrongFont, FontSize = 52, Wraps = false }.Sized(540, 70).At(Anchor.Center, 0, -84),
            new Label { Term = campaign.Tagline, FontSize = 30, Color = Theme.SoftInk }.Sized(540, 46).At(Anchor.Center, 0, -144),
            campaign.LeadsToStore() ? get.At(Anchor.Bottom, 0, 60) : null);
        Canvas.OverScreen(
            isVideo ? "VideoAdvert" : "InterstitialAdvert",
            DrawOrder.Adverts,
            new Box(campaign.Tint).Fill(),
            card,
            Campaigns.Mark(130, 36).At(Anchor.TopLeft, Theme.Margin, -42),
            IconButton("AdvertClose", "cross", Close).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin),
            status.Sized(620, 34).At(Anchor.Bottom, 0, 120),
            playing?.At(Anchor.Bottom, 0, 44),
            onward.At(Anchor.Bottom, 0, isVideo ? 44 : 60)).With(this);
    }

    public Action? Clicked { get; init; }

    public Action? Rewarded { get; init; }

    public Action? Closed { get; init; }

    protected override void OnStarted() => logo.Scaled(0.6f).Node.ScaleTo(1, 0.45f).Eased(Ease.OutBack);

    protected override void OnFrame()
    {
        if (Pointers.BackPressed)
        {
            Close();
        }

        // Pausing the world holds the time still. The tree can outlive Close by a frame, and
        // isClosed keeps that frame from earning the reward. Play hides the row at the end, so the
        // reward comes once.
        if (playing is { Active: true } && !isClosed && !World.Current.IsPaused)
        {
            Play(Clock.Delta);
        }
    }

    private Node ProgressRow() =>
        new Node(
            "Progress",
            new Box(Theme.Paper, Box.Round).Sized(TrackWidth, TrackHeight).At(Anchor.Left)
                .Containing(progress.Sized(TrackHeight).At(Anchor.Left)),
            new Box(Theme.Paper, Box.Round) { Shadow = Theme.CardShadow }.Sized(Theme.ButtonHeight).At(Anchor.Right)
                .Containing(Icon("unlock", 36, Theme.Accent)))
            .Sized(TrackWidth + Theme.Gap + Theme.ButtonHeight, Theme.ButtonHeight);

    private void Play(float seconds)
    {
        // Capped so that a long last frame cannot push the bar beyond its track.
        secondsPlayed = Math.Min(secondsPlayed + seconds, VideoSeconds);
        // One full swing takes 2 seconds, so 6 seconds hold three and end with the logo upright
        // again. At 0.5 seconds swing is 1: the logo is turned by 7, moved by -26 and raised from
        // 140 to 166. The square raises it on both sides alike.
        var swing = MathF.Sin(secondsPlayed * MathF.PI);
        (logo.Node.Rotation, logo.Node.Offset) = (swing * 7, new Vector2(swing * -26, LogoHeight + (swing * swing * 26)));
        confetti.Scaled(1 + (swing * swing * 0.05f)).Rotated(swing * -3);
        // Starts as wide as it is high, so the round bar begins as a dot. At 3 seconds it is 210
        // wide.
        progress.Sized(float.Lerp(TrackHeight, TrackWidth, secondsPlayed / VideoSeconds), TrackHeight);
        if (secondsPlayed >= VideoSeconds)
        {
            (playing!.Active, onward.Node.Active, status.Term) = (false, true, "Advert.Unlocked");
            Rewarded?.Invoke();
        }
    }

    private void Close()
    {
        // The close button, the continue button and the back key all end here, and Closed must be
        // reported once only.
        if (!isClosed)
        {
            isClosed = true;
            World.Current.Input.ScreenChanged();
            Closed?.Invoke();
        }
    }
}
