using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Lumesk.Runtime;

/// <summary>Calls the live components of a world, in the order in which they were enabled.</summary>
/// <remarks>
/// Most components never look at a frame, and a still screen holds thousands of them; so a frame calls only those whose type has
/// something to do in it and that are not asleep, and the lists are swept only after one of them went off or fell asleep. One
/// that wakes goes back to its place in the order, and if that place is still to come in the frame under way, it is called there.
/// </remarks>
internal sealed class ComponentLoop
{
    private static readonly ConcurrentDictionary<Type, Callbacks> CallbacksOfType = new();

    private readonly List<Component> members = [];
    private readonly List<Component> framed = [];
    private readonly List<Component> lateFramed = [];
    private readonly Queue<Component> unstarted = new();
    private readonly List<Component> wakingAtChange = [];
    private readonly List<Component> wakingAtInput = [];
    private readonly ConcurrentQueue<Component> wokenElsewhere = new();
    private int loopThread = Environment.CurrentManagedThreadId;
    private volatile bool someWokeElsewhere;
    private long enabledCount;
    private bool mustSweep;

    // The walk under way, which a component that wakes in it may join. A number, as a still frame should write no reference.
    private Callbacks walked;
    private int walkedAt;
    private int walkEnd;

    [Flags]
    internal enum Callbacks
    {
        None = 0,
        Frame = 1,
        LateFrame = 2,
    }

    [Flags]
    internal enum Wakers
    {
        None = 0,
        Change = 1,
        Input = 2,
    }

    /// <summary>The live components whose frame callbacks a frame calls now, for a look at what a still screen costs.</summary>
    internal IEnumerable<Component> Awake => framed.Union(lateFramed).Where(static component => component is { IsLive: true, IsAsleep: false });

    public void Add(Component component)
    {
        if (!component.IsStarted)
        {
            unstarted.Enqueue(component);
        }

        if (!component.IsInLoop)
        {
            component.IsInLoop = true;
            component.LoopOrder = ++enabledCount;
            members.Add(component);
            var type = component.GetType();
            if (!CallbacksOfType.TryGetValue(type, out var callbacks))
            {
                callbacks = CallbacksOfType[type] = FindCallbacks(type);
            }

            component.LoopCallbacks = callbacks;
            if (!component.IsAsleep)
            {
                List(component, append: true);
            }
        }
    }

    /// <summary>A member is no longer live: it leaves the loop at the end of the frame, unless it is live again by then.</summary>
    public void NoteWentOff() => mustSweep = true;

    /// <summary>A member fell asleep: it leaves the lists at the end of the frame, unless it is awake again by then.</summary>
    public void NoteAsleep() => mustSweep = true;

    /// <summary>A member woke, on any thread. Elsewhere than on the loop's own, it is listed again when the next walk begins.</summary>
    public void NoteAwake(Component component)
    {
        if (Environment.CurrentManagedThreadId == loopThread)
        {
            Relist(component);
        }
        else
        {
            wokenElsewhere.Enqueue(component);
            someWokeElsewhere = true;
        }
    }

    public void StartNew()
    {
        while (unstarted.TryDequeue(out var component))
        {
            if (component is { IsLive: true, IsStarted: false })
            {
                SystemLog.Guard(component, static each => each.NotifyStart());
            }
        }
    }

    public void Frame()
    {
        loopThread = Environment.CurrentManagedThreadId;
        TakeWokenElsewhere();
        for (Walk(Callbacks.Frame, framed); walkedAt < walkEnd; walkedAt++)
        {
            if (framed[walkedAt] is { IsLive: true, IsStarted: true, IsAsleep: false } component)
            {
                SystemLog.Guard(component, static each => each.NotifyFrame());
            }
        }

        walked = Callbacks.None;
    }

