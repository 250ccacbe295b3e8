/*
 * Holds, for each T, the registered instance and whether the app is quitting. Instance returns a
 * living one, or has the main thread find one in the scenes or make one through Supplier; a
 * component being created enters through Register. The dispatcher must be initialized before the
 * first access that finds nothing registered.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarvolo.Core;

/// <summary>Keeps the one instance of a <see cref="SingletonSceneComponent{T}"/>.</summary>
public static class SingletonHostObjectHelper<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T>
    where T : SingletonSceneComponent<T>
{
    private static volatile T? registered;
    private static volatile bool applicationIsQuitting;

    public static Func<T?> Supplier { get; set; } = SingletonSceneComponent<T>.CreateOnOwnNode;

    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                Debug.LogWarning($"The instance of {typeof(T)} was already destroyed on application quit and will not be created again.");
                return null;
            }

            if (Living is null)
            {
                HostThreadDispatcher.InvokeAndWait(FindOrCreate);
            }

            if (Living is null)
            {
                Debug.LogError($"Failed to create the singleton of type {typeof(T)}.");
            }

            return Living;
        }
    }

    /// <summary>
    /// A destroyed instance counts as none, so the next access finds or makes another.
    /// </summary>
    private static T? Living => registered is { IsDestroyed: false } living ? living : null;

    /// <summary>False when another instance came first.</summary>
    internal static bool Register(T candidate) => (registered = Living ?? candidate) == candidate;

    /// <summary>
    /// Quitting counts only for the registered instance; a rejected duplicate changes nothing.
    /// </summary>
    internal static void NoteQuit(Component component) => applicationIsQuitting |= component == registered;

    /// <summary>
    /// Checks Living again, as another thread's request may have run first.
    /// </summary>
    private static void FindOrCreate() => registered = Living ?? World.Current.Scenes.Find<T>(includeInactive: true) ?? Supplier();
}
