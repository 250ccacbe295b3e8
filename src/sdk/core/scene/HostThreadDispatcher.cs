namespace Tarvolo.Core;

public interface IHostThreadDispatcher
{
    void Invoke(Action action, bool runImmediately);

    void InvokeAndWait(Action action);

    Task InvokeAsync(Action action);
}

/// <summary>Moves work from any thread onto the main one.</summary>
public static class HostThreadDispatcher
{
    private static IHostThreadDispatcher? implementation;

    private static IHostThreadDispatcher Implementation =>
        implementation ?? throw new InvalidOperationException($"{nameof(HostThreadDispatcher)} is used before {nameof(Initialize)}.");

    /// <summary>Called once on the main thread, before the first scene loads.</summary>
    public static void Initialize()
    {
        HostThreadDispatcherRuntime.InitializeOnLoad();
        implementation = PersistentSingletonsParentObject.sceneObject.Add(new HostThreadDispatcherRuntime());
    }

    /// <summary>Queues the action for the frame loop; with <paramref name="runImmediately"/>, the main thread runs it at once.</summary>
    public static void Invoke(Action action, bool runImmediately = true) => Implementation.Invoke(action, runImmediately);

    /// <summary>Returns when the main thread has run the action, even if it threw there.</summary>
    public static void InvokeAndWait(Action action) => Implementation.InvokeAndWait(action);
}
