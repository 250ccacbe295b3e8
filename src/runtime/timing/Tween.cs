/*
 * Turns elapsed seconds into progress from 0 to 1 and hands it, eased, to a callback that writes
 * the value. A tween joins the current world's runner in its constructor. The runner's Advance
 * then adds each frame's seconds, and Seek finds the round and progress, shows the value and ends
 * the tween. Kill only clears IsRunning; the runner drops ended tweens after its pass over the
 * list.
 */
namespace Lumesk.Runtime;

/// <summary>A change over time. It runs from the moment it is made, takes its start value after its delay, and dies with its target.</summary>
public class Tween
{
    public const int Forever = -1;

    private readonly Func<Action<float>>? begin;
    /// <summary>
    /// Made by begin at the first Show and kept through later rounds and Rewind, so the start value
    /// is read once.
    /// </summary>
    private Action<float>? apply;
    private Action? completed;
    private Action? updated;
    private Easing easing = Ease.OutQuad;
    private float delay;
    private float elapsed;
    private int loops = 1;
    private bool backAndForth;

    private protected Tween(object? target, float duration, Func<Action<float>>? begin)
    {
        Target = target;
        Duration = duration;
        this.begin = begin;
        World.Current.Tweens.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    public bool IsPaused { get; set; }

    internal object? Target { get; }

    /// <summary>A sequence drives it, not the world.</summary>
    internal bool IsNested { get; set; }

    /// <summary>
    /// Forever is -1 and counts as one round here, as does 0. A delay of 1, a Duration of 2 and 2
    /// loops give 5.
    /// </summary>
    internal float TotalDuration => delay + (Duration * Math.Max(loops, 1));

    private protected float Duration { get; set; }

    /// <summary>The general form: <paramref name="begin"/> is called once and gives what is then called with the eased progress.</summary>
    public static Tween Of(object? target, float duration, Func<Action<float>> begin) => new(target, duration, begin);

    public static Tween To(object? target, Func<float> read, Action<float> write, float end, float duration) =>
        Between(target, read, write, end, duration, float.Lerp);

    public static Tween To(object? target, Func<Vector2> read, Action<Vector2> write, Vector2 end, float duration) =>
        Between(target, read, write, end, duration, Vector2.Lerp);

    public static Tween To(object? target, Func<Color> read, Action<Color> write, Color end, float duration) =>
        Between(target, read, write, end, duration, Color.Lerp);

    public static Tween After(float seconds, Action action) => new Tween(null, seconds, null).Then(action);

    public static Sequence Sequence(object? target = null) => new(target);

    /// <summary>Ends every tween of a target, where it stands or, with <paramref name="complete"/>, at its end.</summary>
    public static void KillAll(object target, bool complete = false) => World.Current.Tweens.KillAll(target, complete);

    public static void KillEverything() => World.Current.Tweens.KillEverything();

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween Eased(Easing curve)
    {
        easing = curve;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times, or <see cref="Forever"/>; every other time backwards if asked.</summary>
    public Tween Looped(int count, bool backAndForth = false)
    {
        loops = count;
        this.backAndForth = backAndForth;
        return this;
    }

    /// <summary>Called when it reaches its end or is completed; not when it is killed.</summary>
    public Tween Then(Action? callback)
    {
        completed += callback;
        return this;
    }

    public Tween OnEachStep(Action callback)
    {
        updated += callback;
        return this;
    }

    public void Kill() => IsRunning = false;

    /// <summary>Jumps to the end. An endless tween has none and is left running.</summary>
    public void Complete()
    {
        if (loops != Forever)
        {
            Seek(TotalDuration);
        }
    }

    /// <summary>
    /// A paused tween still seeks to the time it has, so a destroyed target ends it even then.
    /// </summary>
    internal void Advance(float seconds) => Seek(elapsed + (IsPaused ? 0 : seconds));

    internal virtual void Rewind()
    {
        elapsed = 0;
        IsRunning = true;
    }

    internal void Seek(float time)
    {
        // Can only turn IsRunning off. A destroyed target stops the tween before anything is
        // written, and completed is not called.
        IsRunning &= Target is not (Node { IsDestroyed: true } or Component { IsDestroyed: true });
        if (!IsRunning)
        {
            return;
        }

        var roundBefore = RoundAt(elapsed);
        elapsed = time;
        // The tolerance lets a sum of frame times that falls a hair short count as the end.
        var ends = loops != Forever && time >= TotalDuration - 1e-5f;
        if (time < delay && !ends)
        {
            return;
        }

        // At the end RoundAt would give one round too many, so the last round is taken directly.
        // With delay 1, Duration 2 and 2 loops, time 4 gives round 1 and progress 0.5; time 5
        // gives round 1 and progress 1, which backAndForth turns into 0, the start value.
        var round = ends ? Math.Max(loops, 1) - 1 : RoundAt(time);
        var progress = ends || Duration <= 0 ? 1 : ((time - delay) / Duration) - round;
        if (round > roundBefore)
        {
            BeginRound();
        }

        Show(backAndForth && round % 2 == 1 ? 1 - progress : progress);
        updated?.Invoke();
        // A callback in updated may have killed the tween, and then completed must not run.
        if (ends && IsRunning)
        {
            IsRunning = false;
            completed?.Invoke();
        }
    }

    private protected virtual void BeginRound()
    {
    }

    /// <summary>
    /// Progress 0 and 1 skip the easing, so a curve that is inexact there cannot miss the ends.
    /// </summary>
    private protected virtual void Show(float progress) => (apply ??= begin?.Invoke())?.Invoke(progress is 0 or 1 ? progress : easing(progress));

    private static Tween Between<T>(object? target, Func<T> read, Action<T> write, T end, float duration, Func<T, T, float, T> mix) =>
        Of(target, duration, () =>
        {
            var start = read();
            return share => write(share == 1 ? end : mix(start, end, share));
        });

    /// <summary>
    /// A Duration of 0 cannot be divided by and has only round 0; so has the time before the delay
    /// is over.
    /// </summary>
    private int RoundAt(float time) => Duration > 0 ? (int)(Math.Max(time - delay, 0) / Duration) : 0;
}

/// <summary>Advances a world's tweens once a frame.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance(float seconds)
    {
        if (tweens.Count == 0)
        {
            return;
        }

        // The count is taken first, so tweens added by callbacks wait for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                if (!tweens[i].IsNested)
                {
                    tweens[i].Advance(seconds);
                }
            }
            catch (Exception exception)
            {
                tweens[i].Kill();
                SystemLog.Uncaught(exception);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsRunning || tween.IsNested);
    }

    public void KillEverything() => tweens.ForEach(static tween => tween.Kill());

    public void KillAll(object target, bool complete)
    {
        // FindAll copies the matches, so callbacks run by Complete may add tweens meanwhile. Kill
        // still follows, because endless tweens ignore Complete.
        foreach (var tween in tweens.FindAll(tween => tween.Target == target && !tween.IsNested))
        {
            if (complete)
            {
                tween.Complete();
            }

            tween.Kill();
        }
    }
}
