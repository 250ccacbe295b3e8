namespace Zentrel;

/// <summary>Tells, once for each press, that its node has been held for a while.</summary>
public sealed class LongPressDetector : Component, IPressHandler
{
    /// <summary>In seconds.</summary>
    public float detectionThreshold = 1;

    /// <summary>The press that may still become a long one.</summary>
    private Touch? m_press;
    private float m_timePressStarted;

    public event Action? onLongPress;

    public void OnPressed(Touch touch) => (m_press, m_timePressStarted) = (touch, Clock.Now);

    public void OnPressLost(Touch touch) => m_press = null;

    protected override void OnFrame()
    {
        if (m_press is null || m_press.IsOver || !m_press.IsInside(Node))
        {
            m_press = null;
        }
        else if (Clock.Now - m_timePressStarted > detectionThreshold)
        {
            m_press = null;
            onLongPress?.Invoke();
        }
    }
}
