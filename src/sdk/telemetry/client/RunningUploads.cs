namespace Tarvolo;

/// <summary>Runs uploads on pool threads and knows which are under way, so that none is lost when the program ends.</summary>
internal sealed class RunningUploads
{
    private readonly Lock gate = new();
    private readonly List<Task> running = [];
    private readonly CancellationTokenSource ending = new();

    public void Start(Func<CancellationToken, Task> upload)
    {
        lock (gate)
        {
            running.RemoveAll(static task => task.IsCompleted);
            running.Add(Task.Run(() => upload(ending.Token)));
        }
    }

    public Task All()
    {
        lock (gate)
        {
            return Task.WhenAll(running);
        }
    }

    /// <summary>Gives the uploads a moment to be answered, then breaks them off and lets them put their events back.</summary>
    public void Finish(TimeSpan grace)
    {
        var all = All();
        Task.WaitAny([all], grace);
        ending.Cancel();
        Task.WaitAny([all], grace);
    }
}
