using System.Diagnostics;
using System.Globalization;

namespace Lumesk.Harness;

/// <summary>The signals that tests and figures send to a program, and what its status says of them.</summary>
public static class Signals
{
    /// <summary>Those that tests and figures send, by name and number.</summary>
    private static readonly Dictionary<string, int> Numbers = new() { ["HUP"] = 1, ["INT"] = 2, ["QUIT"] = 3, ["TERM"] = 15 };

    public static IEnumerable<string> Sent => Numbers.Keys;

    public static void Signal(this Process process, string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {name} {process.Id}"]);
        kill.WaitForExit();
    }

    /// <param name="mask">A mask line of the process's status, such as SigIgn or SigCgt.</param>
    public static bool HasInMask(this Process process, string mask, string name)
    {
        var bits = ulong.Parse(process.Field(mask)!, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return (bits & (1UL << (Numbers[name] - 1))) != 0;
    }
}
