using System.Diagnostics.CodeAnalysis;

namespace Lumesk.Runtime;

/// <summary>Behaviour on a node. An exception in any of its callbacks is logged and the frame goes on.</summary>
/// <remarks>Its frame callbacks, and its members when a template is copied, are found from its type as the program runs.</remarks>
[DynamicallyAccessedMembers(
    DynamicallyAccessedMemberTypes.NonPublicMethods
    | DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFields
    | DynamicallyAccessedMemberTypes.PublicProperties | DynamicallyAccessedMemberTypes.NonPublicProperties)]
public abstract class Component : IPlaced
{
    private Node? node;
    private List<Routine>? routines;
    private World? world;
    private volatile bool isAsleep;

    /// <summary>The node it is on. A component that was not added to one gets a node of its own, named after its type.</summary>
    public Node Node => node ?? new Node(GetType().Name).Add(this).node!;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshEnabled();
        }
    } = true;

    /// <summary>Enabled, on an active node: it gets its frames.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsStarted { get; private set; }

    internal bool IsInLoop { get; set; }

    internal bool IsAsleep => isAsleep;

    /// <summary>On the loop's lists of those whose frame callbacks are called.</summary>
    internal bool IsListed { get; set; }

    /// <summary>When it was last enabled, counted in the loop's own enablings: its turn in a frame.</summary>
    internal long LoopOrder { get; set; }

    internal ComponentLoop.Callbacks LoopCallbacks { get; set; }

    /// <summary>What the loop stands ready to wake it for: a change that can be seen, the user's input.</summary>
    internal ComponentLoop.Wakers Wakers { get; set; }

    /// <summary>Runs steps up to their first wait, then frame by frame until they end or the node is deactivated.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        if (!Node.IsActive)
        {
            SystemLog.Warning($"A routine was not started because \"{Node}\" is not active.");
            return Routine.Start([]);
        }

        routines ??= [];
        routines.RemoveAll(static routine => !routine.IsRunning);
        return Routine.Start(Node.World!, steps, routines);
    }

    /// <summary>Calls an action after a wait, unless the node is deactivated first.</summary>
    public Routine After(Wait wait, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopRoutines()
    {
        var running = routines;
        routines = null;
        running?.ForEach(static routine => routine.Stop());
    }

    /// <summary>Takes the component off its node at the end of the frame.</summary>
    public void Destroy() => World.Current.Scenes.Doom(() =>
    {
        Enabled = false;
        Release();
        Node.Remove(this);
    });

    /// <summary>
    /// Leaves the component out of the frames until <see cref="Wake"/>: for one whose frame callbacks have nothing to do until
    /// something else sets what they wait for, and whoever sets it wakes the component. Focus, pause and quit still reach it.
    /// </summary>
    /// <remarks>
    /// Called on the frame loop's thread. One that may be woken from another thread looks at its condition again after this call,
    /// as a wake may have come first.
    /// </remarks>
    protected void Sleep()
    {
        if ((world ?? World.CurrentOrNull) is { ComponentsMaySleep: false })
        {
            return;
        }

        isAsleep = true;
        Interlocked.MemoryBarrier();
        world?.Components.NoteAsleep();
    }

    /// <summary>Sleeps until <see cref="Wake"/>, or until something on the screen changes, whichever comes first.</summary>
    protected void SleepUntilChange()
    {
        Sleep();
        (world ?? World.Current).Components.WakeAtChange(this);
    }

    /// <summary>Sleeps until <see cref="Wake"/>, or until a frame in which a touch is down or the back key was pressed.</summary>
    protected void SleepUntilInput()
    {
        Sleep();
        (world ?? World.Current).Components.WakeAtInput(this);
    }

    /// <summary>Has the frame callbacks called again, from this frame on where their turn is still to come. From any thread.</summary>
    protected void Wake()
    {
        if (isAsleep)
        {
            isAsleep = false;
            world?.Components.NoteAwake(this);
        }
    }

    internal void WakeUp() => Wake();

    internal void Attach(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"This {GetType().Name} is already on \"{node}\".");

    internal void Create()
    {
        if (world is null && node is { IsActive: true } && !IsDestroyed)
        {
            world = node.World;
            SystemLog.Guard(this, static self => self.OnCreated());
        }
    }

    internal void RefreshEnabled()
    {
        if (node is { IsActive: false })
        {
            StopRoutines();
        }

        var live = world is not null && Enabled && node!.IsActive && !IsDestroyed;
        if (live == IsLive)
        {
            return;
        }

        IsLive = live;
        world!.Invalidate();
        node!.MarkBranchesChanged();
        if (live)
        {
            world.Components.Add(this);
            SystemLog.Guard(this, static self => self.OnEnabled());
        }
        else
        {
            world.Components.NoteWentOff();
            SystemLog.Guard(this, static self => self.OnDisabled());
        }
    }

    internal void Release()
    {
        if (!IsDestroyed)
        {
            StopRoutines();
            IsDestroyed = true;
            if (world is not null)
            {
                SystemLog.Guard(this, static self => self.OnDestroyed());
            }
        }
    }

    internal void NotifyStart()
    {
        IsStarted = true;
        OnStarted();
    }

    internal void NotifyFrame() => OnFrame();

    internal void NotifyLateFrame() => OnLateFrame();

    internal void NotifyFocus(bool hasFocus) => OnFocusChanged(hasFocus);

    internal void NotifyPause(bool paused) => OnPauseChanged(paused);

    internal void NotifyQuit() => OnQuitting();

    internal void NotifyResized()
    {
        if (IsLive)
        {
            SystemLog.Guard(this, static self => self.OnResized());
        }
    }

    /// <summary>Sets a field that shows on screen and asks for a new drawing; true when the value differs.</summary>
    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return false;
        }

        field = value;
        Invalidate();
        return true;
    }

    /// <summary>Asks for the screen to be drawn again.</summary>
    protected void Invalidate() => node?.Invalidate();

    /// <summary>Once, when the node first becomes active, even if the component is not enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before its first frame.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnFrame() { }

    /// <summary>After every component's frame, the routines and the tweens.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnResized() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnPauseChanged(bool paused) { }

    protected virtual void OnQuitting() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }
}
