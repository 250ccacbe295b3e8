/*
 * Holds two static queues of jobs, which other code fills through the Add methods, and empties
 * them one job at a time. The first queue is drained from OnStarted after ten frames. The second
 * waits for an event that OnCreated picks: the splash hiding if the privacy policy was accepted
 * before, otherwise its acceptance.
 */
namespace Lumesk.App;

/// <summary>Spreads heavy start-up work over the first frames.</summary>
public sealed class AppStartDelayedMethodHandler : Component
{
    private const float SecondsBetweenJobs = 0.1f;

    private static readonly Queue<Job> methodsAtStart = new();
    private static readonly Queue<Job> methodsAfterSplash = new();

    /// <summary>Queues a job for shortly after the start. Only a job queued by a creation callback is sure to run.</summary>
    public static void AddMethod(Action? runMethod, Action? callBackMethod = null) => methodsAtStart.Enqueue(new Job(runMethod, callBackMethod));

    public static void AddMethodAfterSplashHideOrPolicyAccepted(Action? runMethod, Action? callBackMethod = null) =>
        methodsAfterSplash.Enqueue(new Job(runMethod, callBackMethod));

    protected override void OnCreated()
    {
        if (Preferences.GetInt(PopupController.PrivacyPolicyAcceptedKey) != 0)
        {
            SplashLoader.OnSplashLoaderHide += RunAfterSplashJobs;
        }
        else
        {
            PopupPrivacyPolicy.OnPrivacyPolicyAccepted += RunAfterSplashJobs;
        }
    }

    protected override void OnStarted()
    {
        if (methodsAtStart.Count > 0)
        {
            Run(Drain(methodsAtStart, Wait.Frames(10)));
        }
    }

    /// <summary>
    /// Waits after each job, so three jobs spread over at least 0.2 seconds between the first and
    /// the last.
    /// </summary>
    private static IEnumerable<Wait> Drain(Queue<Job> jobs, Wait first)
    {
        yield return first;
        // The queue is asked anew on each turn, so a job added while the drain is running is still
        // reached.
        while (jobs.TryDequeue(out var job))
        {
            job.RunMethod?.Invoke();
            job.CallbackMethod?.Invoke();
            yield return Wait.Seconds(SecondsBetweenJobs);
        }
    }

    private void RunAfterSplashJobs() => Run(Drain(methodsAfterSplash, Wait.Frame));

    private readonly record struct Job(Action? RunMethod, Action? CallbackMethod);
}
