using System.ComponentModel;
using System.Diagnostics;

namespace Lumesk.Desktop;

/// <summary>Hands a file or an address to the program that the system has for it.</summary>
public static class OutsidePrograms
{
    // Some openers return at once and some stay for as long as the viewer is open, so only an early failure counts.
    private static readonly TimeSpan TimeToFail = TimeSpan.FromSeconds(2);

    /// <summary>Opens an absolute path or address, and answers whether a program took it.</summary>
    public static async Task<bool> Open(string target)
    {
        var opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(target) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [target]);
        try
        {
            using var process = Process.Start(opener);
            if (process is null)
            {
                return true;
            }

            await process.WaitForExitAsync().WaitAsync(TimeToFail);
            return process.ExitCode == 0;
        }
        catch (TimeoutException)
        {
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
