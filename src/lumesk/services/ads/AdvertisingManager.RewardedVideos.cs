/*
 * Offers videos that unlock something and tells the caller whether the reward was earned.
 * LoadRewardedVideo registers the callbacks, TryToShowRewardedVideo checks and blocks input, and
 * ShowRewardedVideo stores the continuation. OnRewarded notes the result, and
 * OnRewardedVideoClosed hands it to the continuation and loads the next video. A single
 * continuation is held, so one video must close before another is shown.
 */
using Tarvolo.Monetization;

namespace Lumesk.Services;

public sealed partial class AdvertisingManager
{
    private const int LastBuildWithoutRewardedVideos = 90;

    private Action<bool>? onRewardedFinished;
    private bool rewardReceived;

    /// <summary>What a video unlocks. The names are reported.</summary>
    public enum RewardedVideoPlacements
    {
        MysteryBtn,
        OpenCategory,
        OpenPage,
        FromCheats,
    }

    /// <summary>
    /// Cast from the remote number, so the order is fixed: 0, 1 and 2.
    /// </summary>
    public enum RewardedVideoAvailability : long
    {
        NONE,
        NEW_USERS_ONLY,
        ALL_USERS,
    }

    public RewardedVideoSign? _rewardedVideoSignOnMysteryBtn { get; init; }

    public AdsRewardedVideosListener? AdsRewardVideosListener => velmAdsManager.AdsRewardVideosListener;

    /// <summary>Whether anything is locked behind a video.</summary>
    public bool IsRewardedVideoEnabled()
    {
        if (!velmAdsManager.HasRewardedVideo())
        {
            Log("Ads: REWARDED VIDEO is NOT configured: Rewarded Placement ID is empty ");
            return false;
        }

        var availability = (RewardedVideoAvailability)Remote.rv_available;
        if (availability == RewardedVideoAvailability.NONE)
        {
            Log("Ads: REWARDED VIDEO is NOT opened: closed by remote");
        }

        // Someone whose first build was 90 is an old user, and with 91 a new one.
        var isNewUser = AppSettings.BuildVersionFirstInstall > LastBuildWithoutRewardedVideos;
        // A remote number outside the enum, such as 3, matches neither test and leaves videos off.
        var enabled = availability == RewardedVideoAvailability.ALL_USERS
            || (availability == RewardedVideoAvailability.NEW_USERS_ONLY && isNewUser);
        Log("Ads: is REWARDED VIDEO opened: {0}", enabled);
        return enabled;
    }

    public bool IsRewardedVideoReady() => isInitDone && velmAdsManager.IsRewardedVideoReady();

    /// <summary>What a tap on something locked does. When no video is ready the user is told, and <paramref name="after"/> never runs.</summary>
    /// <remarks>It is for <paramref name="after"/> to lift the input block and the canvas's busy mark.</remarks>
    public void TryToShowRewardedVideo(RewardedVideoPlacements placement, Action<bool>? after)
    {
        if (IsRewardedVideoReady())
        {
            // Input is blocked before the video is asked for, so that a second tap does not start
            // it again.
            WindowManager.Instance.BlockAllUserInput(true);
            Coloring.Instance.BusyLoadingCanvasScreen = true;
            Log("Ads: RV Btn pressed: Video is ready, start to show it");
            ShowRewardedVideo(placement, after);
        }
        else if (Host.IsOnline)
        {
            PopupController.Instance.ShowNotificationBasedOnTerm("Popup_message_video_not_available");
        }
        else
        {
            PopupController.Instance.OpenPopup(PopupType.NoInternetPopup);
        }
    }

    /// <summary>
    /// Does not ask whether a video is ready; the caller has to. Clearing rewardReceived keeps an
    /// earlier reward from counting for this video.
    /// </summary>
    public void ShowRewardedVideo(RewardedVideoPlacements placement, Action<bool>? after = null)
    {
        Log("Ads: Show rewarded...");
        (onRewardedFinished, rewardReceived) = (after, false);
        AnalyticsHandler.LogDefaultActivityEvent(AnalyticsHandler.LogType.ShowRewardedVideo, "ShowRewardedVideo", placement.ToString());
        velmAdsManager.ShowRewardedVideo();
    }

    private static void OnRewardedVideoLoaded(bool success, string? error)
    {
        if (!success)
        {
            Log("Ads: Rewarded ad failed - error: {0}", error);
        }
    }

    private void LoadRewardedVideo()
    {
        if (IsRewardedVideoEnabled())
        {
            Log("Ads: REWARDED VIDEO Init ");
            velmAdsManager.LoadRewardedVideo(OnRewarded, OnRewardedVideoLoaded, OnRewardedVideoClosed);
        }
    }

    private void OnRewarded(bool granted)
    {
        Log("Ads: on rewarded complete...");
        // Just noted here: the continuation waits until the video closes.
        rewardReceived = granted;
    }

    private void OnRewardedVideoClosed()
    {
        Log("Ads: Rewarded ad closed");
        // Makes a video count as an interstitial, so that the gap before the next one starts here.
        lastTimeInterstitialShown = Clock.RealTime;
        (var continuation, onRewardedFinished) = (onRewardedFinished, null);
        // The field is already empty at this point, so a continuation that shows another video can
        // store its own without losing it.
        if (continuation is not null)
        {
            SystemLog.Guard(rewardReceived, continuation);
        }

        LoadRewardedVideo();
    }
}
