namespace Lumesk.Catalogue;

/// <summary>A list of tiles that slides in and out sideways, and is not drawn while it is out.</summary>
public abstract class SlidingPanel : Component
{
    public const float Seconds = 0.5f;

    private readonly Canvas canvas = new();
    private Tween? slide;

    protected SlidingPanel(Vector2 cell, int columns)
    {
        // The room at the bottom lets the last row scroll clear of a banner.
        Tiles = new TileList(cell, columns, new Insets(0, 24, 0, 110));
        this.Fill().With(canvas).Containing(Tiles.Fill());
    }

    public TileList Tiles { get; }

    /// <summary>On its way out: still drawn until it is gone, but nothing in it needs to come in.</summary>
    public bool IsLeaving { get; private set; }

    public void SetSlider(bool enable) => Tiles.Slider.Active = enable;

    protected void SlideIn()
    {
        World.Current.Input.ScreenChanged();
        (canvas.Enabled, IsLeaving) = (true, false);
        SlideTo(0).Then(() =>
        {
            SetSlider(true);
            WindowManager.Instance.InvokeOnAfterScreenChangeAnimation(WindowManager.Instance.CurrentScreenName);
        });
    }

    /// <param name="screens">How far, in widths of the screen, to the right.</param>
    protected Tween SlideOut(float screens)
    {
        SetSlider(false);
        IsLeaving = true;
        return SlideTo(screens).Then(() => canvas.Enabled = false);
    }

    protected override void OnDestroyed() => slide?.Kill();

    private Tween SlideTo(float screens)
    {
        var (min, max) = (new Vector2(screens, 0), new Vector2(screens + 1, 1));
        if (!TileList.IsDrawn(Node.Parent))
        {
            // The whole catalogue is about to slide in, and should bring the right panel with it.
            (Node.AnchorMin, Node.AnchorMax) = (min, max);
        }

        slide?.Kill();
        return slide = Node.AnchorTo(min, max, Seconds);
    }
}
