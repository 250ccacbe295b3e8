/*
 * Runs the consent flow from the fetched country data to the announcement of its end.
 * StartPrivacyFlowAsync waits for the manager's state, asks through the platform or the own popup
 * where a consent law holds, then tells the implementation and the listeners. Closing turns a
 * popup's callback into a task. The waits for states and popups take the run's token, so a newer
 * run ends an older one by cancellation.
 */
using Tarvolo.SDK.GorvaneHostWrapper;

namespace Tarvolo.Privacy;

public abstract partial class ServerlessUserPrivacyManager
{
    private CancellationTokenSource? currentFlow;

    /// <summary>Runs the flow once more. A flow that is still waiting is cancelled, and this one ends in its place.</summary>
    public async Task StartPrivacyFlowAsync(Action? onComplete = null)
    {
        IsPrivacyFlowDone = false;
        currentFlow?.Cancel();
        currentFlow = new CancellationTokenSource();
        // Copied, because a later run replaces currentFlow while this one still waits.
        var superseded = currentFlow.Token;

        // Cancellation leaves by exception, so a run superseded while waiting neither announces an
        // end nor calls onComplete.
        await Wait.Until(() => GdprManager.GorvaneServerResponseState != RequestState.NotRequested).AsTask(superseded);
        userPrivacyImplementation.OnEnterGDPRState();
        if (userPrivacyImplementation.ShouldAskGDPRConsent)
        {
            // A failed fetch passes too; only InProcess holds the flow here.
            await Wait.While(() => GdprManager.GorvaneServerResponseState == RequestState.InProcess).AsTask(superseded);
            // The own popup is for a country with a law where the platform is not used or could
            // not ask. In an IAB country where it did ask, true && !(true && true) is false and no
            // second popup follows.
            if (HasCountryConsentLegislation && !(IsIabCountry && await AskThroughPlatform(superseded)))
            {
                await AskWithOwnPopup(superseded);
            }
        }

        userPrivacyImplementation.OnGDPRFlowCompleted();
        userPrivacyImplementation.OnExitGDPRState();
        AnnounceEnd();
        onComplete?.Invoke();
    }

    // Adverts and popups wait for this, so one listener's failure must not keep it from the others.
    private static void AnnounceEnd()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(OnPrivacyFlowEnded))
        {
            SystemLog.Guard(listener);
        }

        // Set last, so code that polls it sees true only once the listeners have run.
        IsPrivacyFlowDone = true;
    }

    private static Task<bool> Closing(Action<Action<bool>> showPopup, CancellationToken superseded)
    {
        var closed = new TaskCompletionSource<bool>();
        // TrySetResult, since the manager may call its callback more than once.
        showPopup(result => closed.TrySetResult(result));
        return closed.Task.WaitAsync(superseded);
    }

    /// <summary>False when the platform could not ask.</summary>
    private async Task<bool> AskThroughPlatform(CancellationToken superseded)
    {
        await Wait.While(() => GdprManager.IabConsentManager.IabPopupPreloadState == RequestState.InProcess).AsTask(superseded);
        if (!await Closing(GdprManager.ShowIabCertifiedConsentPopup, superseded))
        {
            return false;
        }

        var consentMode = GorvaneHost.GetConsentMode();
        if (consentMode.AdStorage)
        {
            await IDFA.ShowATTPopupAsync();
        }

        userPrivacyImplementation.OnSetCMPConsentOnExternalSDK(consentMode);
        return true;
    }

    private async Task AskWithOwnPopup(CancellationToken superseded)
    {
        if (userPrivacyImplementation.ContainsAds && GdprManager.ConsentManager.ShouldAskTarvoloConsent())
        {
            await IDFA.ShowATTPopupAsync();
            if (userPrivacyImplementation.ShowTargetedAdsPopupAtStart)
            {
                await Closing(GdprManager.ShowTarvoloConsentPopup, superseded);
            }
        }
    }
}
