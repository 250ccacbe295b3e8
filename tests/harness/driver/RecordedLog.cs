using System.Collections.Concurrent;

namespace Lumesk.Harness;

/// <summary>Keeps what the app logs. An exception that it logged fails the test, unless the test takes it first.</summary>
public sealed class RecordedLog : ILogSink
{
    private readonly ConcurrentQueue<Exception> exceptions = new();

    public ConcurrentQueue<(LogLevel Level, string Message)> Lines { get; } = new();

    /// <summary>While true, logged exceptions wait for <see cref="TakeExceptions"/>.</summary>
    public bool ExpectsExceptions { get; set; }

    public void Write(LogLevel level, string message, Exception? exception)
    {
        Lines.Enqueue((level, message));
        if (exception is not null)
        {
            exceptions.Enqueue(exception);
        }
    }

    public List<Exception> TakeExceptions()
    {
        var taken = new List<Exception>();
        while (exceptions.TryDequeue(out var exception))
        {
            taken.Add(exception);
        }

        return taken;
    }

    internal void ThrowIfFaulted()
    {
        if (!ExpectsExceptions && !exceptions.IsEmpty && TakeExceptions() is [var first, ..])
        {
            throw new InvalidOperationException($"The app logged an exception: {first.Message}", first);
        }
    }
}
