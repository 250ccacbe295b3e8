using Lumesk.Sharing;

namespace Lumesk.Desktop;

/// <summary>Stands in for a store's review sheet: a notice that interrupts no drawing, and opens the store page when it is clicked.</summary>
internal sealed class DesktopReview(DesktopSettings settings, Notices notices) : IStoreReview
{
    public Task<string?> RequestReviewFlow() => Task.FromResult(settings.Store?.Host);

    public Task LaunchReviewFlow(string reviewInfo)
    {
        notices.Show("Review.Notice", reviewInfo, ReviewRateManager.ShowReviewViaAppMarketUrl);
        return Task.CompletedTask;
    }
}
