using System.Runtime.InteropServices;

namespace Lumesk.Desktop;

/// <summary>Keeps GNU's C library from holding on to the memory of freed pictures. With any other library it does nothing.</summary>
public static unsafe class NativeHeap
{
    private const int ArenaMax = -8;

    /// <summary>Otherwise every writer thread leaves a heap of its own behind, whose last picture no trim gives back. Call it early.</summary>
    public static void ShareBetweenThreads()
    {
        if (Find("mallopt") is { } setOption)
        {
            ((delegate* unmanaged<int, int, int>)setOption)(ArenaMax, 1);
        }
    }

    public static void Trim()
    {
        if (Find("malloc_trim") is { } trim)
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }

    private static nint? Find(string function) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address) ? address : null;
}
