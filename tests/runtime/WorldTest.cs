using Lumesk.Harness;
using Lumesk.Runtime;

namespace Lumesk.Tests.Runtime;

/// <summary>A test that has an empty world as the current one, and a diary for the order in which things happen.</summary>
public abstract class WorldTest : IDisposable
{
    private readonly World.Scope entered;

    protected WorldTest()
    {
        // The test runner awaits each test, and must not be left waiting for a frame that nobody steps.
        var runner = SynchronizationContext.Current;
        entered = Driver.World.Enter();
        SynchronizationContext.SetSynchronizationContext(runner);
    }

    protected AppDriver Driver { get; } = AppDriver.StartEmpty();

    protected List<string> Diary { get; } = [];

    public void Dispose()
    {
        entered.Dispose();
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Show<T>(T placed)
        where T : IPlaced => Driver.World.Scenes.Lasting.AddChild(placed);

    /// <summary>Checks what happened since the last check.</summary>
    protected void AssertHappened(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Diary));
        Diary.Clear();
    }
}
