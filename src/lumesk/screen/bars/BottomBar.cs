/*
 * Builds the node tree of the bottom bar and returns the controller that runs it. Build makes the
 * controls first and catches the nodes that matter with Out. It then creates BottomBarView, which
 * swaps the coloring, creator and finish contents by mode, and BottomBarController, which takes
 * the other nodes as required properties. ControlCard and StripButton also serve CreatorToolbar,
 * so a change to their measures shows in the mandala creator too.
 */
using static Lumesk.Runtime.Ui;
using static Lumesk.Screen.DrawingScreen;

namespace Lumesk.Screen;

/// <summary>The layout of the bottom bar: a card of colors or of things to place, under a strip of swatches and small buttons.</summary>
public static class BottomBar
{
    private const float CardHeight = 156;
    private const float PickerHeight = 204;
    /// <summary>
    /// What is left of the bar above the card and one gap. The strip and the undo shelf both dock
    /// to the top with this height, so they lie side by side in one line.
    /// </summary>
    private const float StripHeight = DrawingViewport.BottomBarHeight - CardHeight - Theme.SmallGap;
    private const float ButtonSize = 60;
    private const float SmallButtonSize = 40;
    private const float PillWidth = 124;
    /// <summary>
    /// Two pills fill the height of the card: 10 + 64 for the style button, 8 between, 64 + 10 for
    /// the eraser, which makes 156. A taller pill needs a taller card.
    /// </summary>
    private const float PillHeight = 64;

    /// <summary>
    /// Looked up at each click, because the buttons are built before the controller exists.
    /// </summary>
    private static BottomBarController Controller => BottomBarController.Instance;

    public static BottomBarController Build(ExtendBarView drawers, IPlaced fontPicker)
    {
        // The two rows share one place at the left of the card, and handleDrawingStart shows one
        // of them and hides the other. The strip sits inside this node, so it disappears with the
        // colors when a stamp or text tool takes over. Only the first row's rainbow button is
        // caught, since that is the row SetUpPalettes rearranges. FramePlace holds the position,
        // while BottomBarView hides and scales just the button within it.
        var colors = new Node(
            "DrawingTools",
            ControlCard(
                PaletteTiles.Row("PaletteRow", Palettes.Named(), Rainbow("MixColor").Out(out var rainbow))
                    .At(Anchor.Left, 8).Out(out var paletteRow),
                Divider().At(Anchor.Left, 160),
                PaletteTiles.Row("RainbowRow", Palettes.Hues(), Rainbow("MixAnyColor")).At(Anchor.Left, 8).Out(out var rainbowRow),
                PaletteTiles.Cells().At(Anchor.Center, 8),
                StyleDrawers.StyleButton(drawers).Sized(PillWidth, PillHeight).At(Anchor.TopRight, -10, -10).Out(out var style),
                Eraser(out var eraserLit).At(Anchor.BottomRight, -10, 10).Out(out var eraser)),
            new Node(
                "Strip",
                IconButton("SwitchPalettes", "swap", static () => Controller.HandleChangePrimaryColorsButton(), SmallButtonSize)
                    .Sounding().At(Anchor.Left, Margin + ButtonSize + Theme.Gap).Out(out var paletteSwitch),
                SwatchStrip.Build(),
                new Node(
                    "FramePlace",
                    IconButton("ShowFramed", "frame", static () => Controller.HandleClickHomeOkButton(), SmallButtonSize)
                        .Sounding().Out(out var frame))
                    .Sized(SmallButtonSize).At(Anchor.Right, -Margin)).Dock(Edge.Top, StripHeight)).Fill();

        // The coloring, creator and finish contents lie over each other, and BottomBarView leaves
        // one of them active. The shelf stands outside all three, so that undo serves the mandala
        // creator as well as coloring.
        var bar = new Box(Theme.Ground) { Shadow = Theme.CardShadow with { Drop = 0 } }.Named("BottomBar")
            .Dock(Edge.Bottom, DrawingViewport.BottomBarHeight).Containing(
                UndoShelf(out var undo).Out(out var shelf),
                new Node(
                    "ColoringGUI",
                    colors,
                    PickerCard("StampCard", StampPicker.Build()).Out(out var stamps),
                    PickerCard("FontCard", fontPicker).Out(out var fonts),
                    IconButton("BackToFill", "back", static () => Controller.GoBackToFillTool(), ButtonSize)
                        .Sounding().At(Anchor.BottomLeft, Margin, 84).Hidden().Out(out var back)).Fill().Out(out var coloring),
                CreatorToolbar.Build().Fill().Hidden().Out(out var creator),
                FinishView().Fill().Hidden().Out(out var finish));

        // Undo is the button's own view here, while the controller below gets the whole shelf: the
        // view hides the button in the finish view, and the controller moves the shelf.
        var view = new BottomBarView
        {
            ColoringGUI = coloring,
            CreateMandalaGUI = creator.Node,
            FinishGUI = finish,
            Undo = undo.Node,
            FinishButton = frame.Node,
        };
        return bar.With(view, new Kept()).Node.Add(new BottomBarController
        {
            drawingTools = colors,
            stamps = stamps.Node,
            fonts = fonts.Node,
            styleSettingsButton = style.Node,
            backButton = back.Node,
            undoButton = shelf.Node,
            rtBottomBar = bar.Node,
            eraserButton = eraser,
            eraserActiveIndicator = eraserLit,
            rainbowButton = rainbow.Node,
            primaryPaletteColors = paletteRow.Node,
            primaryRainbowColors = rainbowRow.Node,
            primaryColorMethodChangeButton = paletteSwitch.Node,
        });
    }

