using System.Globalization;

namespace Lumesk.Benchmarks;

/// <summary>Where a process's resident memory lies, by mapping, so that a figure says what it is made of.</summary>
internal static class ResidentParts
{
    /// <summary>The largest parts, in megabytes, as one line; the whole map goes to the file named by LUMESK_SMAPS, if set.</summary>
    public static string Describe(int process, int parts = 8)
    {
        var lines = File.ReadAllLines($"/proc/{process}/smaps");
        if (Environment.GetEnvironmentVariable("LUMESK_SMAPS") is { Length: > 0 } copy)
        {
            File.WriteAllLines(copy, lines);
        }

        var sizes = new Dictionary<string, long>();
        var part = "";
        foreach (var line in lines)
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length > 0 && fields[0].Contains('-', StringComparison.Ordinal) && !fields[0].EndsWith(':'))
            {
                part = fields.Length > 5 ? Path.GetFileName(fields[5]) : "anonymous";
            }
            else if (fields is ["Rss:", var kilobytes, ..])
            {
                sizes[part] = sizes.GetValueOrDefault(part) + long.Parse(kilobytes, CultureInfo.InvariantCulture);
            }
        }

        return string.Join(", ", sizes.OrderByDescending(size => size.Value).Take(parts)
            .Select(size => FormattableString.Invariant($"{size.Key} {size.Value / 1e3:0.0}")));
    }
}
