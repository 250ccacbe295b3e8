using static Lumesk.Runtime.Ui;

namespace Lumesk.Screen;

/// <summary>The controls around the page. They are built once and last as long as the app, and so do their subscriptions.</summary>
public static class DrawingScreen
{
    /// <summary>The room between the screen's edge and the outermost controls.</summary>
    public const float Margin = 12;

    /// <summary>An empty root that the loader fills.</summary>
    public static DrawingCanvasUILoader Loader()
    {
        var root = new Node("DrawingControlsRoot").Fill();
        return root.Add(new DrawingCanvasUILoader { defaultUI = Build, GUIParent = root });
    }

    /// <summary>Gives a control the sound of a press.</summary>
    public static T Sounding<T>(this T control, SoundType sound = SoundType.ButtonClick)
        where T : Control => control.With(new GuiSoundPlayer(sound));

    /// <summary>The frame around whichever of several choices is in use.</summary>
    public static Box Highlight(float radius) =>
        new Box(Theme.AccentSoft, radius) { BorderWidth = 3, BorderColor = Theme.Accent }.Named("Chosen");

    /// <summary>Shows a node that was hidden by letting it grow from nothing.</summary>
    public static void PopIn(this Node node)
    {
        if (!node.Active)
        {
            (node.Active, node.Scale) = (true, Vector2.Zero);
            node.ScaleTo(1, 0.3f);
        }
    }

    private static Node Build()
    {
        var drawers = StyleDrawers.Build();
        var bottom = BottomBar.Build(drawers, FontPicker.Build().Out(out var fonts));
        var master = new Node(
            "MasterContainer",
            drawers,
            bottom,
            TopBar.Build(withProgress: false).Out(out var plainTop),
            TopBar.Build(withProgress: true).Out(out var progressTop),
            TutorialHand.Build(bottom.Node.Find("Cell_top_2")!, bottom.styleSettingsButton),
            Blocker("ColoringBlocker").Hidden().Out(out var blocker)).Fill();

        // The controller comes last: its creation hides the controls, which by then have all subscribed to what they follow.
        var controller = new DrawingCanvasUIMainController
        {
            MasterContainer = master,
            touchBlockerImage = blocker.Node,
            bottomBarController = bottom,
            textCont = fonts,
            TopBar = plainTop,
            TopBarWithProgress = progressTop,
        };
        return new Node("DrawingControls", master, controller).Fill();
    }
}
