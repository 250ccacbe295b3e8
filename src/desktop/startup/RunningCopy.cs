using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Lumesk.Desktop;

/// <summary>
/// The copy of the program that holds a data folder listens for a second one started on it, which asks it to come to the front
/// instead of opening a window of its own. A user who starts the program again from a menu then sees the window that is open.
/// </summary>
/// <remarks>The address is no file, so no tool that clears the folder can take it away; it ends with the process.</remarks>
public sealed partial class RunningCopy : IDisposable
{
    private const int SocketLevel = 1, PeerCredentials = 17;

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

        // Bounded throughout: a listener that never accepts, perhaps another user's on this address, must not hold up the start.
        using var caller = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified)
        {
            ReceiveTimeout = (int)LongestAnswer.TotalMilliseconds,
            SendTimeout = (int)LongestAnswer.TotalMilliseconds,
        };
        try
        {
            if (!caller.ConnectAsync(Address(dataFolder)).Wait(LongestAnswer) || !IsOurs(caller))
            {
                return false;
            }

            Span<byte> answer = stackalloc byte[1];
            return caller.Receive(answer) == 1;
        }
        catch (Exception error) when (error is SocketException or AggregateException)
        {
            return false;
        }
    }

    /// <summary>Whether a later copy called since the last look.</summary>
    public bool TakeCall() => Interlocked.Exchange(ref calls, 0) > 0;

    public void Dispose() => listener.Dispose();

    // One address per data folder, whatever way its path was written or linked.
    private static UnixDomainSocketEndPoint Address(string dataFolder)
    {
        var folder = RealPath(Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder)));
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
                if (IsOurs(caller))
                {
                    Interlocked.Increment(ref calls);
                    await Answer(caller);
                }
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

    private static string RealPath(string path)
    {
        var resolved = ResolvePath(path, 0);
        if (resolved == 0)
        {
            return path;
        }

        try
        {
            return Marshal.PtrToStringUTF8(resolved) ?? path;
        }
        finally
        {
            Release(resolved);
        }
    }

    // Only a process of the same user may call or answer: the address is open to every user of the computer.
    private static bool IsOurs(Socket peer)
    {
        Span<byte> credentials = stackalloc byte[12];
        try
        {
            return peer.GetRawSocketOption(SocketLevel, PeerCredentials, credentials) == credentials.Length &&
                BitConverter.ToUInt32(credentials[4..]) == OwnUser();
        }
        catch (SocketException)
        {
            return false;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "realpath", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint ResolvePath(string path, nint into);

    [LibraryImport("libc.so.6", EntryPoint = "free")]
    private static partial void Release(nint memory);

    [LibraryImport("libc.so.6", EntryPoint = "geteuid")]
    private static partial uint OwnUser();
}
