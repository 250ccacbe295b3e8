namespace Lumesk.App;

/// <summary>Gives a clicked icon a short turn. A click during the turn starts nothing.</summary>
public sealed class ButtonNudgeAnimator
{
    private bool previousCompleted = true;

    public void AnimateNudgeClick(Node target)
    {
        if (previousCompleted)
        {
            target.PunchRotation(30, 0.3f, vibrato: 1, elasticity: 0).Then(() => previousCompleted = true);
        }

        previousCompleted = false;
    }
}

/// <summary>Nudges its own node.</summary>
public sealed class undoClickShow : Component
{
    private readonly ButtonNudgeAnimator nudge = new();

    public void showRotateAndBack() => nudge.AnimateNudgeClick(Node);
}
