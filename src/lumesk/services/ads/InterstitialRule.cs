using static Lumesk.Services.AdvertisingManager;

namespace Lumesk.Services;

/// <summary>When an interstitial may show at one moment of the user's path.</summary>
/// <param name="Token">What the remote list must contain, anywhere in its text; none for a moment that has its own switch.</param>
/// <param name="InterruptsColoring">The longer pauses apply.</param>
/// <param name="BlocksInput">The drawing screen takes no input while the advert shows.</param>
public sealed record InterstitialRule(InterstitialMoments Moment, string? Token, bool InterruptsColoring = false, bool BlocksInput = false)
{
    private static readonly InterstitialRule[] All =
    [
        new(InterstitialMoments.BeforeStartingColoring, "beforeplay"),
        new(InterstitialMoments.BackToIndex, "afterplay"),
        new(InterstitialMoments.BeforePostProcessing, "beforepp"),
        new(InterstitialMoments.BeforeShareScreen, "beforess"),
        new(InterstitialMoments.ExtendBarCloseWhileColoring, "extendbarclosewhile", InterruptsColoring: true),
        new(InterstitialMoments.SwitchDrawingTool, "switchdrawing", InterruptsColoring: true, BlocksInput: true),
        new(InterstitialMoments.SwitchPrimaryColor, "switchprimary", InterruptsColoring: true, BlocksInput: true),
        new(InterstitialMoments.SwitchSpecificColor, "switchspecific", InterruptsColoring: true, BlocksInput: true),
        new(InterstitialMoments.ColorPickerClose, "colorpickerclose", InterruptsColoring: true),
        new(InterstitialMoments.AppOpenForCoppaApp, null, InterruptsColoring: true, BlocksInput: true),
        new(InterstitialMoments.FromCheats, null, BlocksInput: true),
        new(InterstitialMoments.OnExit, "onexit", BlocksInput: true),
    ];

    public static InterstitialRule Of(InterstitialMoments moment) =>
        Array.Find(All, rule => rule.Moment == moment) ?? throw new ArgumentOutOfRangeException(nameof(moment), moment, null);

    public bool IsEnabled(RemoteDefinitions remote) => Token is null
        ? Moment == InterstitialMoments.FromCheats || remote.show_appopen_ads
        : remote.interstitial_mode_new.Contains(Token, StringComparison.OrdinalIgnoreCase);

    /// <summary>Whether enough time has passed. <paramref name="lastShown"/> is a real time, and 0 before the run's first advert.</summary>
    public bool IsDue(RemoteDefinitions remote, int secondsSinceFirstStart, float realTime, float lastShown) =>
        secondsSinceFirstStart > remote.seconds_before_first_video_ad
        && showInterstitialDuringColoring(remote, secondsSinceFirstStart, realTime - lastShown)
        && (lastShown == 0 || realTime - lastShown > remote.seconds_between_interstitials);

    private bool showInterstitialDuringColoring(RemoteDefinitions remote, int secondsSinceFirstStart, float secondsSinceLast) =>
        !InterruptsColoring
        || (secondsSinceLast > remote.seconds_between_interstitials_while_coloring
            && secondsSinceFirstStart > remote.seconds_before_first_interstitial_while_coloring);
}
