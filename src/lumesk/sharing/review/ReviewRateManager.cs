/*
 * Leads the user to a store review by two ways. TryInAppReview checks the remote limits and runs
 * Attempt, which waits, checks the screen, counts the try and lets Review ask the store for its
 * sheet. AskForReview and StartExternalAppRating serve a user who wants to rate, and skip those
 * limits. The count of tries is kept in the preferences.
 */
using static Lumesk.App.WindowManager;

namespace Lumesk.Sharing;

/// <summary>Asks for a store review: unprompted at two moments and within remote limits, or when the user wants to give one.</summary>
public sealed class ReviewRateManager : Singleton<ReviewRateManager>
{
    public const string TimesStartedKey = "InAppReviewTimesStarted";
    public const string StoreOpenedKey = "ReviewGooglePlayStoreOpened";

    /// <summary>
    /// Stays null until OnStarted, or for good when the host has no review service; TryInAppReview
    /// then starts nothing.
    /// </summary>
    private IStoreReview? reviewClient;
    /// <summary>
    /// True only during the wait in Attempt, so that two waits never overlap.
    /// </summary>
    private bool inAppReviewRequestInProgress;

    public enum InAppReviewMoment
    {
        WhileDrawing = 0,
        FinishScreen = 1,
    }

    /// <summary>
    /// Set once the store has answered and a second has passed, even if it offered no sheet.
    /// </summary>
    public float LastTimeSinceStartUpAskReview { get; private set; }

    public static void ShowReviewViaAppMarketUrl()
    {
        WindowManager.Instance.OpenUrl(SettingsTheme.AppMarketUrl);
        Preferences.SetInt(StoreOpenedKey, 1);
        WindowManager.Instance.SetIndexPromoButtons();
    }

    /// <summary>Starts the store's sheet after a wait, if the user is then still on the screen; <c>Unknown</c> is any screen.</summary>
    public void TryInAppReview(InAppReviewMoment moment, float waitForSeconds, ScreenName onlyAtScreen)
    {
        var remote = RemoteSettings.settings;
        var (firstSession, session, tries) = (remote.inapp_review_enablefromsession, AppSettings.SessionNumber, remote.inapp_review_maxtries);
        var isMomentAllowed = remote.inapp_review_moment.Contains(moment.ToString(), StringComparison.OrdinalIgnoreCase);
        LogManager.Instance?.Log("Check in-app review show: {0}/{1}/{2}/{3}", firstSession, session, tries, isMomentAllowed);
        // A first session of -1 turns the prompt off. With a first session of 3 and 2 tries,
        // session 3 may ask after one counted try, but not after two.
        var isWithinLimits = firstSession != -1 && session >= firstSession && Preferences.GetInt(TimesStartedKey) < tries;
        if (isWithinLimits && isMomentAllowed && reviewClient is { } client)
        {
            Run(Attempt(client, waitForSeconds, onlyAtScreen));
        }
    }

    public void AskForReview() => PopupController.Instance.OpenPopup(PopupType.ReviewClean);

    public void StartExternalAppRating()
    {
        PopupController.Instance.CloseAllPopups();
        ShowReviewViaAppMarketUrl();
    }

    protected override void OnStarted() => reviewClient = Host.Find<IStoreReview>();

    private IEnumerable<Wait> Attempt(IStoreReview client, float waitForSeconds, ScreenName onlyAtScreen)
    {
        LogManager.Instance?.Log("Init in-app review show");
        if (inAppReviewRequestInProgress)
        {
            yield break;
        }

        inAppReviewRequestInProgress = true;
        LogManager.Instance?.Log("Init in-app review show wait for seconds {0}", waitForSeconds);
        yield return Wait.Seconds(waitForSeconds);
        // Cleared before the screen check, so a user who has left the screen does not block later
        // attempts.
        inAppReviewRequestInProgress = false;
        if (onlyAtScreen == ScreenName.Unknown || onlyAtScreen == WindowManager.Instance.CurrentScreenName)
        {
            // Counted before the store is asked, so a try is used up even when no sheet appears.
            Preferences.SetInt(TimesStartedKey, Preferences.GetInt(TimesStartedKey) + 1);
            Review(client).Forget();
        }
    }

    private async Task Review(IStoreReview client)
    {
        var reviewInfo = await client.RequestReviewFlow();
        await Wait.Seconds(1);
        LastTimeSinceStartUpAskReview = Clock.RealTime;
        if (reviewInfo is not null)
        {
            await client.LaunchReviewFlow(reviewInfo);
        }
    }
}
