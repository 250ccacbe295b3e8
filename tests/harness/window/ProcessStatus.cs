using System.Diagnostics;

namespace Lumesk.Harness;

/// <summary>What the system tells of a living process in its status file.</summary>
public static class ProcessStatus
{
    /// <summary>The value of a field such as VmHWM or SigIgn, without its name; null when there is no such field.</summary>
    public static string? Field(int processId, string name)
    {
        var prefix = name + ":";
        return File.ReadLines($"/proc/{processId}/status").FirstOrDefault(line => line.StartsWith(prefix, StringComparison.Ordinal))?[prefix.Length..].Trim();
    }

    public static string? Field(this Process process, string name) => Field(process.Id, name);
}
