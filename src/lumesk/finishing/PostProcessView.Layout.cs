/*
 * Builds the whole finishing screen in its constructor, from short tables of overlays, filters and
 * line colors. The effects panel lays its choices over one another above a bar of tabs, and each
 * tab shares a PostProcessType with its panel. The share panel is a second branch beside it.
 * ReadFirstPicturesAhead depends on shownLater, which the constructor fills with the branches that
 * start hidden.
 */
using static Lumesk.Finishing.OutlineHelper;
using static Lumesk.Runtime.Ui;

namespace Lumesk.Finishing;

// The screen's tree: a heading between Back and the way on, the picture on the stage, and a card of controls under it.
public sealed partial class PostProcessView
{
    private const float CardHeight = 216;
    private const float TabHeight = 74;
    private const float LineTile = 90;

    /// <summary>
    /// Each id names the tile and its thumbnail, and PostProcessManager looks up the overlay by it.
    /// A new entry therefore needs both pictures.
    /// </summary>
    private static readonly EffectSettings[] Overlays =
    [
        new("sky"), new("rainbow"), new("sunburst"), new("starlight"), new("hearts"), new("bubbles"), new("confetti"),
        new("watercolor", UseOverlayOverOutline: true), new("sunset", UseOverlayOverOutline: true), new("blossom"),
        new("lights"), new("snow"), new("meadow"), new("parchment"),
    ];

    /// <summary>
    /// An id here also names the tile and the thumbnail under Effects/LUTs/Thumbs.
    /// </summary>
    private static readonly string[] Filters =
        ["vivid", "pastel", "golden", "frost", "candy", "vintage", "sepia", "pencil", "ocean", "twilight", "swap", "neon"];

    /// <summary>
    /// Nine colors and the custom one fill the grid in LineChoices: five cells of 44 with gaps of 6
    /// take 244 of its 256 in width, and two rows take 94 of 100 in height. An eleventh dot would
    /// need a third row, 144 high.
    /// </summary>
    private static readonly int[] LineColors = [0x7A4A2B, 0xD8324F, 0xF07F1E, 0xD9A514, 0xFFFFFF, 0x23874B, 0x1F62C9, 0x7440BF, 0xF060A8];

    /// <summary>
    /// Carries a color as well as a style, so it resets both. The dots pass NONE and the style
    /// tiles a transparent color, and SetOutlinePostProcess leaves that half unchanged.
    /// </summary>
    private readonly OutlineButton ClearButton = new(Color.Black, OutlineEffectType.DEFAULT);
    private readonly OutlineButton ColorButton = new(Color.Black, OutlineEffectType.NONE) { OpensPicker = true };
    private readonly ShareButtons shareButtons = new("FinishPP", 88, Share);
    private readonly Node PostProcessPanel;
    private readonly Node SocialPanel;
    private readonly Node ContinueButton;
    private readonly Node buttonOutline;
    private readonly Node guiOutline;

    /// <summary>What the screen does not show when it opens.</summary>
    private readonly Node[] shownLater;

