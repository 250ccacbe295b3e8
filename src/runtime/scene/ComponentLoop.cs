using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Lumesk.Runtime;

/// <summary>Calls the live components of a world, in the order in which they were enabled.</summary>
/// <remarks>
/// Most components never look at a frame, and a still screen holds thousands of them; so a frame calls only those whose type has
/// something to do in it, and the list is swept only after one of them went off.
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
    private bool someWentOff;

    [Flags]
    private enum Callbacks
    {
        None = 0,
        Frame = 1,
        LateFrame = 2,
    }

    public void Add(Component component)
    {
        if (!component.IsStarted)
        {
            unstarted.Enqueue(component);
        }

        if (!component.IsInLoop)
        {
            component.IsInLoop = true;
            members.Add(component);
            var type = component.GetType();
            if (!CallbacksOfType.TryGetValue(type, out var callbacks))
            {
                callbacks = CallbacksOfType[type] = FindCallbacks(type);
            }

            if (callbacks.HasFlag(Callbacks.Frame))
            {
                framed.Add(component);
            }

            if (callbacks.HasFlag(Callbacks.LateFrame))
            {
                lateFramed.Add(component);
            }
        }
    }

    /// <summary>The live components whose frame callbacks a frame calls now, for a look at what a still screen costs.</summary>
    internal IEnumerable<Component> Awake => framed.Union(lateFramed).Where(static component => component is { IsLive: true, IsAsleep: false });

    /// <summary>A member is no longer live: it leaves the loop at the end of the frame, unless it is live again by then.</summary>
    public void NoteWentOff() => someWentOff = true;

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
        for (int i = 0, count = framed.Count; i < count; i++)
        {
            if (framed[i] is { IsLive: true, IsStarted: true, IsAsleep: false } component)
            {
                SystemLog.Guard(component, static each => each.NotifyFrame());
            }
        }
    }

    public void LateFrame()
    {
        for (int i = 0, count = lateFramed.Count; i < count; i++)
        {
            if (lateFramed[i] is { IsLive: true, IsStarted: true, IsAsleep: false } component)
            {
                SystemLog.Guard(component, static each => each.NotifyLateFrame());
            }
        }

        if (someWentOff)
        {
            someWentOff = false;
            members.RemoveAll(static component => !(component.IsInLoop = component.IsLive));
            framed.RemoveAll(static component => !component.IsInLoop);
            lateFramed.RemoveAll(static component => !component.IsInLoop);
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
    public void WakeAtChange(Component component) => wakingAtChange.Add(component);

    /// <summary>Has an asleep component woken by the next frame that deals the user's input.</summary>
    public void WakeAtInput(Component component) => wakingAtInput.Add(component);

    public void NoteInput()
    {
        if (wakingAtInput.Count > 0)
        {
            wakingAtInput.ForEach(static component => component.WakeUp());
            wakingAtInput.Clear();
        }
    }

    public void NoteChange()
    {
        if (wakingAtChange.Count > 0)
        {
            wakingAtChange.ForEach(static component => component.WakeUp());
            wakingAtChange.Clear();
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
