using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Lumesk.App;

/// <summary>The base of a manager of which the app has one: found in the scenes, or else made on first request.</summary>
public abstract class Singleton<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T> : Component
    where T : Singleton<T>
{
    private static readonly ConditionalWeakTable<World, Slot> Slots = [];

    /// <summary>The one manager. It is null once a manager of this type was destroyed, which only happens while the app quits.</summary>
    /// <remarks>So write <c>Instance?.</c> in whatever can run that late: logging, <c>OnDisabled</c> and <c>OnDestroyed</c>.</remarks>
    public static T Instance => World.CurrentOrNull is { } world ? SlotOf(world).Get(world.Scenes)! : null!;

    // Managers are asked for many times a frame, nearly always from the same world.
    private static Asked? lastAsked;

    protected override void OnDestroyed() => SlotOf(World.Current).applicationIsQuitting = true;

    private static Slot SlotOf(World world)
    {
        if (lastAsked is { } last && last.World == world)
        {
            return last.Slot;
        }

        var slot = Slots.GetOrAdd(world, static _ => new Slot());
        lastAsked = new Asked(world, slot);
        return slot;
    }

    /// <summary>One object, so that another thread sees both halves or neither.</summary>
    private sealed record Asked(World World, Slot Slot);

    private sealed class Slot
    {
        public volatile bool applicationIsQuitting;

        private readonly Lock _lock = new();
        private volatile T? _instance;

        private static string Name => typeof(T).FullName!;

        public T? Get(SceneSet scenes)
        {
            if (applicationIsQuitting || _instance is { IsDestroyed: true } || scenes.Lasting.IsDestroyed)
            {
                SystemLog.Warning($"[Singleton] Instance '{Name}' is al verwijderd. Zal geen nieuwe aanmaken - return null.");
                return null;
            }

            if (_instance is { } found)
            {
                return found;
            }

            lock (_lock)
            {
                return _instance ??= Find(scenes) ?? Create(scenes);
            }
        }

        private static T? Find(SceneSet scenes)
        {
            if (scenes.FindAll<T>().Skip(1).Any())
            {
                SystemLog.Error(
                    $"[Singleton] Instance '{Name}' staat meerdere keren in de scene, probeer de scene te heropenen of verwijder een instance.");
            }

            return scenes.Find<T>(includeInactive: true);
        }

        private T Create(SceneSet scenes)
        {
            // Cached first: its own creation callback may ask for it.
            _instance = Activator.CreateInstance<T>();
            scenes.Lasting.AddChild(_instance.Named("Manager " + Name));
            return _instance;
        }
    }
}
