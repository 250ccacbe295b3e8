using System.Diagnostics;
using System.Globalization;

namespace Lumesk.Benchmarks;

/// <summary>
/// A process that a figure started and keeps an eye on: the peak of its resident memory, and whether it still moves on. One that
/// has said nothing for too long, or has not come to its goal in time, hangs, and is killed.
/// </summary>
internal sealed class Watched : IDisposable
{
    // Memory is looked at often, since a program that refuses to start is gone in a few tens of milliseconds.
    private static readonly TimeSpan Look = TimeSpan.FromMilliseconds(10);
    private static readonly TimeSpan AskAgain = TimeSpan.FromMilliseconds(250);

    private readonly List<string> said = [];
    private readonly Task<string> errors = Task.FromResult("");
    private readonly bool isHeard;
    private DateTime lastWord = DateTime.UtcNow;

    /// <summary>Watches a process whose output belongs to someone else; it can hang only by taking too long as a whole.</summary>
    public Watched(Process process) => Process = process;

    /// <summary>Starts a process that says a line whenever it has moved on.</summary>
    public Watched(ProcessStartInfo start)
    {
        isHeard = true;
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        Process = Process.Start(start)!;
        errors = Process.StandardError.ReadToEndAsync();
        Process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
            {
                lock (said)
                {
                    said.Add(text);
                    lastWord = DateTime.UtcNow;
                }
            }
        };
        Process.BeginOutputReadLine();
    }

    public Process Process { get; }

    /// <summary>The most resident memory that it has had, in MB, as far as it could be seen while it ran.</summary>
    public double PeakMb { get; private set; }

    public bool Hung { get; private set; }

    /// <summary>The lines of its standard output so far.</summary>
    public string[] Said
    {
        get
        {
            lock (said)
            {
                return [.. said];
            }
        }
    }

    /// <summary>All of its standard error, once it has ended.</summary>
    public string Errors => Process.HasExited ? errors.Result : "";

    /// <summary>The peak resident memory of a living process, in MB.</summary>
    public static double PeakMbOf(int processId)
    {
        try
        {
            return ProcessStatus.Field(processId, "VmHWM") is { } peak
                ? long.Parse(peak.Split(' ', StringSplitOptions.RemoveEmptyEntries)[0], CultureInfo.InvariantCulture) / 1024.0
                : 0;
        }
        catch (IOException)
        {
            return 0;
        }
    }

    /// <summary>Makes a named pipe, which blocks whoever opens it for reading until someone writes.</summary>
    public static void MakePipe(string path)
    {
        using var maker = Process.Start("mkfifo", [path]);
        maker.WaitForExit();
        if (maker.ExitCode != 0)
        {
            throw new IOException($"No pipe at {path}.");
        }
    }

    /// <summary>Waits until it ends, until <paramref name="isThere"/> holds, or until it hangs; then it is killed if it hung.</summary>
    /// <param name="silence">How long it may go without a line, if its output is read here.</param>
    /// <returns>Whether it ended or came there.</returns>
    public bool Await(TimeSpan silence, TimeSpan whole, Func<bool>? isThere = null)
    {
        var since = Stopwatch.StartNew();
        var asked = TimeSpan.Zero;
        while (!Process.WaitForExit(Look))
        {
            PeakMb = Math.Max(PeakMb, PeakMbOf(Process.Id));
            if (isThere is not null && since.Elapsed - asked > AskAgain)
            {
                asked = since.Elapsed;
                if (isThere())
                {
                    return true;
                }
            }

            DateTime heard;
            lock (said)
            {
                heard = lastWord;
            }

            if ((isHeard && DateTime.UtcNow - heard > silence) || since.Elapsed > whole)
            {
                Hung = true;
                Process.Kill(entireProcessTree: true);
                Process.WaitForExit();
                return false;
            }
        }

        // Output that it wrote last may still be on its way to the reader.
        Process.WaitForExit();
        return true;
    }

    public void Dispose()
    {
        // A process that it did not start is its starter's to end.
        if (!isHeard)
        {
            return;
        }

        if (!Process.HasExited)
        {
            Process.Kill(entireProcessTree: true);
            Process.WaitForExit();
        }

        Process.Dispose();
    }
}
