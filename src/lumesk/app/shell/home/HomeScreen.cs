/*
 * Builds the home screen's canvas in code from cards, icon buttons and the layout's background.
 * Build creates the view that answers the popup buttons and the layout that holds the controls,
 * then attaches both to one canvas. The cards share one factory, which gives each an IndexButtons
 * to mark it while its screen is showing.
 */
using static Lumesk.App.WindowManager;
using static Lumesk.Runtime.Ui;

namespace Lumesk.App;

/// <summary>The home screen's layout: one large way to the coloring pages, and a card for each other thing to do.</summary>
public static class HomeScreen
{
    /// <summary>
    /// Shared by the large card, the rows and the bottom bar. Less one Gap, it leaves 300 for each
    /// of the two small cards in a row.
    /// </summary>
    private const float Width = 620;
    private const float Gap = 20;

    /// <summary>
    /// Looked up at each use. The cards wrap their calls in lambdas, so the instance is fetched at
    /// the press and not while the screen is being built.
    /// </summary>
    private static WindowManager Windows => WindowManager.Instance;

    public static Canvas Build(RewardedVideoSign mysterySign, out Node designButton, out Node reviewButton)
    {
        var view = new IndexView();
        var layout = new IndexLayout();
        var cards = Column(
            Gap,
            PagesCard(),
            Row(
                Gap,
                SmallCard("Gallery", "home-gallery", ScreenName.Gallery, () => Windows.BtnSavedColoringPages()),
                SmallCard("Blank", "home-blank", ScreenName.EmptyColoringPage, () => Windows.BtnClearCanvas())),
            Row(
                Gap,
                SmallCard("Mystery", "home-mystery", ScreenName.Mystery, view.BtnMysteryPaint)
                    .Containing(mysterySign.Spanning(Anchor.TopLeft, Anchor.TopLeft, new Insets(16, 16, -68, -68))),
                SmallCard("Mandala", "home-mandala", ScreenName.MandalaCreator, () => Windows.BtnShowCreatorCanvas()).Out(out var design)));
        var store = Bar(
            Theme.Gap,
            IconButton("HomeMoreApps", "apps", view.BtnShowMorePopup, 56),
            IconButton("HomeReview", "star", view.BtnShowReview, 56).Out(out var review),
            IconButton("HomeShareApp", "share", view.BtnShareApp, 56));
        // Without a store link the whole bar is switched off, the review button handed out to the
        // caller included.
        store.Node.Active = Host.Get<ILinks>().Store is not null;
        layout.imgSafeArea.Containing(
            new Image("Images/GUI/logo").Named("Logo").Sized(420, 146).At(Anchor.Top, 0, -34),
            IconButton("HomeInfo", "info", view.ShowIosInfo).At(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
            IconButton("HomeSettings", "settings", view.BtnShowSettings).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin),
            cards.Sized(Width, 0).At(Anchor.Top, 0, -196),
            store.Sized(Width, 56).At(Anchor.Bottom, 0, 68));
        (designButton, reviewButton) = (design.Node, review.Node);
        return Canvas.OverScreen("Home", DrawOrder.Home, Blocker("HomeGround"), layout.With(new Kept())).With(view);
    }

    private static Button PagesCard() =>
        NavigationCard(
            "Pages",
            ScreenName.ColoringSelector,
            () => Windows.BtnColoringPagesOverview(),
            new Label { FontSize = Theme.TitleSize }.Spanning(new Vector2(0.52f, 0.44f), Anchor.TopRight, new Insets(8, 30, 20, 0)),
            new Image("Images/GUI/home-pages").Sized(310, 240).At(Anchor.Left, 14),
            new Box(Theme.Accent, Box.Round) { Shadow = Theme.CardShadow }.Sized(150, 68).At(Anchor.BottomRight, -80, 34)
                .Containing(Icon("play", 40, Theme.OnAccent)))
            .Sized(Width, 260);

    /// <summary>
    /// The picture's bottom inset of 48 is the title's height of 34 plus its margin of 14, so
    /// change them together.
    /// </summary>
    private static Button SmallCard(string name, string picture, ScreenName leadsTo, Action open) =>
        NavigationCard(
            name,
            leadsTo,
            open,
            new Label { FontSize = 26, Wraps = false }.Dock(Edge.Bottom, 34, 14),
            new Image($"Images/GUI/{picture}").Fill(new Insets(12, 10, 12, 48)))
            .Sized(0, 180).Flexible();

    /// <summary>
    /// The name yields both the text's term and the node's name: Pages gives Home.Pages and
    /// HomePages. Pictures are listed after the paper and before the title and ring, which keeps
    /// them between the two.
    /// </summary>
    private static Button NavigationCard(string name, ScreenName leadsTo, Action open, Label title, params IPlaced[] pictures)
    {
        (title.Term, title.Font) = ($"Home.{name}", Theme.StrongFont);
        // Has no texture yet. The same object is passed to IndexButtons, which gives it the ring
        // picture or takes it away.
        var ring = new Image { Color = Theme.Accent, Slice = 80, SliceScale = 0.5f }.Fill();
        return new Button(open).Named($"Home{name}")
            .Showing([new Box(Theme.Paper, Theme.LargeRadius) { Shadow = Theme.CardShadow }.Fill(), .. pictures, title, ring])
            .With(
                new GuiSoundPlayer(),
                new IndexButtons
                {
                    screenName = leadsTo,
                    buttonImage = ring,
                    buttonText = title,
                    selectedImage = Assets.Picture("Images/GUI/card-ring"),
                });
    }
}
