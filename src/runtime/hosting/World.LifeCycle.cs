namespace Lumesk.Runtime;

public sealed partial class World
{
    private readonly List<Func<bool>> quitHolds = [];
    private readonly List<Func<bool>> closeObjections = [];
    private bool disposed;

    /// <summary>Raised last of all, after the scenes are gone: the moment to wait for writer threads.</summary>
    public event Action? Exiting;

    public bool HasFocus { get; private set; } = true;

    /// <summary>A paused world takes no input, but the host goes on stepping it so that a save can finish.</summary>
    public bool IsPaused { get; private set; }

    public bool IsClosing { get; private set; }

    /// <summary>The world was closed and nothing holds it back any more: the host disposes it and exits.</summary>
    public bool IsFinished { get; private set; }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus != hasFocus && !IsClosing)
        {
            using var entered = Enter();
            HasFocus = hasFocus;
            if (!hasFocus)
            {
                Input.CancelAll();
            }

            Components.Broadcast(component => component.NotifyFocus(hasFocus));
        }
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused != paused && !IsClosing)
        {
            using var entered = Enter();
            IsPaused = paused;
            Mixer.IsPaused = paused;
            Input.CancelAll();
            Components.Broadcast(component => component.NotifyPause(paused));
            Preferences.Save();
        }
    }

    /// <summary>Pauses, and lets the frames run on until every hold is over.</summary>
    public void Close()
    {
        SetPaused(true);
        IsClosing = true;
    }

    /// <summary>The user's wish to close. Unlike the system's, it can be turned down.</summary>
    public void AskToClose()
    {
        using var entered = Enter();
        var isTurnedDown = false;
        SystemLog.Guard(() => isTurnedDown = !IsClosing && closeObjections.Exists(static objects => objects()));
        if (!isTurnedDown)
        {
            Close();
        }
    }

    /// <summary>Has a condition asked at each <see cref="AskToClose"/>. Whoever objects tells the user why.</summary>
    public void ObjectToClosingIf(Func<bool> condition) => closeObjections.Add(condition);

    /// <summary>Keeps a closing world running for as long as the condition is true, such as during a save that takes several frames.</summary>
    public void HoldQuitWhile(Func<bool> condition) => quitHolds.Add(condition);

    /// <summary>Quits: tells the components, destroys the scenes and waits until everything is written.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        using var entered = Enter();
        Components.Broadcast(static component => component.NotifyQuit());
        Scenes.DestroyAll();
        foreach (var handler in Delegate.EnumerateInvocationList(Exiting))
        {
            SystemLog.Guard(handler);
        }

        Preferences.Flush();
        Assets.Dispose();
    }
}
