/*
 * Checks how a Singleton finds or makes its instance, and how LogManager behaves while disabled
 * and on a bad format. xUnit creates the class anew for each test case, so each gets its own empty
 * app, and the bodies run through app.Call.
 */
using Lumesk.App;
using Lumesk.Harness;
using Lumesk.Runtime;

namespace Lumesk.Tests.App;

public sealed class SingletonTests : IDisposable
{
    private readonly AppDriver app = AppDriver.StartEmpty();

    public void Dispose() => app.Dispose();

    [Fact]
    public void AMissingManagerIsMadeOnceAndNeverAgainAfterItsEnd() => app.Call(() =>
    {
        // This read creates the manager, whose OnCreated reads Instance again. That inner read
        // must find the object being made, or it would start a second one.
        var made = Manager.Instance;
        Assert.Same(made, made.FoundWhileCreated);
        Assert.Same(made, Assert.Single(World.Current.Scenes.FindAll<Manager>()));

        made.Node.DestroyNow();
        Assert.Null(Manager.Instance);
        Assert.Contains(app.Log.Lines, line => line.Message.Contains("is al verwijderd"));
    });

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void TheFirstOneInTheSceneIsUsedAndActiveCopiesAreReported(bool active, int errors) => app.Call(() =>
    {
        var first = new Manager();
        // Both copies sit in one node, whose Active flag decides the outcome: two active copies
        // give one error, two inactive ones none.
        World.Current.Scenes.Lasting.AddChild(new Node("Copies", first, new Manager()) { Active = active });

        Assert.Same(first, Manager.Instance);
        Assert.Equal(errors, app.Log.Lines.Count(line => line.Level == LogLevel.Error));
    });

    [Fact]
    public void TheDebugLogIsSilentUntilEnabledAndSurvivesABadFormat() => app.Call(() =>
    {
        app.Log.Lines.Clear();
        LogManager.Instance.LogError("unheard");
        LogManager.Instance.EnableLogging(true);
        LogManager.Instance.LogWithTag("Fill", "{0} of {1}", 0.5, "all");
        // The placeholder has no argument, so formatting throws; the exception becomes a log line
        // instead of reaching the caller.
        LogManager.Instance.Log("{0}");

        Assert.Collection(
            app.Log.Lines,
            line => Assert.Equal(">>> Fill:0.5 of all", line.Message),
            line => Assert.StartsWith("LogManager Exception: ", line.Message));
    });

    private sealed class Manager : Singleton<Manager>
    {
        public Manager? FoundWhileCreated { get; private set; }

        protected override void OnCreated() => FoundWhileCreated = Instance;
    }
}
