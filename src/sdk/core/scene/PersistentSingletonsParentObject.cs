namespace Tarvolo.Core;

/// <summary>The root under which the libraries' singletons outlive every scene.</summary>
public static class PersistentSingletonsParentObject
{
    public static Node sceneObject =>
        field is { IsDestroyed: false } ? field : field = World.Current.Scenes.Lasting.AddChild(new Node("PersistentSingletons"));
}
