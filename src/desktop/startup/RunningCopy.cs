using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Lumesk.Desktop;

/// <summary>
/// The copy of the program that holds a data folder listens for a second one started on it, which asks it to come to the front
/// instead of opening a window of its own. A user who starts the program again from a menu then sees the window that is open.
/// </summary>
/// <remarks>The address is no file, so no tool that clears the folder can take it away; it ends with the process.</remarks>
public sealed class RunningCopy : IDisposable
{
    private static readonly TimeSpan LongestAnswer = TimeSpan.FromSeconds(2);

    private readonly Socket listener;
    private int calls;

    private RunningCopy(Socket listener)
    {
        this.listener = listener;
        Accept().Forget();
    }

    /// <summary>Listens for a later copy; null where the system offers no such address or another program has it.</summary>
    public static RunningCopy? Listen(string dataFolder)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        var listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            listener.Bind(Address(dataFolder));
            listener.Listen();
            return new RunningCopy(listener);
        }
        catch (SocketException)
        {
            listener.Dispose();
            return null;
        }
    }

    /// <summary>Asks the copy that holds the data folder to come to the front, and answers whether it said it would.</summary>
    public static bool Call(string dataFolder)
    {
        if (!OperatingSystem.IsLinux())
        {
            return false;
        }

        using var caller = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified)
        {
            ReceiveTimeout = (int)LongestAnswer.TotalMilliseconds,
        };
        try
        {
            caller.Connect(Address(dataFolder));
            Span<byte> answer = stackalloc byte[1];
            return caller.Receive(answer) == 1;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    /// <summary>Whether a later copy called since the last look.</summary>
    public bool TakeCall() => Interlocked.Exchange(ref calls, 0) > 0;

    public void Dispose() => listener.Dispose();

    // One address per data folder, whatever way its path was written.
    private static UnixDomainSocketEndPoint Address(string dataFolder)
    {
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder));
        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(folder)))[..32];
        return new UnixDomainSocketEndPoint($"\0{Product.Name.ToLowerInvariant()}-{hash}");
    }

    private async Task Accept()
    {
        try
        {
            while (true)
            {
                using var caller = await listener.AcceptAsync();
                Interlocked.Increment(ref calls);
                await Answer(caller);
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // Closed with the program.
        }
    }

    private static async Task Answer(Socket caller)
    {
        try
        {
            await caller.SendAsync(new byte[] { 1 });
        }
        catch (SocketException)
        {
            // That copy gave up waiting; the window comes to the front all the same.
        }
    }
}
