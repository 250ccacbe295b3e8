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

    public void Frame() => Call(framed, static each => each.NotifyFrame(), startedOnly: true);

    public void LateFrame()
    {
        Call(lateFramed, static each => each.NotifyLateFrame(), startedOnly: true);
        if (someWentOff)
        {
            someWentOff = false;
            members.RemoveAll(static component => !(component.IsInLoop = component.IsLive));
            framed.RemoveAll(static component => !component.IsInLoop);
            lateFramed.RemoveAll(static component => !component.IsInLoop);
        }
    }

    public void Broadcast(Action<Component> notify) => Call(members, notify, startedOnly: false);

    private static void Call(List<Component> components, Action<Component> notify, bool startedOnly)
    {
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i] is { IsLive: true } component && (component.IsStarted || !startedOnly))
            {
                SystemLog.Guard(component, notify);
            }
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
