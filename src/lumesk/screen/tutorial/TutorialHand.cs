/*
 * Builds the tutorial's nodes and hands them to the components that drive them. The animator's
 * node carries the three pictures and serves as the hand, the HandManager moves that node, and the
 * TutorialManager on top holds the HandManager and the page. The two buttons are passed in as
 * targets to point at and do not become children here.
 */
namespace Lumesk.Screen;

/// <summary>The layout of the tutorial: a hand whose fingertip is its position, and which takes no touches.</summary>
public static class TutorialHand
{
    private const float Size = 130;

    /// <summary>Where the picture has the tip of its index finger.</summary>
    private static readonly Vector2 Fingertip = new(0.4f, 0.93f);

    public static TutorialManager Build(Node colorButton, Node styleButton)
    {
        var animator = new HandAnimator
        {
            Ripple = new Box(Theme.Accent.Faded(0.25f), Box.Round) { BorderWidth = 4, BorderColor = Theme.Accent, Hittable = false }
                .Sized(76).Node,
            Pointing = new Image("Tools/hand").Sized(Size).Shaped(static node => node.Pivot = Fingertip).Node,
            Pinching = new Box(Theme.Ground, Theme.Radius) { Shadow = Theme.CardShadow, Hittable = false }.Sized(156, 92).Rotated(-10)
                .Containing(
                    new Image("Tools/hand-pinch").Sized(78).At(Anchor.Left, 2),
                    new Image("Tools/mouse-wheel").Sized(62).At(Anchor.Right, -8),
                    Ui.Icon("zoom", 20).At(Anchor.Top, 0, -6)).Node,
        };
        var hand = animator.Named("Hand").Containing(animator.Ripple, animator.Pointing, animator.Pinching);
        var handManager = new HandManager { hand = hand.Node, animatorController = animator }.Named("Tutorial").Containing(hand);
        // Follows the insets of the drawing area, so that the tap and pinch hints, which go to its
        // position, are placed by that area and not by the whole screen.
        var page = new Node("CenterOfCanvas").Fill(DrawingViewport.Insets);
        return new TutorialManager
        {
            handManager = handManager,
            centerOfCanvas = page,
            SpecificColorButton = colorButton,
            SettingsButton = styleButton,
        }.Fill().Containing(page, handManager);
    }
}
