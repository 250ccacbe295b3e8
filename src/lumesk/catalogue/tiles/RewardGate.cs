namespace Lumesk.Catalogue;

/// <summary>Puts what a tile opens behind a rewarded video, if the remote settings list it. Its node carries the sign.</summary>
public sealed class RewardGate(bool guardsCategory) : Component
{
    public bool IsLocked { get; private set; }

    /// <summary>Case is ignored, but not a blank after a comma.</summary>
    public static bool Lists(string names, string name) => names.Trim().Split(',').Contains(name.Trim(), StringComparer.OrdinalIgnoreCase);

    /// <summary>Locks or unlocks by the name of the tile's page or category.</summary>
    public void Check(string name)
    {
        var isListed = Lists(guardsCategory ? RemoteSettings.settings.rv_categories : RemoteSettings.settings.rv_pages, name);
        // WIRE ads: in place of the next line, IsLocked = isListed && IsRewardedVideoEnabled(); when locked, a RewardedVideoSign under Node, SetActiveWithAnimation(true, guardsCategory ? OpenCategory : OpenPage)
        IsLocked &= isListed;
    }

    /// <summary>Opens at once, or after the video. When that is declined or unavailable, the tile is told.</summary>
    public void Pass(Action open, Action? refused = null)
    {
        if (!IsLocked)
        {
            open();
            return;
        }

        // WIRE ads: TryToShowRewardedVideo(guardsCategory ? OpenCategory : OpenPage, AfterVideo), in place of the next line
        AfterVideo(isRewarded: false);

        void AfterVideo(bool isRewarded)
        {
            WindowManager.Instance.BlockAllUserInput(false);
            Coloring.Instance.BusyLoadingCanvasScreen = false;
            IsLocked = !isRewarded;
            // WIRE ads: when isRewarded, the sign's SetActiveWithAnimation(false, placement)
            (isRewarded ? open : refused)?.Invoke();
        }
    }
}
