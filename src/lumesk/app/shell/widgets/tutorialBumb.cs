/*
 * Runs a loop per instance from OnStarted, and the instances share the static
 * highestPriorityRunning. Once an instance of priority 2 has bumped, one of priority 1 fails its
 * check until endTutorial sets the value back to 0.
 */
namespace Lumesk.App;

/// <summary>Bumps its node every two seconds until its tutorial is done. One of higher priority silences the others.</summary>
public sealed class tutorialBumb : Component
{
    private static int highestPriorityRunning;

    public int priority { get; init; }

    public bool TutorialEnded
    {
        get => Preferences.Has(Key);
        set
        {
            if (value)
            {
                Preferences.SetInt(Key, 1);
            }
            else
            {
                Preferences.Delete(Key);
            }
        }
    }

    /// <summary>
    /// Built from the node's name, so renaming the node starts its tutorial again, and nodes of one
    /// name share the state.
    /// </summary>
    private string Key => Node.Name + "BumpTutorialEnded";

    public void endTutorial() => (TutorialEnded, highestPriorityRunning) = (true, 0);

    protected override void OnStarted() => Run(Bump());

    private IEnumerable<Wait> Bump()
    {
        while (!TutorialEnded)
        {
            yield return Wait.Seconds(2);
            // Asked again, since the tutorial may have ended during the two seconds.
            if (!TutorialEnded && priority >= highestPriorityRunning)
            {
                Node.Punch(new Vector2(0.06f), 0.5f);
                highestPriorityRunning = priority;
            }
        }
    }
}
