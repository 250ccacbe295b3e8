namespace Tarvolo.Privacy;

/// <summary>The system's permission to track, on a platform that has no such prompt.</summary>
public static class IDFA
{
    public static bool ShouldShowATTPopup => false;

    public static bool IsTrackingRestricted => false;

    public static bool IsTrackingAuthorized => true;

    public static bool WasPromptShown { get; private set; }

    public static Task ShowATTPopupAsync()
    {
        WasPromptShown = true;
        return Task.CompletedTask;
    }
}
