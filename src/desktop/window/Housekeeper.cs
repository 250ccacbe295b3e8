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

    /// <summary>How long what the draws did not use stays on the device for the next draws, such as spare sheets to render in.</summary>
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
    private int screensLeft;
    private double? sinceScreenLeft;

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
        stillFor += world.Time.Delta;
        sinceScreenLeft += world.Time.Delta;
        if (!FollowScreen(world))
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

    /// <summary>A screen that the user left still shows beneath the one coming; a popup or a panel over a screen leaves nothing.</summary>
    private bool IsChangingScreen => sinceScreenLeft < LongestChangeSeconds;

    public void AfterDraw(World world)
    {
        (stillFor, drawBeforeAt, lastDrawAt) = (0, lastDrawAt, Stopwatch.GetTimestamp());
        FollowScreen(world);

        // Only right after a draw is it certain that what has not been used lately is not on the screen. While a screen that the
        // user left still shows beneath the one coming, the device holds the pictures of both, and what the last draw did not use
        // goes at once; a picture that shows again is copied to the device again. Otherwise what goes unused for a while stays,
        // since a fill or a list that scrolls wants the same spare sheets again a few frames on.
        LetGoOfUnused(IsChangingScreen ? SinceDrawBefore() : StaleMilliseconds);
    }

    /// <summary>Notes a change of what the user sees, and a screen left, that the user made; false if nothing changed since it last looked.</summary>
    private bool FollowScreen(World world)
    {
        touchedSinceTidy |= !world.Input.IsIdle;

        // Only what the user changed counts: the screens of the start follow one another before anything is held.
        if (world.ScreensLeft != screensLeft)
        {
            (screensLeft, sinceScreenLeft) = (world.ScreensLeft, touchedSinceTidy ? 0 : sinceScreenLeft);
        }

        if (world.Input.ScreenChangedAt == screenSeen)
        {
            return false;
        }

        (screenSeen, sinceScreenChange) = (world.Input.ScreenChangedAt, touchedSinceTidy ? 0 : sinceScreenChange);
        return true;
    }

    /// <summary>Since the draw before the last one: what the last draw did not use has gone unused for longer.</summary>
    private long SinceDrawBefore() => (long)Math.Ceiling(Stopwatch.GetElapsedTime(drawBeforeAt).TotalMilliseconds);

    private void LetGoOfUnused(long milliseconds)
    {
        if (graphics is not null)
        {
            DeviceCopies.LetGoOfUnused(graphics, milliseconds);
        }
    }

    private void Tidy(World world)
    {
        sinceScreenLeft = null;
        Tidies++;
        world.LetUnshownPicturesGo();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // What the last draw did not use is not on the screen.
        LetGoOfUnused(SinceDrawBefore());
        graphics?.PurgeUnlockedResources(scratchResourcesOnly: true);
        letGoOfDriverMemory?.Invoke();
        NativeHeap.Trim();
    }
}
