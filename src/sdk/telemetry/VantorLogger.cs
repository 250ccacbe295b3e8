namespace Tarvolo;

/// <summary>The telemetry client's log. No line leaves it with a key in it, whatever a server or an exception said.</summary>
public sealed class VantorLogger
{
    private string[] secrets = [];

    public event Action<string>? OnLogErrorReceived;

    public event Action<string>? OnLogWarningReceived;

    public event Action<string>? OnLogInfoReceived;

    public bool LogErrors { get; set; } = true;

    public bool LogWarnings { get; set; } = true;

    public bool LogInfo { get; set; } = true;

    /// <summary>When off, lines go to this logger's events.</summary>
    public bool UseHostLog { get; set; } = true;

    public bool ShowVerboseLogs { get; set; }

    public void Info(string line, bool isVerbose = false) =>
        Write(LogInfo && (ShowVerboseLogs || !isVerbose), line, Debug.Log, OnLogInfoReceived);

    public void Warning(string line) => Write(LogWarnings, line, Debug.LogWarning, OnLogWarningReceived);

    public void Error(string line) => Write(LogErrors, line, Debug.LogError, OnLogErrorReceived);

    internal void Conceal(params string?[] keys) => secrets = [.. secrets, .. keys.OfType<string>().Where(key => key != "")];

    private void Write(bool wanted, string line, Action<string> hostLog, Action<string>? listeners)
    {
        if (!wanted)
        {
            return;
        }

        // Case is ignored because the API key also appears in a host name, which is lower-cased.
        var clean = secrets.Aggregate(line, static (text, secret) => text.Replace(secret, "***", StringComparison.OrdinalIgnoreCase));
        if (UseHostLog)
        {
            hostLog("Vantor: " + clean);
        }
        else
        {
            listeners?.Invoke(clean);
        }
    }
}
