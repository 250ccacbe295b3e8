/*
 * Checks ReadableWait on the reading end of a pipe, which has something to read only once the test
 * writes a byte. The steps build on each other: an empty pipe, a byte waiting, and the byte read
 * again.
 */
using System.Diagnostics;
using System.IO.Pipes;
using Lumesk.Desktop;

namespace Lumesk.Tests.Desktop;

public class ReadableWaitTests
{
    /// <summary>
    /// Waits are given in nanoseconds, and this is one millisecond of them.
    /// </summary>
    private const ulong Millisecond = 1_000_000;

    [Fact]
    public void A_wait_lasts_its_time_when_nothing_comes_and_ends_as_soon_as_something_can_be_read()
    {
        using var writing = new AnonymousPipeServerStream(PipeDirection.Out);
        using var reading = new AnonymousPipeClientStream(PipeDirection.In, writing.ClientSafePipeHandle);
        using var wait = new ReadableWait((int)reading.SafePipeHandle.DangerousGetHandle());

        var watch = Stopwatch.StartNew();
        Assert.False(wait.Wait(30 * Millisecond));
        Assert.True(watch.Elapsed >= TimeSpan.FromMilliseconds(25));

        writing.WriteByte(1);
        watch.Restart();
        Assert.True(wait.Wait(10_000 * Millisecond));
        // Well under the ten seconds allowed, so it was the byte that ended the wait and not the
        // time.
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(5));

        // Until it is read, every wait ends at once.
        Assert.True(wait.Wait(10_000 * Millisecond));
        Assert.Equal(1, reading.ReadByte());
        Assert.False(wait.Wait(Millisecond));
    }
}
