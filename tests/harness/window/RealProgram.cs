using System.Diagnostics;
using System.Globalization;

namespace Lumesk.Harness;

/// <summary>The real program as a process of its own, with a folder of the caller's as its home.</summary>
public sealed class RealProgram : IDisposable
{
    internal static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Task<string> output;
    private readonly Task<string> errors;

    /// <summary>
    /// Its data folder is "Lumesk" in <paramref name="home"/>, as that of an <see cref="AppDriver"/> is.
    /// Programs in "bin" there stand in for the system's.
    /// </summary>
    public RealProgram(string program, VirtualDisplay? display, string home, params string[] arguments)
        : this(program, display, home, new Dictionary<string, string?>(), arguments)
    {
    }

    /// <summary>With variables of <paramref name="environment"/> set, or removed where they are null.</summary>
    public RealProgram(string program, VirtualDisplay? display, string home, IReadOnlyDictionary<string, string?> environment, params string[] arguments)
        : this(program, display, home, environment, [], arguments)
    {
    }

    // A program inherits the signals that its starter ignores, and this one keeps ignoring a hangup or an interrupt: nohup ignores
    // the one, a script's background job the other. Whatever started the tests, it gets those that they send as a desktop or a
    // terminal gives them.
    private RealProgram(
        string program, VirtualDisplay? display, string home, IReadOnlyDictionary<string, string?> environment, string[] ignored, string[] arguments)
    {
        var dispositions = Signals.Sent.Select(signal => $"--{(ignored.Contains(signal) ? "ignore" : "default")}-signal={signal}");
        var start = new ProcessStartInfo("/usr/bin/env", [.. dispositions, "--", program, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["HOME"] = start.Environment["XDG_DATA_HOME"] = start.Environment["XDG_CONFIG_HOME"] = home;
        start.Environment["XDG_RUNTIME_DIR"] = home;
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["PATH"] = Path.Combine(home, "bin") + Path.PathSeparator + start.Environment["PATH"];
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        Process = Process.Start(start)!;
        output = Process.StandardOutput.ReadToEndAsync();
        errors = Process.StandardError.ReadToEndAsync();
    }

    public Process Process { get; }

    /// <summary>As a starter that ignores those signals starts it, such as nohup, which ignores HUP.</summary>
    public static RealProgram StartedIgnoring(string[] signals, string program, VirtualDisplay? display, string home) =>
        new(program, display, home, new Dictionary<string, string?>(), signals, []);

    /// <summary>Whether it has a handler of its own for a signal such as HUP.</summary>
    public bool Catches(string signal) => Process.HasInMask("SigCgt", signal);

    /// <summary>Whether the system drops a signal such as HUP before it reaches the program.</summary>
    public bool Ignores(string signal) => Process.HasInMask("SigIgn", signal);

    /// <summary>How often its main thread has gone to sleep, which it does after each frame: a clock that stands still while it starves.</summary>
    public long Rests => long.Parse(Process.Field("voluntary_ctxt_switches")!, CultureInfo.InvariantCulture);

    public (int ExitCode, string Output, string Errors) WaitForExit() =>
        Process.WaitForExit(Patience)
            ? (Process.ExitCode, output.Result, errors.Result)
            : throw new TimeoutException("The program did not end.");

    /// <summary>Sends a signal, such as TERM or INT, and waits for the end.</summary>
    public (int ExitCode, string Output, string Errors) Stop(string signal = "TERM")
    {
        Send(signal);
        return WaitForExit();
    }

    /// <summary>Sends a signal, such as HUP, and does not wait for what it does.</summary>
    public void Send(string signal) => Process.Signal(signal);

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
