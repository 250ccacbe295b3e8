namespace Zentrel;

/// <summary>Plays a progress from 0 to 1, with delays, ping-pong and looping. A subclass shows that progress on its node.</summary>
public abstract class Tweener : Component
{
    public Mode mode = Mode.LINEAR;
    public bool loop;
    public Easing.Type easingType = Easing.Type.OUT_QUADRATIC;

    /// <summary>The clock has no time scale, so a tweener runs at the same pace either way.</summary>
    public bool ignoreTimescale = true;
    public float initialDelay;
    public float repeatDelay;
    public float duration = 1;
    public bool playOnAwake = true;

    /// <summary>The progress that is shown while it waits for its first run.</summary>
    public float initialValue;

    private State m_state;
    private float m_timer;

    public enum Mode
    {
        LINEAR,
        PING_PONG,
    }

    public enum State
    {
        INITIAL,
        INITIAL_DELAY,
        ANIMATING,
        REPEAT_DELAY,
        DONE,
    }

    public bool playing => m_state is State.INITIAL_DELAY or State.ANIMATING;

    public abstract void CacheOriginalValue();

    public abstract void RestoreOriginalValue();

    public abstract void Animate(float t);

    public void Play() => SetState(initialDelay > 0 ? State.INITIAL_DELAY : State.ANIMATING);

    /// <summary>Leaves the last value showing.</summary>
    public void Stop() => SetState(State.DONE);

    public void Reset() => SetState(State.INITIAL);

    public void SetState(State state)
    {
        (m_state, m_timer) = (state, 0);
        if (state is State.ANIMATING or State.INITIAL or State.INITIAL_DELAY)
        {
            Animate(state == State.ANIMATING ? 0 : initialValue);
        }
    }

    protected override void OnCreated() => CacheOriginalValue();

    protected override void OnEnabled()
    {
        if (playOnAwake)
        {
            Play();
        }
    }

    protected override void OnFrame()
    {
        m_timer += Clock.Delta;
        switch (m_state)
        {
            case State.INITIAL_DELAY when m_timer >= initialDelay:
            case State.REPEAT_DELAY when m_timer >= repeatDelay:
                SetState(State.ANIMATING);
                break;
            case State.ANIMATING when m_timer >= duration && (!loop || repeatDelay > 0):
                Animate(mode == Mode.PING_PONG ? 0 : 1);
                SetState(loop ? State.REPEAT_DELAY : State.DONE);
                break;
            case State.ANIMATING:
                Animate(duration > 0 ? ProgressAfter(m_timer / duration) : 1);
                break;
        }
    }

    // A single ping-pong goes there and back within the duration; a looping one takes a duration for each way.
    private float ProgressAfter(float runs) => mode == Mode.PING_PONG ? Blend.PingPong(loop ? runs : 2 * runs) : Blend.Repeat(runs, 1);
}
