using System.Diagnostics;

namespace Lumesk.Desktop;

/// <summary>
/// Gives memory back to the system while the user pauses, and once a screen left behind has gone from view. A page takes dozens of
/// large buffers, and each allocator hoards them.
/// </summary>
internal sealed class Housekeeper
{
    private const long GraphicsCacheBytes = 96 << 20;
    private const long BytesWorthTidying = 8 << 20;
    private const double QuietSeconds = 1.5;
    private const double StillSeconds = 0.4;
    private const double LongestWaitSeconds = 20;

    /// <summary>Longer than any change of screen takes to play; what keeps moving after it, such as a hint, is no reason to wait.</summary>
    private const double LongestChangeSeconds = 1.2;
    private const int StaleMilliseconds = 500;

    private readonly GRContext? graphics;
    private readonly Func<long> resident;
    private readonly Action? letGoOfDriverMemory;
    private double quietFor;
    private double stillFor;
    private long residentWhenTidy;
    private bool touchedSinceTidy;
    private long lastDrawAt;
    private long drawBeforeAt;
    private double screenSeen = double.NegativeInfinity;
    private double? sinceScreenChange;

    /// <summary>How often memory was given back.</summary>
    internal int Tidies { get; private set; }

    /// <param name="resident">How many bytes the process holds in memory; by default, its working set.</param>
    /// <param name="letGoOfDriverMemory">Gives back what the graphics driver holds beside the context's own resources.</param>
    public Housekeeper(GRContext? graphics, Func<long>? resident = null, Action? letGoOfDriverMemory = null)
    {
        this.graphics = graphics;
        this.resident = resident ?? (static () => Environment.WorkingSet);
        this.letGoOfDriverMemory = letGoOfDriverMemory;
        graphics?.SetResourceCacheLimit(GraphicsCacheBytes);
    }

    public void AfterFrame(World world)
    {
        quietFor = world.Input.IsIdle && !world.KeepsSpareMemory ? quietFor + world.Time.Delta : 0;
        touchedSinceTidy |= !world.Input.IsIdle;
        stillFor += world.Time.Delta;

        // Only a screen that the user left: those of the start follow one another before anything is held.
        if (world.Input.ScreenChangedAt != screenSeen)
        {
            (screenSeen, sinceScreenChange) = (world.Input.ScreenChangedAt, touchedSinceTidy ? 0 : sinceScreenChange);
        }
        else
        {
            sinceScreenChange += world.Time.Delta;
        }

        // A screen that reads ahead asks to keep what was freed; it is given back at the next pause instead.
        world.HasFreedMemory &= !world.KeepsSpareMemory;

        // What the screen before showed is held until then, and the next screen would pile its own on it.
        if ((HasSettledAfterScreenChange || world.HasFreedMemory) && world.Input.IsIdle)
        {
            world.HasFreedMemory = false;
            (sinceScreenChange, quietFor) = (null, 0);
            Tidy(world);
            (residentWhenTidy, touchedSinceTidy) = (resident(), false);
            return;
        }

        // Tidying takes a frame or two, which would show in anything that moves; but some things never stop moving.
        if (quietFor < (stillFor < StillSeconds ? LongestWaitSeconds : QuietSeconds))
        {
            return;
        }

        quietFor = 0;
        var now = resident();
        residentWhenTidy = Math.Min(residentWhenTidy, now);

        // A pause after the user did something is worth a tidy even under the mark, which a tidy in the midst of their work may
        // have set while that work was still held. Without the user, only growth is worth one, since some screens never stop moving.
        if (touchedSinceTidy || now > residentWhenTidy + BytesWorthTidying)
        {
            Tidy(world);
            (residentWhenTidy, touchedSinceTidy) = (resident(), false);
        }
    }

    private bool HasSettledAfterScreenChange =>
        sinceScreenChange is { } since && (since >= LongestChangeSeconds || (since >= StillSeconds && stillFor >= StillSeconds));

    public void AfterDraw()
    {
        (stillFor, drawBeforeAt, lastDrawAt) = (0, lastDrawAt, Stopwatch.GetTimestamp());

        // Only right after a draw is it certain that what has not been used lately is not on the screen.
        graphics?.PurgeUnusedResources(StaleMilliseconds);
    }

    private void Tidy(World world)
    {
        Tidies++;
        world.LetUnshownPicturesGo();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // What the last draw did not use is not on the screen.
        graphics?.PurgeUnusedResources((long)Stopwatch.GetElapsedTime(drawBeforeAt).TotalMilliseconds);
        graphics?.PurgeUnlockedResources(scratchResourcesOnly: true);
        letGoOfDriverMemory?.Invoke();
        NativeHeap.Trim();
    }
}
