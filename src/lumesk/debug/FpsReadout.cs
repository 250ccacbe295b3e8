using Zentrel;

namespace Lumesk.Debugging;

/// <summary>Shows the frame rate over everything else, and lets touches through.</summary>
public sealed class FpsReadout(Label label) : Component
{
    // A meter of its own: the app's stops measuring once it has found the device slow.
    private readonly FrameRateMeter meter = new();

    public static Node Build()
    {
        var label = DebugLook.Line("FpsText", Anchor.Center).Fill();
        var pill = new Box(DebugLook.Raised, Box.Round) { Hittable = false }.Sized(110, 40).At(Anchor.TopRight, -Theme.SmallGap, -108);
        return Canvas.OverScreen("FpsMeter", DrawOrder.Splash, pill.Containing(label)).With(new FpsReadout(label)).Node;
    }

    protected override void OnFrame()
    {
        meter.CountFrame(Clock.Delta, isFair: false);
        label.Text = $"{meter.ShortRate:0} fps";
    }
}
