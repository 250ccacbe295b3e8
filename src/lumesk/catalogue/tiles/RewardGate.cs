using static Lumesk.Services.AdvertisingManager;

namespace Lumesk.Catalogue;

/// <summary>Puts what a tile opens behind a rewarded video, if the remote settings list it. Its node carries the sign.</summary>
public sealed class RewardGate(bool guardsCategory) : Component
{
    private RewardedVideoSign? sign;

    public bool IsLocked { get; private set; }

    private RewardedVideoPlacements Placement => guardsCategory ? RewardedVideoPlacements.OpenCategory : RewardedVideoPlacements.OpenPage;

    /// <summary>Case is ignored, but not a blank after a comma.</summary>
    public static bool Lists(string names, string name) => names.Trim().Split(',').Contains(name.Trim(), StringComparer.OrdinalIgnoreCase);

    /// <summary>Locks or unlocks by the name of the tile's page or category.</summary>
    public void Check(string name)
    {
        var isListed = Lists(guardsCategory ? RemoteSettings.settings.rv_categories : RemoteSettings.settings.rv_pages, name);
        SetLocked(isListed && AdvertisingManager.Instance.IsRewardedVideoEnabled());
    }

    /// <summary>Opens at once, or after the video. When that is declined or unavailable, the tile is told.</summary>
    public void Pass(Action open, Action? refused = null)
    {
        if (!IsLocked || !AdvertisingManager.Instance.IsRewardedVideoEnabled())
        {
            open();
            return;
        }

        if (!AdvertisingManager.Instance.IsRewardedVideoReady())
        {
            refused?.Invoke();
        }

        AdvertisingManager.Instance.TryToShowRewardedVideo(Placement, AfterVideo);

        void AfterVideo(bool isRewarded)
        {
            WindowManager.Instance.BlockAllUserInput(false);
            Coloring.Instance.BusyLoadingCanvasScreen = false;
            SetLocked(!isRewarded);
            (isRewarded ? open : refused)?.Invoke();
        }
    }

    private void SetLocked(bool locked)
    {
        IsLocked = locked;
        sign ??= locked ? Node.AddChild(new RewardedVideoSign()) : null;
        sign?.SetActiveWithAnimation(locked, Placement);
    }
}