    /// <summary>The white card that holds a mode's main controls.</summary>
    public static Box ControlCard(params IEnumerable<IPlaced?> controls) =>
        Panel().Containing(controls).Dock(Edge.Bottom, CardHeight, new Insets(Margin, Theme.SmallGap));

    /// <summary>A wide, low button for the strip above the card.</summary>
    public static Button StripButton(string name, string icon, Action? clicked) =>
        IconButton(name, icon, clicked, ButtonSize).Sized(ButtonSize, SmallButtonSize);

    /// <summary>
    /// The left inset of 2 * 12 + 60 = 84 keeps a column free for the BackToFill button, which is
    /// 60 wide and stands 12 from the edge. The card starts hidden until
    /// SetGuiForCurrentDrawingMode picks its tool.
    /// </summary>
    private static Box PickerCard(string name, IPlaced picker) =>
        Panel().Containing(picker).Named(name)
            .Dock(Edge.Bottom, PickerHeight, new Insets((2 * Margin) + ButtonSize, 0, Margin, Margin)).Hidden();

    // A rim in place of a card's shadow, which in software would cost more than the rest of the bar.
    private static Box Panel() => new(Theme.Paper, Theme.Radius) { BorderWidth = 1.5f, BorderColor = Theme.Line };

    private static Box Divider() => new Box(Theme.Well, Box.Round).Sized(3, CardHeight - 28);

    private static Button Rainbow(string name)
    {
        // The tick starts hidden and is lit only once a color has been picked in the popup, not by
        // the click itself.
        var button = new Button().Named(name).Sounding().Showing(
            new Image("Tools/rainbow").Fill(),
            new Box(Theme.Paper, Box.Round).Sized(24).Containing(Icon("tick", 18)).Hidden().Out(out var lit));
        var view = button.Node.Add(new RainbowButtonView { ActiveIndicator = lit.Node });
        // Each button passes its own view, which lets the controller put out the tick of the other
        // rainbow button.
        button.Clicked += () => Controller.HandleRainbowButtonClick(view);
        return button;
    }

    private static Button Eraser(out Node lit)
    {
        // This node is more than decoration: EraserActivated reads its Active flag, so hiding it
        // here is what makes the eraser start switched off.
        lit = Highlight(20).Fill().Hidden().Node;
        return new Button(static () => Controller.ToggleEraser()).Named("Eraser").Sized(PillWidth, PillHeight).Sounding()
            .Showing(new Box(Theme.Well, 20).Fill(), lit, new Image("Tools/eraser").Sized(54));
    }

    // The bar's edge is part of the shelf, so that it rises along when the undo button is lifted.
    private static Box UndoShelf(out UndoButtonView view)
    {
        // Built without a handler, because the view that handles the click needs the finished
        // button first. The arrow is taken as the last child of the button's face, so anything
        // added to the face after the icon would be taken for it.
        var button = StripButton("Undo", "undo", null).Sounding(SoundType.Undo);
        view = new UndoButtonView { undoButton = button.Node, Arrow = button.Face!.Children[^1] };
        button.Clicked += view.HandleUndoClick;
        return new Box(Theme.Ground).Named("UndoShelf").Dock(Edge.Top, StripHeight)
            .Containing(view.Sized(ButtonSize, SmallButtonSize).At(Anchor.Left, Margin).Containing(button));
    }

    private static Node FinishView() => new("FinishGUI", ControlCard().Containing(new ShareOnFinishController().Fill(Theme.Gap)));
}