    public void LateFrame()
    {
        TakeWokenElsewhere();
        for (Walk(Callbacks.LateFrame, lateFramed); walkedAt < walkEnd; walkedAt++)
        {
            if (lateFramed[walkedAt] is { IsLive: true, IsStarted: true, IsAsleep: false } component)
            {
                SystemLog.Guard(component, static each => each.NotifyLateFrame());
            }
        }

        walked = Callbacks.None;
        if (mustSweep)
        {
            mustSweep = false;
            members.RemoveAll(static component => !(component.IsInLoop = component.IsLive));

            // Decided once for a component on both lists, so that a wake on another thread meanwhile cannot split it.
            framed.RemoveAll(Unlists);
            lateFramed.RemoveAll(Unlists);
        }
    }

    public void Broadcast(Action<Component> notify)
    {
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is { IsLive: true } component)
            {
                SystemLog.Guard(component, notify);
            }
        }
    }

    /// <summary>Has an asleep component woken by the next change that can be seen.</summary>
    public void WakeAtChange(Component component) => WakeAt(Wakers.Change, wakingAtChange, component);

    /// <summary>Has an asleep component woken by the next frame that deals the user's input.</summary>
    public void WakeAtInput(Component component) => WakeAt(Wakers.Input, wakingAtInput, component);

    public void NoteChange() => WakeAll(Wakers.Change, wakingAtChange);

    public void NoteInput() => WakeAll(Wakers.Input, wakingAtInput);

    // Once on the list is enough, however often it goes to sleep in between.
    private static void WakeAt(Wakers waker, List<Component> waiting, Component component)
    {
        if (!component.Wakers.HasFlag(waker))
        {
            component.Wakers |= waker;
            waiting.Add(component);
        }
    }

    private static void WakeAll(Wakers waker, List<Component> waiting)
    {
        if (waiting.Count > 0)
        {
            // Waking may make another wait, which belongs to the next time.
            var woken = waiting.ToArray();
            waiting.Clear();
            foreach (var component in woken)
            {
                component.Wakers &= ~waker;
                component.WakeUp();
            }
        }
    }

    private static bool Unlists(Component component)
    {
        if (component.IsListed && !(component.IsInLoop && !component.IsAsleep))
        {
            component.IsListed = false;
        }

        return !component.IsListed;
    }

    private void Walk(Callbacks kind, List<Component> components) => (walked, walkedAt, walkEnd) = (kind, 0, components.Count);

    private void TakeWokenElsewhere()
    {
        // Cleared before the queue is read: a wake that comes meanwhile is either read now or flagged again.
        if (!someWokeElsewhere)
        {
            return;
        }

        someWokeElsewhere = false;
        Interlocked.MemoryBarrier();
        while (wokenElsewhere.TryDequeue(out var component))
        {
            Relist(component);
        }
    }

    private void Relist(Component component)
    {
        if (component is { IsListed: false, IsInLoop: true, IsAsleep: false })
        {
            List(component, append: false);
        }
    }

    private void List(Component component, bool append)
    {
        component.IsListed = true;
        if (component.LoopCallbacks.HasFlag(Callbacks.Frame))
        {
            Insert(Callbacks.Frame, framed, component, append);
        }

        if (component.LoopCallbacks.HasFlag(Callbacks.LateFrame))
        {
            Insert(Callbacks.LateFrame, lateFramed, component, append);
        }
    }

    // One that is enabled in a walk waits for the next, as it has not started; one that wakes joins it where its turn is to come.
    private void Insert(Callbacks kind, List<Component> components, Component component, bool append)
    {
        if (append)
        {
            components.Add(component);
            return;
        }

        var at = components.Count;
        while (at > 0 && components[at - 1].LoopOrder > component.LoopOrder)
        {
            at--;
        }

        components.Insert(at, component);
        if (kind == walked)
        {
            walkEnd++;
            walkedAt += at <= walkedAt ? 1 : 0;
        }
    }

    // Finding out which callbacks a type overrides is a question about the type itself, asked once for each.
    private static Callbacks FindCallbacks([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type)
    {
        const BindingFlags Declared = BindingFlags.Instance | BindingFlags.NonPublic;
        bool Overrides(string name) => type.GetMethod(name, Declared, Type.EmptyTypes)?.DeclaringType != typeof(Component);
        return (Overrides("OnFrame") ? Callbacks.Frame : Callbacks.None) | (Overrides("OnLateFrame") ? Callbacks.LateFrame : Callbacks.None);
    }
}