    public PostProcessView()
    {
        // The panel shows this very view and VignetteManager works it, so both must get the same
        // object.
        var vignette = new VignetteView();
        buttonOutline = new PostProcessTypeButton(PostProcessType.OUTLINE, "Lines", "outline").Node;
        guiOutline = new PostProcessTypePanel(PostProcessType.OUTLINE, LineChoices()).Node;
        // Has no panel of its own: a click moves on to the next frame. The picture frame is looked
        // up at the click, and must exist by then.
        var frameButton = new PostProcessTypeButton(PostProcessType.NONE, "Frame", "frame");
        frameButton.Clicked += () => CanvasBackground.Instance.pictureFrame!.BtnNextFrame();
        var filters = new PostProcessTypePanel(PostProcessType.COLORFILTER, FilterChoices());
        var vignettes = new PostProcessTypePanel(PostProcessType.VIGNETTE, vignette);

        // The bottom inset of 74 + 16 = 90 keeps the choices clear of the tab bar. Change the tab
        // height through the constant, so that bar and inset stay in step.
        PostProcessPanel = Panel("EffectsPanel", "Finish.Title",
            new Node("Choices",
                new PostProcessTypePanel(PostProcessType.EFFECT, OverlayChoices()),
                guiOutline,
                filters,
                vignettes).Fill(new Insets(0, 10, 0, TabHeight + 16)),
            Bar(4,
                new PostProcessTypeButton(PostProcessType.EFFECT, "Backgrounds", "sparkles"),
                buttonOutline,
                new PostProcessTypeButton(PostProcessType.COLORFILTER, "Filters", "filter"),
                new PostProcessTypeButton(PostProcessType.VIGNETTE, "Vignette", "vignette"),
                new Box(Theme.Line).Sized(2, TabHeight - 24),
                frameButton).Dock(Edge.Bottom, TabHeight, 12));
        // Done belongs to this panel and so comes and goes with it. It has the same place as
        // ContinueButton, so the two should not show together.
        SocialPanel = Panel("SharePanel", "Finish.Saved",
            Heading("Share.Title", Theme.BodySize).Dock(Edge.Top, 36, Theme.Gap),
            shareButtons.Fill(new Insets(Theme.Margin, 56, Theme.Margin, Theme.SmallGap)))
            .Containing(WayOn("FinishDone", "tick", "Common.Done", BtnBottomDone));
        ContinueButton = WayOn("FinishContinue", "next", "Finish.Continue", BtnNext).Node;
        // The panel of overlays is left out because it is the tab that is open first. A further
        // branch that starts hidden belongs in this list, or its pictures are read ahead too.
        shownLater = [guiOutline, filters.Node, vignettes.Node, SocialPanel];

        this.Named("PostProcessing").Fill().With(new VignetteManager { vignetteView = vignette }).Containing(
            FinishingScene.Wall(),
            Blocker("FinishingGround"),
            PostProcessPanel,
            SocialPanel,
            IconButton("FinishingBack", "back", BtnBack).With(new GuiSoundPlayer()).At(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
            ContinueButton);

        // The side insets keep the heading clear of Back on the left and the way on at the right.
        static Node Panel(string name, string title, params IPlaced[] controls) => new Node(
            name,
            Heading(title).Dock(Edge.Top, Theme.ButtonHeight, new Insets(108, Theme.Margin, 236, 0)),
            Card(controls).Dock(Edge.Bottom, CardHeight, 12)).Fill();
    }

    /// <summary>
    /// Starts reading the pictures that the screen shows when it opens on other threads, so that its first frame need not decode them
    /// one after another. Those of the other tabs and of the share panel are read when they first show.
    /// </summary>
    public void ReadFirstPicturesAhead()
    {
        // Inactive nodes must be included here: the search below finds them too, and pictures of
        // hidden branches that were missing from this set would be read after all.
        var later = shownLater.SelectMany(branch => branch.GetBelow<Image>(includeInactive: true)).ToHashSet();
        foreach (var image in Node.GetBelow<Image>(includeInactive: true).Where(image => !later.Contains(image)))
        {
            image.ReadAhead();
        }
    }

    private static Button WayOn(string name, string icon, string term, Action clicked) =>
        AccentButton(name, icon, term, clicked, 192).With(new GuiSoundPlayer()).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin);

    /// <summary>
    /// The first tile carries default settings and shows no thumbnail; the rest follow the order of
    /// the table.
    /// </summary>
    private static ScrollView OverlayChoices() => Strip(0,
    [
        new EffectButton(new()).AsTile("OverlayNone", EffectTile.Nothing()),
        .. Overlays.Select(each =>
            new EffectButton(each).AsTile($"Overlay-{each.OverlayId}", EffectTile.Thumbnail($"Effects/Thumbs/{each.OverlayId}"))),
    ]);

    private static ScrollView FilterChoices() => Strip(0,
    [
        new ColorFilterButton("").AsTile("FilterNone", EffectTile.Nothing()),
        .. Filters.Select(id => new ColorFilterButton(id).AsTile($"Filter-{id}", EffectTile.Thumbnail($"Effects/LUTs/Thumbs/{id}"))),
    ]);

    /// <summary>
    /// The name is the color in six hex digits, such as LineColor-1F62C9, so a color listed twice
    /// would give two dots of one name.
    /// </summary>
    private static OutlineButton ColorDot(int rgb) => new OutlineButton(Color.Hex(rgb), OutlineEffectType.NONE).Named($"LineColor-{rgb:X6}")
        .Showing(new Box(Color.Hex(rgb), Box.Round) { BorderWidth = 2, BorderColor = Theme.Ink.Faded(0.15f) }.Fill());

    /// <summary>
    /// The styles come in ascending order of their values, and Skip(1) drops the lowest. A style
    /// added above it gets its tile without a change here, but one added below it would be dropped
    /// in its place.
    /// </summary>
    private Stack LineChoices() => Bar(0,
    [
        ClearButton.AsTile("LinesReset", EffectTile.Nothing(), LineTile),
        .. Enum.GetValues<OutlineEffectType>().Skip(1).Select(style =>
            new OutlineButton(Color.Clear, style).AsTile($"Lines-{style}", EffectTile.Well(new LineStyleSample(style).Fill(2)), LineTile)),
        new Grid { Cell = new Vector2(44), Gap = new Vector2(6), Columns = 5 }.Sized(256, 100)
            .Containing(LineColors.Select(ColorDot))
            .Containing(ColorButton.Named("LineColorCustom").Showing(new Image("Finishing/any-color").Fill())),
    ]);
}
