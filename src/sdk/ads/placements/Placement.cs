/*
 * Carries the life of an advert that all formats share: load, show, the wish to show after
 * loading, and the passing on of events. Preload and Show set the state, then ask the derived
 * class through PreloadImpl and ShowImpl. If the request cannot be made, they restore the state
 * and report the failure through the same hook as a plugin answer. The hooks pass events to
 * PlacementListenerAux. This class sets only Loading and RequestingShow itself; derived classes
 * set the states that follow an answer.
 */
namespace Zq.Ads;

public enum PlacementState
{
    /// <summary>
    /// First, and so the state of a new placement.
    /// </summary>
    None,
    Loading,
    Ready,
    RequestingShow,
    Showing,
    Hidden,
}

/// <summary>One ad unit of one format, which is loaded and shown again and again. Its state follows the plugin's answers.</summary>
public abstract class Placement(AdFormat adFormat, string adUnitId) : IDisposable
{
    public const string UNKNOWN_NETWORK = "Unknown";

    private static readonly Func<bool> Never = () => false;

    /// <summary>
    /// The condition for showing after the next load. It holds for one load answer and is Never
    /// when no show is wanted.
    /// </summary>
    private Func<bool> playOnSuccessPredicate = Never;

    public virtual TextMap? CustomParams { get; set; }

    /// <summary>The placement's name in funnel events.</summary>
    public string EventReportingName { get; set; } = adFormat switch
    {
        AdFormat.Banners => "banner",
        AdFormat.Interstitials => "interstitial",
        AdFormat.OfferWalls => "offer_wall",
        AdFormat.RewardedVideos => "rewarded_video",
        _ => "unknown",
    };

    public PlacementState State { get; protected set; }

    public string AdUnitId => adUnitId;

    public AdFormat AdFormat => adFormat;

    /// <summary>Ties together the funnel events from one load to the end of its showing; empty in between.</summary>
    public string RequestId { get; internal set; } = "";

    public ShowParams? ShowParams { get; private set; }

    public bool IsShowing() => State == PlacementState.Showing;

    public bool IsLoading() => State == PlacementState.Loading;

    public bool IsRequestingShow() => State == PlacementState.RequestingShow;

    public virtual void Preload()
    {
        (var before, State) = (State, PlacementState.Loading);
        // Reported before the plugin is asked, so the start precedes any answer, even one that
        // comes during the call.
        EventReport.StartLoad(this);
        if (!PreloadImpl())
        {
            // The attempt leaves no trace in the state: a Ready placement whose load could not be
            // requested is Ready again. This happens before the listener hears of it.
            State = before;
            OnPlacementLoaded(UNKNOWN_NETWORK, false, "Unable to call the load function from the native wrapper placement.");
        }
    }

    /// <summary>
    /// Replaces ShowParams even when called without any, so values from an earlier showing do not
    /// linger. A failed request restores the state but keeps the new parameters.
    /// </summary>
    public virtual void Show(ShowParams? showParams = null)
    {
        (var before, State, ShowParams) = (State, PlacementState.RequestingShow, showParams);
        if (!ShowImpl())
        {
            State = before;
            OnPlacementShown(UNKNOWN_NETWORK, false, "Unable to call the show function from the native wrapper placement.");
        }
    }

    /// <summary>Shows the advert now, or after its next load if that succeeds and the predicate then agrees.</summary>
    public virtual void ShowAsync(ShowParams? showParams = null, Func<bool>? predicate = null)
    {
        // A ready advert is shown at once, and the predicate is not asked.
        if (IsReady())
        {
            Show(showParams);
            return;
        }

        (ShowParams, playOnSuccessPredicate) = (showParams, predicate ?? (() => true));
        // Must come after the wish is stored, because a load that fails at once calls
        // OnPlacementLoaded before Preload returns. Without a predicate the default agrees to the
        // showing.
        Preload();
    }

    public virtual void Dispose()
    {
        DisposeImpl();
        GC.SuppressFinalize(this);
    }

    public abstract bool IsReady();

    /// <summary>False when the plugin could not be asked.</summary>
    protected abstract bool PreloadImpl();

    /// <summary>False when the plugin could not be asked.</summary>
    protected abstract bool ShowImpl();

    protected abstract void DisposeImpl();

    /// <summary>
    /// Takes the wish and resets it before the listener is told, so a ShowAsync call made inside
    /// the listener sets a new wish that is not wiped here. A failed load also uses the wish up: a
    /// later plain Preload does not show by surprise.
    /// </summary>
    protected virtual void OnPlacementLoaded(string network, bool success, string message)
    {
        (var wantsShow, playOnSuccessPredicate) = (playOnSuccessPredicate, Never);
        PlacementListenerAux.Loaded(this, network, success, message);
        // The predicate is asked now, not when ShowAsync was called, and only after a success, so
        // it can reflect that the user has moved on during the load.
        if (success && wantsShow())
        {
            Show(ShowParams);
        }
    }

    protected virtual void OnPlacementShown(string network, bool success, string message) =>
        PlacementListenerAux.Shown(this, network, success, message);

    protected virtual void OnPlacementDismissed(string network) => PlacementListenerAux.Dismissed(this, network);

    protected virtual void OnPlacementClicked(string network) => PlacementListenerAux.Clicked(this, network);

    /// <summary>
    /// Derived classes call this with a whole amount, whereas RewardInfo carries a double, so a
    /// conversion has to come before it.
    /// </summary>
    protected virtual void OnPlacementRewarded(string network, string currency, int amount) =>
        PlacementListenerAux.Rewarded(this, network, currency, amount);

    protected virtual void OnPlacementImpressionRegistered(string network, ImpressionData impression) =>
        PlacementListenerAux.ImpressionRegistered(this, network, impression);

    protected virtual void OnPlacementExpanded(string network) => PlacementListenerAux.Expanded(this, network);

    protected virtual void OnPlacementCollapsed(string network) => PlacementListenerAux.Collapsed(this, network);
}
