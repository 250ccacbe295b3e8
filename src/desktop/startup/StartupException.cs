namespace Lumesk.Desktop;

/// <summary>A reason not to start. Its message is the one line that the user gets to see.</summary>
public sealed class StartupException(string message) : Exception(message.ReplaceLineEndings(" "));
