using System.IO.Enumeration;

namespace KettarTools;

/// <summary>Runs each background write on a thread of its own, in call order per file, and lets others wait for them.</summary>
internal sealed class PendingWrites
{
    private readonly Lock _lock = new();
    private readonly Dictionary<string, Task> _lastWrites = [];

    /// <summary>Starts a write, which reports failure by its result and does not throw.</summary>
    public Task<bool> Start(string[] fullPaths, Func<bool> write)
    {
        lock (_lock)
        {
            foreach (var (path, _) in _lastWrites.Where(entry => entry.Value.IsCompleted))
            {
                _lastWrites.Remove(path);
            }

            var earlier = Task.WhenAll(fullPaths.Select(path => _lastWrites.GetValueOrDefault(path, Task.CompletedTask)));
            var task = earlier.ContinueWith(_ => write(), CancellationToken.None, TaskContinuationOptions.LongRunning, TaskScheduler.Default);
            Array.ForEach(fullPaths, path => _lastWrites[path] = task);
            return task;
        }
    }

    public void WaitForFile(string fullPath) => Wait(path => path == fullPath);

    public void WaitForFiles(string fullFolder, string pattern) => Wait(path =>
        path.StartsWith(fullFolder, StringComparison.Ordinal) && FileSystemName.MatchesSimpleExpression(pattern, Path.GetFileName(path)));

    public void WaitForAll() => Wait(_ => true);

    private void Wait(Func<string, bool> concerns)
    {
        Task[] writes;
        lock (_lock)
        {
            writes = [.. _lastWrites.Where(entry => concerns(entry.Key)).Select(entry => entry.Value)];
        }

        Task.WaitAll(writes);
    }
}
