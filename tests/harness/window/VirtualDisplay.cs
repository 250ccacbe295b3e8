using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lumesk.Harness;

/// <summary>A private X display with no window manager, whose pixels can be read.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly TempFolder frameBuffer = new();
    private readonly Process server;

    /// <summary>The default size leaves room for a window that shows the app's screen pixel for pixel.</summary>
    public VirtualDisplay(int width = 1200, int height = 1700, bool openGl = true)
    {
        Size = new SKSizeI(width, height);
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", frameBuffer.Path, "-nolisten", "tcp", "-noreset", "-nocursor"];
        server = Process.Start(new ProcessStartInfo("Xvfb", [.. arguments, openGl ? "+extension" : "-extension", "GLX"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    public SKSizeI Size { get; }

    /// <summary>Runs xdotool on this display and returns what it printed.</summary>
    public string Xdotool(params object[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments.Select(argument => FormattableString.Invariant($"{argument}")))
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name, ["LC_ALL"] = "C.UTF-8" },
        };
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    public SKBitmap Capture()
    {
        // The server keeps its screen in an XWD file, which ends with the rows of pixels.
        var picture = new SKBitmap(Size.Width, Size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using var file = File.Open(frameBuffer["Xvfb_screen0"], FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var pixels = picture.GetPixelSpan();
        file.Seek(-pixels.Length, SeekOrigin.End);
        file.ReadExactly(pixels);
        foreach (ref var pixel in MemoryMarshal.Cast<byte, uint>(pixels))
        {
            pixel |= 0xFF000000;
        }

        return picture;
    }

    public void Dispose()
    {
        // Asked politely, the server removes its socket and lock file.
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
        frameBuffer.Dispose();
    }
}
