/*
 * Gives a deriving class one shared instance, whether it is placed in a scene or made on demand by
 * CreateOnOwnNode. OnCreated registers the component, destroys it when another came first, and
 * moves a lasting one under the persistent root; OnQuitting stops Instance from making another.
 * Overrides of either must call base.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarvolo.Core;

/// <summary>A component of which there is one. <typeparamref name="T"/> is the deriving class itself.</summary>
public abstract class SingletonSceneComponent<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T> : Component
    where T : SingletonSceneComponent<T>
{
    /// <summary>Found or made on first use, from any thread; none once the app quits.</summary>
    public static T? Instance => SingletonHostObjectHelper<T>.Instance;

    protected virtual bool SurvivesSceneLoads => true;

    internal static T? CreateOnOwnNode()
    {
        // An abstract T cannot be instantiated; the null makes Instance log an error.
        if (typeof(T).IsAbstract)
        {
            return null;
        }

        var made = Activator.CreateInstance<T>();
        // Asked of the new object, since the property is virtual and needs an instance.
        var parent = made.SurvivesSceneLoads ? PersistentSingletonsParentObject.sceneObject : World.Current.Scenes.Roots[^1];
        return parent.AddChild(made);
    }

    protected override void OnCreated()
    {
        // Catches a class A that derives from SingletonSceneComponent<B>, whose instance could not
        // be registered as a B.
        if (this is not T self)
        {
            Debug.LogError($"The type argument of {GetType()} must be the class itself.");
            return;
        }

        if (!SingletonHostObjectHelper<T>.Register(self))
        {
            Debug.LogError($"There must never be more than one singleton of type {typeof(T)}.");
            Enabled = false;
            Destroy();
        }

        if (SurvivesSceneLoads && !Node.IsWithin(PersistentSingletonsParentObject.sceneObject))
        {
            Node.SetParent(PersistentSingletonsParentObject.sceneObject, keepWorld: true);
        }
    }

    protected override void OnQuitting() => SingletonHostObjectHelper<T>.NoteQuit(this);
}
