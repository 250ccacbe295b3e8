using Lumesk.Runtime;

namespace Lumesk.Tests.Runtime;

/// <summary>Writes each of its callbacks in a diary.</summary>
internal sealed class Probe(string name, List<string> diary) : Component
{
    /// <summary>Runs in place of the note that a frame makes.</summary>
    public Action? EachFrame { get; init; }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnFrame() => (EachFrame ?? (() => Note("frame")))();

    protected override void OnPauseChanged(bool paused) => Note(paused ? "paused" : "resumed");

    protected override void OnQuitting() => Note("quitting");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string what) => diary.Add($"{name}.{what}");
}
