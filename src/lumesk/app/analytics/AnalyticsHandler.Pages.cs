/*
 * Follows the open page from its start to its finish and reports page counts that reach a
 * milestone. The state of the page is in CurrentUserColoringInformation: ResetUserColoringActions
 * replaces it, the setters mark what was used, and FinishedPaintingColoringPage reads it for its
 * event. Call ResetUserColoringActions before StartedPaintingNewColoringPage, which writes the
 * colour method into the current record; a later reset would lose it. Milestones go through
 * LogDefaultActivityEvent, so they are held back until the service is ready, while the start and
 * finish events are not.
 */
using static Analytics.AnalyticsParameter;

namespace Analytics;

// How pages are started, used and finished.
public sealed partial class AnalyticsHandler
{
    /// <summary>Older installs made pages before these were counted.</summary>
    private const int LastBuildWithoutPageMilestones = 46;

    /// <summary>
    /// A count must equal a key to be reported: 5 gives S5ColoringPagesStart, while 6 gives
    /// LogType.None, which is ignored.
    /// </summary>
    private static readonly Dictionary<int, LogType> StartedMilestones = new()
    {
        [1] = LogType.S1ColoringPagesStart,
        [3] = LogType.S3ColoringPagesStart,
        [5] = LogType.S5ColoringPagesStart,
        [8] = LogType.S8ColoringPagesStart,
        [15] = LogType.S15ColoringPagesStart,
        [30] = LogType.S30ColoringPagesStart,
    };

    private static readonly Dictionary<int, LogType> BlankMilestones = new()
    {
        [1] = LogType.S1BlankPagesCreated,
        [10] = LogType.S10BlankPagesCreated,
        [25] = LogType.S25BlankPagesCreated,
    };

    private static readonly Dictionary<int, LogType> MysteryMilestones = new()
    {
        [1] = LogType.S1MysterysCreated,
        [10] = LogType.S10MysterysCreated,
        [25] = LogType.S25MysterysCreated,
    };

    /// <summary>
    /// Counts the fills by colour name since a page was last started; _patternUsed does the same
    /// for patterns.
    /// </summary>
    private static readonly Dictionary<string, int> _primaryColorUsed = [];
    private static readonly Dictionary<string, int> _patternUsed = [];

    /// <summary>
    /// Starts as a placeholder rather than null, so the setters can be called before a page is
    /// open.
    /// </summary>
    public static UserColoringInformation CurrentUserColoringInformation { get; private set; } = UserColoringInformation.Placeholder();

    public static void ResetUserColoringActions(string pageName, string pageType, float startTime) =>
        CurrentUserColoringInformation = new(pageName, pageType, startTime);

    public static void SetEyeDropperUsed(bool used) => CurrentUserColoringInformation.UsedEyeDropper = used;

    public static void SetTextToolUsed(bool used) => CurrentUserColoringInformation.UsedTextTool = used;

    public static void SetLineToolUsed(bool used) => CurrentUserColoringInformation.UsedLineTool = used;

    public static void SetStampToolUsed(bool used) => CurrentUserColoringInformation.UsedStampTool = used;

    public static void SetZoomUsed() => CurrentUserColoringInformation.UsedZoom = true;

    public static void SetFinishBtnUsed() => CurrentUserColoringInformation.UsedFinishBtn = true;

    public static void SetHomeBtnUsed() => CurrentUserColoringInformation.UsedHomeBtn = true;

    public static void SetHardwareBackButtonAtNormalColoringUsed() => CurrentUserColoringInformation.UsedBackBtnNormalColoring = true;

    public static void StartedPaintingNewColoringPage(string pageType, string pageName, string categoryName)
    {
        // Raised before use, so the total in the event and in the milestone lookup includes this
        // page.
        var total = ++AppSettings.TotalColoringPagesStarted;
        _primaryColorUsed.Clear();
        _patternUsed.Clear();
        CurrentUserColoringInformation.PrimaryColorMethod = RemoteSettings.settings.colorSelectMethod;
        Send(
            "StartedNewColoringPage",
            Session,
            FirstBuild,
            Text("ColoringType", pageType),
            Text("ColoringName", pageName),
            Text("ColoringCategory", categoryName),
            Text("TotalPagesCount", total));
        LogDefaultActivityEvent(StartedMilestones.GetValueOrDefault(total));
    }

    public static void FinishedPaintingColoringPage()
    {
        var page = CurrentUserColoringInformation;
        // The placeholder still stands here when no page was opened, and then nothing is counted
        // or sent.
        if (page.ColoringName == UserColoringInformation.Unknown)
        {
            return;
        }

        // A page counts as finished once per record; finishing it again sends
        // "FinishedColoringPageAgain" with the total unchanged.
        if (!page.AlreadyFinishedBefore)
        {
            AppSettings.TotalColoringPagesFinished++;
        }

        // TimeSpent runs from the opening of the page, also when it is finished again, and the
        // cast cuts off the fraction: 75.9 seconds become 75.
        Send(
            page.AlreadyFinishedBefore ? "FinishedColoringPageAgain" : "FinishedColoringPage",
            Session,
            FirstBuild,
            Text("ColoringType", page.ColoringType),
            Text("ColoringName", page.ColoringName),
            Number("TimeSpent", (long)(Clock.RealTime - page.StartTime)),
            YesOrNo("NewPainting", page.NewPainting),
            YesOrNo("UsedText", page.UsedTextTool),
            YesOrNo("UsedStamps", page.UsedStampTool),
            YesOrNo("UsedLineTool", page.UsedLineTool),
            Text("TotalPagesCount", AppSettings.TotalColoringPagesFinished));
        // Set only after Send, because the flag also chooses the name of the event.
        page.AlreadyFinishedBefore = true;
    }

    public static void IncreaseBlankPagesUsed() => CountPage("NumberOfBlankPagesCreated", BlankMilestones);

    public static void IncreaseMysteryPagesUsed() => CountPage("NumberOfMysteryPagesCreated", MysteryMilestones);

    public static void logAreaFilled()
    {
        Tally(_primaryColorUsed, PrimaryColorButtonController.CurrentPrimaryColorName);
        // A fill without a pattern counts for its colour only.
        if (FillDrawer.Instance.CurrentFloodFillPatternValues.patternType is var pattern and not FloodFillPatternType.none)
        {
            Tally(_patternUsed, pattern.ToString());
        }
    }

    private static void Tally(Dictionary<string, int> counts, string? name)
    {
        // A dictionary does not accept a null key, so a missing name is skipped.
        if (!string.IsNullOrEmpty(name))
        {
            counts[name] = counts.GetValueOrDefault(name) + 1;
        }
    }

    private static void CountPage(string counterKey, Dictionary<int, LogType> milestones)
    {
        // The counter rises for older installs too; only the report is withheld. An install that
        // began with build 46 reports no milestones, one that began with 47 does.
        var count = Increase(counterKey);
        if (AppSettings.BuildVersionFirstInstall > LastBuildWithoutPageMilestones)
        {
            LogDefaultActivityEvent(milestones.GetValueOrDefault(count));
        }
    }
}
