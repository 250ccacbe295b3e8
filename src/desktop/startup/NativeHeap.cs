using System.Runtime.InteropServices;

namespace Lumesk.Desktop;

/// <summary>Keeps GNU's C library from holding on to the memory of freed pictures. With any other library it does nothing.</summary>
public static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int ArenaMax = -8;

    /// <summary>Every thread draws on one of two heaps: each heap keeps the room of its largest recent needs, and a thread of its own each would multiply that.</summary>
    private const int Heaps = 2;

    /// <summary>Otherwise the heap of every writer thread keeps the room of its last picture, out of reach of <see cref="Trim"/>.</summary>
    public static void Configure()
    {
        if (Find("mallopt") is { } setOption)
        {
            var set = (delegate* unmanaged<int, int, int>)setOption;
            set(TrimThreshold, 2 << 20);

            // Setting one threshold freezes the other. Pictures of a megabyte or more get mappings of their own, which go back to
            // the system the moment a picture is freed, instead of lying in the heap until the next trim.
            set(MapThreshold, 1 << 20);
            set(ArenaMax, Heaps);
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
