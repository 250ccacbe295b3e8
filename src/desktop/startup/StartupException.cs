namespace Lumesk.Desktop;

/// <summary>A reason not to start. Its message is the one line that the user gets to see.</summary>
public sealed class StartupException(string message) : Exception(message.ReplaceLineEndings(" "))
{
    /// <summary>Whether it is also told in a window: for a start from a menu, whose standard error nobody reads.</summary>
    public bool IsShownInWindow { get; init; }

    /// <summary>The window's title, where it is shown in one.</summary>
    public string Title { get; init; } = $"{Product.Name} cannot start";

    /// <summary>What the window says, where it says more than the line.</summary>
    public string? Explanation { get; init; }

    /// <summary>Whether another copy of the program has the data folder.</summary>
    public bool IsAlreadyRunning { get; init; }
}
