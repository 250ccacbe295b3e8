using Lumesk.Desktop;
using Lumesk.Harness;

namespace Lumesk.Tests.Desktop;

public sealed class RunningCopyTests : IDisposable
{
    private readonly TempFolder home = new();

    public void Dispose() => home.Dispose();

    [Fact]
    public void A_later_copy_reaches_the_one_on_its_data_folder_only()
    {
        var (folder, other) = (home["Lumesk"], home["Other"]);
        using var running = RunningCopy.Listen(folder)!;

        Assert.False(running.TakeCall());
        Assert.False(RunningCopy.Call(other));
        Assert.True(RunningCopy.Call(folder + "/"));
        Assert.True(SpinWait.SpinUntil(running.TakeCall, TimeSpan.FromSeconds(10)));
        Assert.False(running.TakeCall());

        running.Dispose();
        Assert.False(RunningCopy.Call(folder));
    }
}
