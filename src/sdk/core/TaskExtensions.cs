namespace Tarvolo.Core;

public static class TaskExtensions
{
    /// <summary>The task's outcome, or a <see cref="TimeoutException"/> if the time is up first. The task itself runs on.</summary>
    public static async Task<T> TimeoutAfter<T>(this Task<T> task, TimeSpan timeout, string errorText)
    {
        using var cancellation = new CancellationTokenSource();
        var delay = Task.Delay(timeout, Clock.Provider, cancellation.Token);
        if (await Task.WhenAny(task, delay).ConfigureAwait(false) == delay)
        {
            throw new TimeoutException("The operation has timed out. " + errorText);
        }

        cancellation.Cancel();
        return await task.ConfigureAwait(false);
    }
}
