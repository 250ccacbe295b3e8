/*
 * Catches a click in a touch area above the popups, then in the late frame step redraws the world
 * into a single pixel at that place, reports its color and destroys itself.
 */
namespace HueKit;

/// <summary>A layer over the whole screen that takes one click, reports the color under it and goes.</summary>
public sealed class DropperGetColor : Component
{
    /// <param name="priority">How far it lies above the popups.</param>
    public DropperGetColor(int priority = 1)
    {
        var receiver = new TouchArea().Named("PickLayer").Fill();
        // Further clicks before the late frame step keep the first position.
        receiver.Clicked += touch => (isClicked, ClickedPosition) = (true, isClicked ? ClickedPosition : touch.Position);
        var hint = new Box(Theme.Accent) { Hittable = false }.Dock(Edge.Top, DrawingViewport.TopBarHeight)
            .Containing(Ui.Icon("dropper", 48, Theme.OnAccent));
        this.Containing(Canvas.OverScreen("DropperCanvas", DrawOrder.Popups + priority, receiver, hint).With(new Overlay()));
    }

    public event Action<Color>? OnGetColor;

    public bool isClicked { get; private set; }

    public Vector2 ClickedPosition { get; private set; }

    protected override void OnLateFrame()
    {
        if (isClicked)
        {
            using var pixel = Offscreen.Draw(1, 1, canvas =>
            {
                // Touches count up from the bottom, the canvas down from the top. With a display
                // 1000 high, a click at (10.7, 20.3) shifts the drawing by (-10, -979), which
                // brings row 979 to the single pixel.
                canvas.Translate(-MathF.Floor(ClickedPosition.X), MathF.Floor(ClickedPosition.Y) + 1 - Display.Height);
                World.Current.Draw(canvas);
            });
            OnGetColor?.Invoke(pixel[0, 0] with { A = 255 });
            Node.Destroy();
        }
    }
}
