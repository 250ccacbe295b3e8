using System.Runtime.InteropServices;

namespace Lumesk.Desktop;

/// <summary>Sleeps for a while, or until a descriptor has something to read, whichever comes first.</summary>
/// <remarks>
/// A wait that names the descriptor hooks into it and out again each time, and looking it up in a process of many threads is most
/// of what a frame's wait costs beyond the sleep itself. So the descriptor is watched by a waiter of the system's own, which hooks
/// into it once. Where that cannot be had, each wait names the descriptor.
/// </remarks>
internal sealed unsafe partial class ReadableWait : IDisposable
{
    private const int CloseOnExec = 0x80000;
    private const int Add = 1;
    private const uint ReadableEvent = 1;
    private const short Readable = 1;
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private readonly int descriptor;
    private int waiter;

    public ReadableWait(int descriptor)
    {
        this.descriptor = descriptor;
        waiter = epoll_create1(CloseOnExec);
        var watched = new WaiterEvent { Events = ReadableEvent };
        if (waiter >= 0 && (epoll_ctl(waiter, Add, descriptor, &watched) != 0 || !CanWait()))
        {
            GiveUpWaiter();
        }
    }

    /// <returns>Whether the descriptor has something to read; it also answers so when a signal cut the wait short.</returns>
    public bool Wait(ulong nanoseconds)
    {
        var timeout = new TimeSpec { Seconds = (long)(nanoseconds / NanosecondsPerSecond), Nanoseconds = (long)(nanoseconds % NanosecondsPerSecond) };
        if (waiter >= 0)
        {
            WaiterEvent ready;
            return epoll_pwait2(waiter, &ready, 1, &timeout, null) != 0;
        }

        var watch = new PollFd { Descriptor = descriptor, Events = Readable };
        return ppoll(&watch, 1, &timeout, null) != 0;
    }

    public void Dispose() => GiveUpWaiter();

    // An older system has the waiter but not the wait that takes a precise time.
    private bool CanWait()
    {
        try
        {
            var (ready, timeout) = (default(WaiterEvent), default(TimeSpec));
            return epoll_pwait2(waiter, &ready, 1, &timeout, null) >= 0;
        }
        catch (EntryPointNotFoundException)
        {
            return false;
        }
    }

    private void GiveUpWaiter()
    {
        if (waiter >= 0)
        {
            _ = close(waiter);
            waiter = -1;
        }
    }

    [LibraryImport("libc")]
    private static partial int epoll_create1(int flags);

    [LibraryImport("libc")]
    private static partial int epoll_ctl(int waiter, int operation, int descriptor, WaiterEvent* watched);

    [LibraryImport("libc")]
    private static partial int epoll_pwait2(int waiter, WaiterEvent* ready, int most, TimeSpec* timeout, void* signals);

    [LibraryImport("libc")]
    private static partial int ppoll(PollFd* watches, nuint count, TimeSpec* timeout, void* signals);

    [LibraryImport("libc")]
    private static partial int close(int descriptor);

    // Packed as the system lays it out on this architecture.
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private struct WaiterEvent
    {
        public uint Events;
        public ulong Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct PollFd
    {
        public int Descriptor;
        public short Events;
        public short Returned;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
