namespace Tarvolo.Core;

public interface IOnUpdate
{
    void OnUpdate();
}

/// <summary>Gives frames to objects that are no components.</summary>
public sealed class SceneComponentEvents : SingletonSceneComponent<SceneComponentEvents>
{
    private readonly List<IOnUpdate> listeners = [];

    public void SubscribeToUpdateLoop(IOnUpdate listener) => listeners.Add(listener);

    public bool UnsubscribeToUpdateLoop(IOnUpdate listener) => listeners.Remove(listener);

    protected override void OnFrame()
    {
        // By index, because a listener may change the list.
        for (var i = 0; i < listeners.Count; i++)
        {
            listeners[i].OnUpdate();
        }
    }
}
