/*
 * Runs the long press that picks a color from the canvas. RegisterStartTouch notes the time and
 * place of the press, then TryEyeDropperOnTouchMove tests each move and, once the finger has
 * stayed put long enough over color, sets EyeDropperBusy and shows the magnifier. While busy, it
 * keeps changing the drawing color as the finger moves. HandleEndTouch ends the touch with a
 * sound, whereas a change of tool or a loss of focus goes straight to CancelIfVisible.
 */
namespace Lumesk.Engine;

// The long press.
public sealed partial class EyeDropper
{
    public const float TIME_TRESHOLD_FOR_EYEDROPPER = 0.5f;

    private float timeStartTouch;
    private Vector2 positionStartTouchOnCanvas;
    private Vector2 lastPoint;
    private EyeDropperView? eyeView;

    public delegate void ColorPickedByEyedropper(Color color);

    /// <summary>A pick ended; the color is the drawing color by now.</summary>
    public static event ColorPickedByEyedropper? OnColorPickedByEyedropper;

    /// <summary>Raised on every frame of a pick.</summary>
    public static event Action? OnEyeDropperActivated;

    public bool EyeDropperBusy { get; private set; }

    public void RegisterStartTouch(Vector2 touchPosition) =>
        (timeStartTouch, positionStartTouchOnCanvas) = ((float)Pointers.PressedAt, OnCanvas(touchPosition));

    public void TryEyeDropperOnTouchMove(Vector2 touchPositionOnScreen)
    {
        if (Drawing is null || cells is null || DrawerMain.Instance is not { DrawingEnabled: true } drawer)
        {
            return;
        }

        var point = OnCanvas(touchPositionOnScreen);
        // The volume depends on the distance from the previous point, so lastPoint may be
        // overwritten only after this.
        SoundManager.Instance.SetVolumeDrawingToolSound(drawer.pointerOverBottomGui ? 0 : LineDrawer.VolumeOfMove(lastPoint, point));
        lastPoint = point;

        var (x, y) = ((int)point.X, (int)point.Y);
        // The drag limit applies only until a pick starts; after that the finger may travel
        // freely.
        var isHeld = Pointers.Until - timeStartTouch > TIME_TRESHOLD_FOR_EYEDROPPER
            && (EyeDropperBusy || Vector2.Distance(positionStartTouchOnCanvas, point) < drawer.MinimumDragDistance);
        // On a canvas 1000 pixels wide, x may run from 1 to 994, because the last cell's width of
        // 5 is left out.
        if (!isHeld || x < 1 || y < 1 || x >= canWidth - RESOLUTION_FACTOR || y >= canHeight - RESOLUTION_FACTOR)
        {
            return;
        }

        // A pick may start from a neighbouring cell, but then follows the exact one. Over an
        // uncolored cell the last color stays.
        if ((EyeDropperBusy ? cells.PaintAt(x, y) : cells.PaintNear(x, y)) is { } color)
        {
            drawer.ChangeCurColor(color);
            EyeDropperBusy = true;
        }

        if (EyeDropperBusy)
        {
            ShowMagnifier(touchPositionOnScreen, drawer.CurrentColor);
        }
    }

    public void HandleEndTouch()
    {
        CancelIfVisible();
        SoundManager.Instance.PlayEffect(SoundType.ColorPickerOut);
        AnalyticsHandler.SetEyeDropperUsed(true);
    }

    /// <summary>Ends a pick silently. The color that it had reached stays.</summary>
    public void CancelIfVisible()
    {
        if (EyeDropperBusy)
        {
            // Cleared before the event is raised, so a handler that calls back in here finds
            // nothing left to end.
            EyeDropperBusy = false;
            SoundManager.Instance.StopDrawingToolSound();
            eyeView?.SetActive(false);
            OnColorPickedByEyedropper?.Invoke(DrawerMain.Instance.CurrentColor);
        }
    }

    protected override void OnStarted() => DrawerMain.OnChangeDrawingTool += CancelIfVisible;

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            CancelIfVisible();
        }
    }

    protected override void OnDestroyed()
    {
        DrawerMain.OnChangeDrawingTool -= CancelIfVisible;
        base.OnDestroyed();
    }

    private static Vector2 OnCanvas(Vector2 screenPosition)
    {
        var (x, y) = Coloring.Instance.getPositionOnCanvasFromScreenPosition(screenPosition);
        return new Vector2(x, y);
    }

    private void ShowMagnifier(Vector2 position, Color color)
    {
        if (eyeView is null)
        {
            eyeView = new EyeDropperView();
            Node.AddChild(Canvas.OverScreen("Magnifier", DrawOrder.DrawingScreen + 1, eyeView));
        }

        // Must be read before SetActive, which sets IsShown; otherwise the opening sounds would
        // not start.
        if (!eyeView.IsShown)
        {
            SoundManager.Instance.PlayEffect(SoundType.ColorPickerIn);
            SoundManager.Instance.PlayDrawingToolSound(SoundType.ColorPickerMove);
        }

        eyeView.SetActive(true);
        eyeView.SetPosition(position);
        eyeView.SetColor(color);
        OnEyeDropperActivated?.Invoke();
    }
}
