/*
 * Lets a test read from a shared diary when components ran, paused or resumed, and in which order,
 * since several sleepers can write to one list.
 */
using Lumesk.Runtime;

namespace Lumesk.Tests.Runtime;

/// <summary>Notes its frames, and after each goes to sleep in the way it is told to.</summary>
public sealed class Sleeper(string name, List<string> diary) : Component
{
    public enum Until
    {
        Woken,
        Change,
        Input,
    }

    /// <summary>
    /// Read after the frame is noted, so a change counts from the next frame that runs. Null
    /// matches no case and leaves the component awake.
    /// </summary>
    public Until? SleepsUntil { get; set; } = Until.Woken;

    public void Rouse() => Wake();

    protected override void OnFrame()
    {
        diary.Add($"{name}.frame");
        switch (SleepsUntil)
        {
            case Until.Woken:
                Sleep();
                break;
            case Until.Change:
                SleepUntilChange();
                break;
            case Until.Input:
                SleepUntilInput();
                break;
        }
    }

    protected override void OnPauseChanged(bool paused) => diary.Add($"{name}.{(paused ? "paused" : "resumed")}");
}
