/*
 * Connects the app to the consent platform: Setup starts the load, the two request methods keep a
 * callback and hand this object over as listener, and the results come back through it. An answer
 * is stored through gdprManager on the main thread before the callback runs. One callback is held
 * at a time, so a new request replaces a waiting one.
 */
using Tarvolo.SDK.GorvaneHostWrapper;

namespace Tarvolo.Privacy;

/// <summary>Asks through the consent platform and stores its answers.</summary>
public sealed class IabConsentManager(IGdprManager gdprManager) : IConsentLoadListener, IConsentResultListener
{
    private volatile RequestState preloadState;
    private Action<bool>? consentFinishedAction;
    private bool refusalStands;

    public RequestState IabPopupPreloadState => preloadState;

    public void Setup(bool underAgeOfConsent)
    {
        GorvaneHost.Setup(underAgeOfConsent);
        // Set before the load starts, so that a result arriving during the call is not
        // overwritten.
        preloadState = RequestState.InProcess;
        GorvaneHost.LoadConsent(this);
    }

    public void RequestConsentIfRequired(Action<bool> onFinished)
    {
        // A platform that need not ask repeats its earlier answer, and knows nothing of a revocation made in the app since.
        refusalStands = gdprManager.ConsentManager.IsConsentRefused && GorvaneHost.GetConsentStatus() != ConsentStatus.Required;
        consentFinishedAction = onFinished;
        GorvaneHost.RequestConsentIfRequired(this);
    }

    public void ManageConsent(Action<bool> onFinished)
    {
        // Here the user chooses anew, so an earlier refusal must not override the answer.
        refusalStands = false;
        consentFinishedAction = onFinished;
        GorvaneHost.ManageConsent(this);
    }

    void IConsentLoadListener.OnConsentLoaded() => preloadState = RequestState.FinishedWithSuccess;

    void IConsentLoadListener.OnFailure(int errorCode, string error) => preloadState = RequestState.FinishedWithError;

    void IConsentResultListener.OnConsentFinished(bool consentGiven) => HostThreadDispatcher.Invoke(() =>
    {
        // With a standing refusal a repeated yes is stored as no: true && !true is false.
        gdprManager.SetTargetedAdsConsent(consentGiven && !refusalStands);
        Finish(success: true);
    });

    void IConsentResultListener.OnFailure(int errorCode, string error) => HostThreadDispatcher.Invoke(() => Finish(success: false));

    /// <summary>
    /// Clears the field before the call, so the callback runs once and may itself start a new
    /// request.
    /// </summary>
    private void Finish(bool success) => Interlocked.Exchange(ref consentFinishedAction, null)?.Invoke(success);
}
