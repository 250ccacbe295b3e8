namespace Lumesk.Runtime;

/// <summary>
/// One running app: its scenes, clock, input and sound. The host feeds <see cref="Input"/>, calls <see cref="Step"/> once a frame
/// and <see cref="Draw"/> when <see cref="NeedsDraw"/> says so.
/// </summary>
/// <remarks>The static faces (<see cref="Clock"/>, <see cref="Pointers"/>, ...) speak for the world that was entered last.</remarks>
public sealed partial class World : IDisposable
{
    // Asked for many times a frame: the thread keeps its own copy, which the async-local updates whenever its value changes on
    // the thread, also when the thread takes up another execution context.
    private static readonly AsyncLocal<World?> Ambient = new(static change => current = change.CurrentValue);

    [ThreadStatic]
    private static World? current;

    private readonly FrameContext context = new();
    private long drawnVersion = -1;

    public World(HostServices services)
    {
        Services = services;
        using var entered = Enter();
        Time = new FrameTime(services.Time);
        Routines = new RoutineRunner(Time);
        Preferences = new PreferenceStore(Path.Combine(services.DataFolder, "preferences.json"));
        Assets = new AssetStore(services.ResourceFolder);
        Terms = new TermTable(Assets);
        Scenes = new SceneSet(this);
        Painter = new Painter(this);
        Keyboard = new Keyboard(this);
        Input = new InputRouter(this);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running on this thread.");

    public HostServices Services { get; }

    public FrameTime Time { get; }

    public SceneSet Scenes { get; }

    public InputRouter Input { get; }

    public Keyboard Keyboard { get; }

    public Mixer Mixer { get; } = new();

    public PreferenceStore Preferences { get; }

    public bool KeepsAwake { get; set; }

    /// <summary>
    /// When false, no component sleeps and every frame calls them all. Sleeping must change nothing that can be seen, and with this
    /// switched off a test shows that it does not.
    /// </summary>
    public bool ComponentsMaySleep { get; set; } = true;

    /// <summary>Asks the host to keep freed memory at hand, because the next click will probably need it.</summary>
    public bool KeepsSpareMemory { get; set; }

    /// <summary>How often a screen was left for another; a popup, a panel or an advert over a screen does not count.</summary>
    public int ScreensLeft { get; private set; }

    public void NoteScreenLeft() => ScreensLeft++;

    /// <summary>Set when something large was freed, such as a page that was left, so that the host gives it back soon; the host clears it.</summary>
    public bool HasFreedMemory { get; set; }

    /// <summary>False while the screen would look as it did at the last <see cref="Draw"/>.</summary>
    public bool NeedsDraw => drawnVersion != Version;

    public static World? CurrentOrNull => current;

    internal AssetStore Assets { get; }

    internal TermTable Terms { get; }

    internal Painter Painter { get; }

    internal ComponentLoop Components { get; } = new();

    internal RoutineRunner Routines { get; }

    internal TweenRunner Tweens { get; } = new();

    internal LayoutQueue Layouts { get; } = new();

    /// <summary>Counts the changes that can be seen: whatever follows from the screen alone holds for as long as it stands still.</summary>
    public long Version { get; private set; }

    /// <summary>Makes this the current world, also for the threads and tasks started meanwhile, until the result is disposed.</summary>
    public Scope Enter()
    {
        // The host enters once for its whole loop, and each frame enters again.
        if (current == this && SynchronizationContext.Current == context)
        {
            return default;
        }

        var scope = new Scope(current, SynchronizationContext.Current, changes: true);
        Ambient.Value = this;
        SynchronizationContext.SetSynchronizationContext(context);
        return scope;
    }

    /// <summary>Runs an action on the frame loop, in the next frame. May be called from any thread.</summary>
    public void Post(Action action) => context.Post(static state => ((Action)state!)(), action);

    public void Invalidate()
    {
        Version++;
        Components.NoteChange();
    }

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        using var entered = Enter();
        Time.Advance();
        if (!Services.HasAudioDevice)
        {
            Mixer.Skip(Time.Delta);
        }

        Scenes.LoadPending();
        Components.StartNew();
        Input.BeginFrame();
        context.Drain();
        Components.StartNew();
        Components.Frame();
        Routines.Resume(endOfFrame: false);
        Tweens.Advance(Time.Delta);
        Components.StartNew();
        Components.LateFrame();
        Layouts.Settle();
        Routines.Resume(endOfFrame: true);
        Scenes.DestroyDoomed();
        Layouts.Settle();
        IsFinished = IsClosing && !quitHolds.Exists(static holds => holds());
    }

    /// <summary>Frees the large shared pictures that the last screen frame did not show, such as those of a screen left behind.</summary>
    /// <returns>How many were let go. Each is read again from its file when it is next drawn.</returns>
    public int LetUnshownPicturesGo() => Assets.LetUnshownPicturesGo(Painter.Frame);

    /// <summary>Whether the screen hides, behind a <see cref="Curtain"/>, a kept branch whose picture is not made yet.</summary>
    public bool IsPreparing => Painter.IsPreparing;

    /// <summary>Goes on, in a frame that is not drawn, with the pictures that a <see cref="Curtain"/> hides.</summary>
    public void Prepare()
    {
        using var entered = Enter();
        Painter.Prepare();
    }

    /// <summary>Draws the screen into the rectangle from (0, 0) to the screen's size, y down, under the canvas's own transform.</summary>
    public void Draw(SKCanvas canvas)
    {
        using var entered = Enter();
        Painter.DrawScreen(canvas);
        drawnVersion = Version;
    }

    /// <summary>Puts back the world and the synchronization context that were current before.</summary>
    public readonly struct Scope(World? world, SynchronizationContext? context, bool changes) : IDisposable
    {
        public void Dispose()
        {
            if (changes)
            {
                Ambient.Value = world;
                SynchronizationContext.SetSynchronizationContext(context);
            }
        }
    }
}
