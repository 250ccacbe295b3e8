namespace Lumesk.Sharing;

/// <summary>The store's own review sheet.</summary>
public interface IStoreReview
{
    /// <summary>What a launch needs, or nothing when the store has no sheet to offer now.</summary>
    Task<string?> RequestReviewFlow();

    /// <summary>Shows the sheet. What the user did with it is never told.</summary>
    Task LaunchReviewFlow(string reviewInfo);
}
