namespace Lumesk.Desktop;

/// <summary>A reason not to start. Its message is the one line that the user gets to see.</summary>
public sealed class StartupException(string message) : Exception(message.ReplaceLineEndings(" "))
{
    /// <summary>Whether it is also told in a window: for a start from a menu, whose standard error nobody reads.</summary>
    public bool IsShownInWindow { get; init; }
}
