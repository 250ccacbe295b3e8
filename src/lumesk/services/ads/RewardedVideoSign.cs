/*
 * Draws the badge that tells whether a rewarded video can be watched, in one of two looks picked
 * by a remote version number. SetActiveWithAnimation stores the placement and the version and then
 * activates the node. OnEnabled picks the look, colors it at once, and waits for the adverts to be
 * initialized before FollowVideos starts the pulse and subscribes to the load and close events.
 * Those events recolor the badge until OnDisabled takes the handlers off. The version is static,
 * so the badges share the last one stored.
 */
using static Lumesk.Services.AdvertisingManager;

namespace Lumesk.Services;

/// <summary>The badge on something that a video unlocks: colored while a video is ready, and grey otherwise.</summary>
public sealed class RewardedVideoSign : Component
{
    private const float TileAnchor = 0.8f;
    private const float TileShift = -10;

    private static readonly Color ReadyColor = new(1, 0.6f, 0);
    private static readonly Color WaitingColor = new(0.5f, 0.5f, 0.5f);
    /// <summary>
    /// Below 0 until a badge first reads the remote setting. A new value reaches the other badges
    /// at their next enabling, when the look is picked.
    /// </summary>
    private static int _rvSignVersion = -1;

    private readonly Node _rvSignV1;
    private readonly Node _rvSignV2;
    private readonly Image _innerCircle = Picture("disc");
    private readonly Image _rvSignColor = Picture("screen");
    private readonly Image _rvSignGray = Picture("screen-grey");
    private Tween? _pulseSequence;
    private bool _isAlreadyActivated;
    private bool _isResized;
    private RewardedVideoPlacements _placement;

    /// <summary>A hidden badge in the top left corner of its parent.</summary>
    public RewardedVideoSign()
    {
        _rvSignV1 = new Node("Round", _innerCircle, Picture("ring")).Fill().Hidden();
        _rvSignV2 = new Node("Screen", _rvSignColor, _rvSignGray).Fill().Hidden();
        this.Spanning(new Vector2(0, TileAnchor), new Vector2(1 - TileAnchor, 1)).Hidden().Containing(_rvSignV1, _rvSignV2);
        Node.Offset = new Vector2(18, -8);
    }

    public bool ShowsReady { get; private set; }

    private static AdvertisingManager? Adverts => AdvertisingManager.Instance;

    public void SetActiveWithAnimation(bool active, RewardedVideoPlacements placement)
    {
        if (!active)
        {
            LogManager.Instance?.Log("Ads: Rewarded video sign is deactivating (not Active By Remote)");
            (_isAlreadyActivated, Node.Active) = (false, false);
        }
        else if (!_isAlreadyActivated)
        {
            (_isAlreadyActivated, _rvSignVersion, _placement) = (true, (int)RemoteSettings.settings.rv_sign_version, placement);
            // Comes last, because OnEnabled reads the version stored just before, and FollowVideos
            // the placement.
            Node.Active = true;
        }
    }

    protected override void OnEnabled()
    {
        if (!RemoteSettings.settings.rv_magic || Adverts is not { } adverts)
        {
            return;
        }

        // Covers a badge that is enabled before SetActiveWithAnimation has stored a version for
        // any badge. A version other than 1 or 2 leaves both looks hidden.
        if (_rvSignVersion < 0)
        {
            _rvSignVersion = (int)RemoteSettings.settings.rv_sign_version;
        }

        (_rvSignV1.Active, _rvSignV2.Active) = (_rvSignVersion == 1, _rvSignVersion == 2);
        SetActiveColor(adverts.IsRewardedVideoReady());
        After(Wait.For(adverts.WaitForInitializationAsync()), () => FollowVideos(adverts));
    }

    // A screen that is out of sight stays active, and a pulse there would have every frame drawn for nothing.
    protected override void OnFrame() => _pulseSequence?.IsPaused = Node.GetAbove<Canvas>() is { Enabled: false };

    protected override void OnDisabled()
    {
        SetAnimation(false);
        _isAlreadyActivated = false;
        // The sequence is first made in FollowVideos, so null means that no handler was ever put
        // on.
        if (_pulseSequence is not null && !World.Current.IsClosing && Adverts?.AdsRewardVideosListener is { } videos)
        {
            videos.OnCloseEvent -= OnVideoClosed;
            videos.OnLoadEvent -= OnVideoLoaded;
        }
    }

    protected override void OnDestroyed() => _pulseSequence?.Kill();

    private static Image Picture(string name) => new Image($"Images/GUI/video-{name}").Fill();

    private void FollowVideos(AdvertisingManager adverts)
    {
        // Asked again, as a video may have become ready during the wait.
        SetActiveColor(adverts.IsRewardedVideoReady());
        if (_placement != RewardedVideoPlacements.MysteryBtn && !_isResized)
        {
            // The shift is added to the current offset, so it may run just once: 18 becomes 8, and
            // without the flag a second enabling would make it -2.
            _isResized = true;
            SetScaleUsingAnchors(TileAnchor, TileShift);
        }

        SetAnimation(true);
        adverts.AdsRewardVideosListener?.OnCloseEvent += OnVideoClosed;
        adverts.AdsRewardVideosListener?.OnLoadEvent += OnVideoLoaded;
    }

    private void SetActiveColor(bool ready)
    {
        ShowsReady = ready;
        _innerCircle.Color = ready ? ReadyColor : WaitingColor;
        (_rvSignColor.Enabled, _rvSignGray.Enabled) = (ready, !ready);
    }

    /// <summary>
    /// With an anchor of 0.8 the badge spans 0 to 0.2 across and 0.8 to 1 upwards, a fifth of the
    /// parent each way.
    /// </summary>
    private void SetScaleUsingAnchors(float anchor, float shift)
    {
        Node.Offset += new Vector2(shift, 0);
        (Node.AnchorMin, Node.AnchorMax) = (new Vector2(0, anchor), new Vector2(1 - anchor, 1));
    }

    private void SetAnimation(bool on)
    {
        if (on)
        {
            // Made once, then paused and resumed until OnDestroyed ends it.
            _pulseSequence ??= Tween.Sequence(this)
                .Append(Node.ScaleTo(1.2f, 0.5f).Eased(Ease.InOutSine))
                .Pause(0.5f)
                .Looped(Tween.Forever, backAndForth: true);
        }

        _pulseSequence?.IsPaused = !on;
    }

    private void OnVideoLoaded(bool success, string? error)
    {
        // A failed load or a close clears the flag, so the next activating call stores its
        // placement and the current version again.
        _isAlreadyActivated = success;
        SetActiveColor(success);
    }

    private void OnVideoClosed() => OnVideoLoaded(false, null);
}
