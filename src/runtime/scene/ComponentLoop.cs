namespace Lumesk.Runtime;

/// <summary>Calls the live components of a world, in the order in which they were enabled.</summary>
internal sealed class ComponentLoop
{
    private readonly List<Component> members = [];
    private readonly Queue<Component> unstarted = new();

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

    public void Frame() => Call(static each => each.NotifyFrame(), startedOnly: true);

    public void LateFrame()
    {
        Call(static each => each.NotifyLateFrame(), startedOnly: true);
        members.RemoveAll(static component => !(component.IsInLoop = component.IsLive));
    }

    public void Broadcast(Action<Component> notify) => Call(notify, startedOnly: false);

    private void Call(Action<Component> notify, bool startedOnly)
    {
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is { IsLive: true } component && (component.IsStarted || !startedOnly))
            {
                SystemLog.Guard(component, notify);
            }
        }
    }
}
