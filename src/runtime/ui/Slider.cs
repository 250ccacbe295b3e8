namespace Lumesk.Runtime;

/// <summary>A value between two limits, set by pressing or dragging along a track.</summary>
public class Slider : Control, IDragHandler
{
    private float current;

    /// <summary>Raised by every change, the code's own too.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public Axis Axis { get; init; }

    /// <summary>The rectangle that the value runs along; the slider's own if none.</summary>
    public Node? Track { get; set; }

    /// <summary>A child of the track that is anchored at the value.</summary>
    public Node? Knob { get; set; }

    /// <summary>A child of the track that reaches up to the value.</summary>
    public Node? Filled { get; set; }

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetSilently(value);
            if (current != before)
            {
                Changed?.Invoke(current);
            }
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share
    {
        get => Max > Min ? Math.Clamp((current - Min) / (Max - Min), 0, 1) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    public void SetSilently(float value)
    {
        if (!float.IsNaN(value))
        {
            current = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Math.Max(Min, Max));
            ShowValue();
        }
    }

    public override void OnPressed(Touch touch)
    {
        base.OnPressed(touch);
        OnDragged(touch);
    }

    public void OnDragged(Touch touch)
    {
        if (Responds)
        {
            var track = Track ?? Node;
            Share = ((touch.PositionIn(track) - track.Rect.Min) / track.Size)[(int)Axis];
        }
    }

    protected override void OnEnabled() => SetSilently(current);

    private void ShowValue()
    {
        Knob?.AnchorMin = AtValue(Knob.AnchorMin);
        Knob?.AnchorMax = AtValue(Knob.AnchorMax);
        Filled?.AnchorMax = AtValue(Filled.AnchorMax);
    }

    private Vector2 AtValue(Vector2 anchor) => anchor.WithElement((int)Axis, Share);
}
