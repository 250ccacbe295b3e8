/*
 * Passes the component callbacks for frames, focus, pause and quitting on as events, and keeps
 * IsQuitting readable without an instance.
 */
namespace Tarvolo.Core;

/// <summary>The app's life cycle as events, for code that is no component.</summary>
public sealed class ApplicationEvents : SingletonSceneComponent<ApplicationEvents>
{
    private bool? lastPauseState;

    public event Action? Updated;

    public event Action<bool>? Focused;

    public event Action<bool>? Paused;

    public event Action? Quitting;

    public static bool IsQuitting { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        IsQuitting = false;
    }

    protected override void OnFrame() => Updated?.Invoke();

    protected override void OnFocusChanged(bool hasFocus) => Focused?.Invoke(hasFocus);

    protected override void OnPauseChanged(bool paused)
    {
        // The field starts as null, so the first report gets through whichever it is; repeats are
        // dropped.
        if (lastPauseState != paused)
        {
            lastPauseState = paused;
            Paused?.Invoke(paused);
        }
    }

    protected override void OnQuitting()
    {
        // Set before the event is raised, so its listeners already see true.
        IsQuitting = true;
        base.OnQuitting();
        Quitting?.Invoke();
    }
}
