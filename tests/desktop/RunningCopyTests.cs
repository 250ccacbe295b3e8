/*
 * Checks that a call reaches the copy listening on the same data folder, also through a trailing
 * slash or a symbolic link, and that it fails for another folder or once the listener is disposed.
 */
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
        Directory.CreateDirectory(folder);
        var linked = Directory.CreateSymbolicLink(home["Linked"], folder).FullName;
        foreach (var path in new[] { folder + "/", linked })
        {
            Assert.True(RunningCopy.Call(path), path);
            // The call may arrive a little later, so it is polled for. Taking it uses it up.
            Assert.True(SpinWait.SpinUntil(running.TakeCall, TimeSpan.FromSeconds(10)));
            Assert.False(running.TakeCall());
        }

        running.Dispose();
        Assert.False(RunningCopy.Call(folder));
    }
}
