/*
 * Builds the node tree of a banner and leaves showing, hiding and counting it to the caller. Build
 * turns the room it is given from pixels into canvas units, sizes a button to it, docks that at
 * the wanted position and lays the mark, logo, title, tagline and pill along it. A campaign that
 * leads to no store gets neither a click action nor the pill.
 */
using Lumesk.App;
using Lumesk.Services;
using Zq.Ads;

namespace Lumesk.Desktop;

/// <summary>The house banner: one line along an edge of the screen.</summary>
internal static class BannerAdvert
{
    private const float UsualHeight = 34;
    private const float TextSize = 16;

    /// <summary>
    /// Build indexes this directly, so a position without an entry here would throw.
    /// </summary>
    private static readonly Dictionary<BannerPosition, Vector2> Anchors = new()
    {
        [BannerPosition.TOP_LEFT] = Anchor.TopLeft,
        [BannerPosition.TOP_CENTER] = Anchor.Top,
        [BannerPosition.TOP_RIGHT] = Anchor.TopRight,
        [BannerPosition.CENTERED] = Anchor.Center,
        [BannerPosition.BOTTOM_LEFT] = Anchor.BottomLeft,
        [BannerPosition.BOTTOM_CENTER] = Anchor.Bottom,
        [BannerPosition.BOTTOM_RIGHT] = Anchor.BottomRight,
    };

    /// <summary><paramref name="room"/> is in screen pixels; a side of 0 leaves the choice to the banner.</summary>
    public static Node Build(OtherApp campaign, BannerPosition position, Vector2 room, Action clicked)
    {
        // Pixels in one canvas unit. At 2 pixels to the unit, a room of 640 by 0 gives a banner
        // 320 wide and 34 high.
        var unit = Display.Height / Canvas.ScreenUnits;
        var (width, height) = ((room.X > 0 ? room.X : Display.Width) / unit, room.Y > 0 ? room.Y / unit : UsualHeight);
        var banner = new Button(campaign.LeadsToStore() ? clicked : null).Named("Banner").Sized(width, height).At(Anchors[position]);
        banner.Containing(new Box(campaign.Tint).Fill(), new Box(Theme.Ink.Faded(0.08f)).Dock(Edge.Top, 1)).Showing(
            Campaigns.Mark(100, 26).At(Anchor.Left, 12),
            new Image(campaign.Logo).Sized(height - 5).At(Anchor.Center, -180),
            Line(new Label { Text = campaign.Title, Font = Theme.StrongFont }, 150, -82),
            Line(new Label { Term = campaign.Tagline }, 230, 114),
            campaign.LeadsToStore() ? GetPill() : null);
        return Canvas.OverScreen("BannerAdvert", DrawOrder.Banner, banner).Node;
    }

    /// <summary>
    /// The offset x counts from the middle of the banner, not from the neighbouring label, so
    /// changing one width can call for new offsets beside it.
    /// </summary>
    private static Label Line(Label label, float width, float x)
    {
        (label.FontSize, label.Wraps, label.Alignment) = (TextSize, false, Anchor.Left);
        return label.Sized(width, 26).At(Anchor.Center, x);
    }

    private static Box GetPill() =>
        new Box(Theme.Accent, Box.Round).Sized(104, 24).At(Anchor.Right, -12).Containing(
            new Label { Term = "Promotion.Get", Font = Theme.StrongFont, FontSize = 14, Color = Theme.OnAccent, Wraps = false }
                .Fill(new Insets(10, 0)));
}
