namespace VazovorGUI;

/// <summary>Zooms and pans the container that carries the page. It reads no touches itself; the drawing controller hands them in.</summary>
public sealed partial class ZoomController : Singleton<ZoomController>
{
    public const float MINZoomFactorDefault = 1;

    private Vector2 _previousZoomFactor = Vector2.One;
    private Vector2 _previousZoomContainerPosition;

    /// <summary>Raised by gestures, by zooming out and when an animation starts; not by inertia or the fixed views.</summary>
    public event Action? OnZoomChanged;

    /// <summary>Raised when the least or greatest zoom is set, or a pinch is allowed or ended.</summary>
    public static event Action? OnZoomRangeOrModeChanged;

    /// <summary>The scale at which the page fits the viewport.</summary>
    public static float MinZoomFactor { get; private set; } = MINZoomFactorDefault;

    public static float MaxZoomFactor { get; private set; } = MINZoomFactorDefault;

    public Vector2 CurrentZoomFactor => Node.Scale;

    private static Vector2 ViewportPosition => CanvasBackground.Instance.DeviceMaxDrawingViewPortPosition;

    public void SetMinZoomFactor(float minFactor)
    {
        MinZoomFactor = minFactor;
        MaxZoomFactor = Math.Max(RemoteSettings.settings.max_zoomfactor, 1) - 1 + minFactor;
        OnZoomRangeOrModeChanged?.Invoke();
    }

    /// <summary>Takes as the minimum the factor at which an object, as large as it is now, fits the viewport, and zooms out.</summary>
    public void SetMinZoomFactor(Node refTransform)
    {
        var fit = CanvasBackground.Instance.DeviceMaxDrawingViewPortSize / refTransform.WorldBounds.Size;
        SetMinZoomFactor(Math.Min(fit.X, fit.Y));
        ZoomOut();
    }

    public void SetDefaultMinZoomScale()
    {
        SetMinZoomFactor(MINZoomFactorDefault);
        ZoomOut();
    }

    public void ZoomOut()
    {
        if (!IsDestroyed)
        {
            ComeToRest();
            SetZoom(MinZoomFactor);
            OnZoomChanged?.Invoke();
        }
    }

    public void ResetZoom() => ZoomOut();

    /// <summary>Centres the page in the viewport at a scale.</summary>
    public void SetZoom(float factor) => (Node.Scale, Node.Position) = (new Vector2(factor), ViewportPosition);

    public void RegisterCurrentZoomStatus() => (_previousZoomFactor, _previousZoomContainerPosition) = (Node.Scale, Node.Position);

    public void RestorePreviousZoomStatus() => (Node.Scale, Node.Position) = (_previousZoomFactor, _previousZoomContainerPosition);

    /// <summary>A development aid: one step closer, and all the way out after the closest.</summary>
    public void ZoomInEditor()
    {
        Node.Scale = new Vector2(Node.Scale.X + 1);
        if (Node.Scale.X > MaxZoomFactor)
        {
            (Node.Scale, Node.LocalPosition) = (new Vector2(MinZoomFactor), Vector2.Zero);
        }

        KeepWithinScreenBorders();
        OnZoomChanged?.Invoke();
    }

    protected override void OnStarted() => SetDefaultMinZoomScale();

    // A glide or an animation that went on would undo the view that is set next.
    private void ComeToRest()
    {
        ResetPush();
        Tween.KillAll(Node, complete: true);
    }
}
