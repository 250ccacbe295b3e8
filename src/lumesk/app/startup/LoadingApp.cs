namespace Lumesk.App;

/// <summary>The loader scene's one job: bring in the main scene, then go.</summary>
public sealed class LoadingApp : Component
{
    private const int EarliestUnloadFrame = 20;

    private readonly List<string> _usedTextMsgs = [];
    private readonly float _waitForSecondsNextText = 5;

    public required string[] _waitingProgressTextMsgs { get; init; }

    public required Label _loadingText { get; init; }

    public required Node _mainCamera { get; init; }

    /// <summary>Shows each waiting message once, in random order. Loading is too quick to need it.</summary>
    public IEnumerable<Wait> RotateWaitingMessages()
    {
        while (_waitingProgressTextMsgs.Except(_usedTextMsgs).ToList() is { Count: > 0 } unused)
        {
            _usedTextMsgs.Add(_loadingText.Term = unused[Host.Random.Next(unused.Count)]);
            yield return Wait.Seconds(_waitForSecondsNextText);
        }
    }

    protected override void OnStarted() => Run(HandOver());

    private IEnumerable<Wait> HandOver()
    {
        var scenes = World.Current.Scenes;
        _usedTextMsgs.Clear();
        scenes.Load(MainScene.Name);
        yield return Wait.Until(() => scenes.IsLoaded(MainScene.Name) && Clock.Frame >= EarliestUnloadFrame);
        scenes.Unload(LoadingScene.Name);
    }
}
