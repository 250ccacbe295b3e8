namespace Zentrel;

/// <summary>A button that repeats, ever faster, for as long as it is held.</summary>
public sealed class RepeatingButton : Button
{
    /// <summary>Repeats a second.</summary>
    public float minimumRepeatRate = 1;
    public float maximumRepeatRate = 5;
    public float accelerationTime = 1;

    private Touch? press;
    private float pressStartTime;
    private float lastRepeat;

    /// <summary>Carries the number of repeats that are due, which is more than one after a late frame.</summary>
    public delegate void ButtonRepeatEvent(int count);

    public event ButtonRepeatEvent? onRepeated;

    public bool pressed => press is not null && IsPressed;

    public override void OnPressed(Touch touch)
    {
        base.OnPressed(touch);
        if (IsPressed)
        {
            press = touch;
            pressStartTime = lastRepeat = (float)touch.PressedAt;
            onRepeated?.Invoke(1);
        }
    }

    protected override void OnFrame()
    {
        if (press is null || !IsPressed || !press.IsInside(Node))
        {
            press = null;
            return;
        }

        var now = Clock.RealTime;
        var rate = Easing.Apply(minimumRepeatRate, maximumRepeatRate, now - pressStartTime, accelerationTime, Easing.Type.LINEAR);
        var due = rate * (now - lastRepeat);
        if (due >= 1)
        {
            lastRepeat = now - (due % 1 / rate);
            onRepeated?.Invoke((int)due);
        }
    }
}
