/*
 * Keeps child tweens with their start times; showing a progress turns it into seconds and seeks
 * the children whose start has been reached.
 */
namespace Lumesk.Runtime;

/// <summary>Tweens, pauses and calls on one time line. It plays forwards only.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float lastStart;

    internal Sequence(object? target)
        : base(target, 0, null)
    {
    }

    /// <summary>Plays after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        parts.Add((at, tween));
        Duration = Math.Max(Duration, at + tween.TotalDuration);
        return this;
    }

    /// <summary>
    /// After a 2 s tween, Pause(1) leaves lastStart at 2, so a Join then runs alongside the pause.
    /// </summary>
    public Sequence Pause(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action action) => Append(After(0, action));

    internal override void Rewind()
    {
        base.Rewind();
        parts.ForEach(static part => part.Tween.Rewind());
    }

    private protected override void BeginRound()
    {
        // Parts that no frame had reached yet are still taken to their end before all go back.
        Show(1);
        parts.ForEach(static part => part.Tween.Rewind());
    }

    private protected override void Show(float progress)
    {
        var time = progress * Duration;
        foreach (var (start, tween) in parts)
        {
            // Checked again for each child, so a stop partway leaves later parts alone.
            if (IsRunning && time >= start)
            {
                // At the end, subtracting could round to just short of the child's full length.
                tween.Seek(progress == 1 ? tween.TotalDuration : time - start);
            }
        }
    }
}
