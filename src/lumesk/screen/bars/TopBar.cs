/*
 * Builds the bar's node tree and then attaches the components that run it. TopBarController is
 * made first because the buttons need its methods as click handlers, while TopBarView and
 * OKButtonView come last because they need nodes that the out variables collect during the build.
 * Back and the done button start hidden, and TopBarView switches them later.
 */
using static Lumesk.Runtime.Ui;
using static Lumesk.Screen.DrawingScreen;

namespace Lumesk.Screen;

/// <summary>The layout of the top bar: the way home on the left, the tools in the middle, and "done" on the right.</summary>
public static class TopBar
{
    private const float ButtonSize = 60;
    private const float SmallButtonSize = 48;
    /// <summary>
    /// Clears the Home or Back button, which takes up 60 from the margin, and leaves a gap of 12.
    /// </summary>
    private const float SecondButtonInset = Margin + ButtonSize + 12;

    public static Node Build(bool withProgress)
    {
        // Without progress, both the controller's reference and the last child of the bar are
        // null.
        var progress = withProgress ? Progress() : null;
        var controller = new TopBarController { progressbarController = progress };
        var bar = new Box(Theme.Ground) { Shadow = Theme.CardShadow }.Named(withProgress ? "TopBarWithProgress" : "TopBar")
            .Dock(Edge.Top, DrawingViewport.TopBarHeight).Containing(
                IconButton("DrawingHome", "home", controller.HomeButtonClicked, ButtonSize)
                    .Sounding().At(Anchor.Left, Margin).Out(out var home),
                IconButton("FinishBack", "back", controller.HandleBackButtonWhileInFinishScreen, ButtonSize)
                    .Sounding().At(Anchor.Left, Margin).Hidden().Out(out var back),
                SoundButton().At(Anchor.Left, SecondButtonInset),
                new Node(
                    "ColoringTools",
                    Tools(),
                    IconButton("ClearPage", "trash", static () => DrawerMain.Instance.askClear(), SmallButtonSize)
                        .Sounding().At(Anchor.Right, -SecondButtonInset)).Fill().Out(out var tools),
                new Node("DonePlace", DoneButton(controller.OKButtonClicked, out var lit).Hidden().Out(out var done))
                    .Sized(ButtonSize).At(Anchor.Right, -Margin),
                progress);

        // Home and Back share one place on the left, so TopBarView must show just one of them at a
        // time.
        return bar.With(
            controller,
            new Kept(),
            new TopBarView { OKButton = done.Node, HomeButton = home.Node, BackButton = back.Node, ColoringTools = tools },
            new OKButtonView { activeIndicator = lit }).Node;
    }

    private static Box Tools() => new Box(Theme.Paper, Box.Round) { Shadow = Theme.CardShadow }.Named("Tools")
        .With(new Stack(Axis.Horizontal) { Padding = 3, HugsWidth = true, HugsHeight = true })
        .Containing(
            Tool("ToolFill", DrawingModes.fill, new Image("Tools/fill-paint").Fill().Out(out var paint)
                .With(new SyncColorToCurrentColor(paint))),
            Tool("ToolBrush", DrawingModes.line, new Image("Tools/line-paint").Fill().Out(out var tip)
                .With(new lineSettingsButton(tip))),
            Tool("ToolStamp", DrawingModes.stamp),
            Tool("ToolText", DrawingModes.text));

    /// <summary>A tool's button. The wet part of its picture, if it has one, shows the current color.</summary>
    private static Button Tool(string name, DrawingModes mode, Image? wetPart = null)
    {
        // The view gets the highlight's node to switch. The mode names the picture, so
        // DrawingModes.fill loads Tools/fill, and renaming a mode means renaming its picture too.
        var highlight = Highlight(Box.Round).Fill();
        var view = new LumeskToolButtonView { DrawingMode = mode, activeIndicator = highlight.Node };
        return new Button(view.ClickThisButton).Named(name).Sized(92, ButtonSize).Sounding().With(view)
            .Showing(highlight, new Node("Picture", wetPart, new Image($"Tools/{mode}").Fill()).Sized(50));
    }

    private static Button SoundButton()
    {
        // Made without a click handler at first, since the settings view that handles the click
        // needs the finished button's face as its icon.
        var button = IconButton("DrawingSound", "music", null, SmallButtonSize).Sounding();
        button.Clicked += button.Node.Add(new ToolBarSoundSettingsView { icon = button.Face! }).BtnSoundSettings;
        return button;
    }

    private static Button DoneButton(Action clicked, out Node lit)
    {
        var button = IconButton("DrawingDone", "tick", clicked, ButtonSize).Sounding();
        // The lit disc lies over the plain tick as a child of the face, so switching this one node
        // changes the look and leaves the button itself as it was.
        lit = button.Face!.AddChild(new Box(Theme.Accent, Box.Round).Named("Lit").Fill().Containing(Icon("tick", 34, Theme.OnAccent))).Node;
        return button;
    }

    /// <summary>A ribbon along the bar's lower edge.</summary>
    private static ProgressbarController Progress()
    {
        var fill = new Image("Tools/progress") { Fit = ImageFit.Stretch }.Named("ProgressFill").Fill();
        var track = new Box(Theme.Line).Named("Progress").Dock(Edge.Bottom, 10, new Insets(0, -9)).Containing(fill);
        // The view switches the track, which holds the fill, so hiding it takes the whole ribbon
        // away. The controller sits on the parent node and can go on counting areas.
        var view = new ProgressbarView { progressBarImages = track.Node, progressBarImage = fill };
        return new ProgressbarController { progressbarView = view }.Fill().With(view).Containing(track);
    }
}
