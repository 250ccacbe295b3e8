namespace Analytics;

public sealed partial class AnalyticsHandler
{
    /// <summary>What the user has done on the page that is open.</summary>
    /// <param name="StartTime">The real seconds since the app's start at which the page was opened.</param>
    public sealed record UserColoringInformation(string ColoringName, string ColoringType, float StartTime)
    {
        internal const string Unknown = "Unknown";

        public bool UsedLineTool;
        public bool UsedTextTool;
        public bool UsedStampTool;
        public bool UsedEyeDropper;
        public bool UsedZoom;
        public bool UsedFinishBtn;
        public bool UsedHomeBtn;
        public bool UsedBackBtnNormalColoring;
        public bool ChangedGradient;
        public bool CreatedCustomColor;
        public bool NewPainting;
        public bool AlreadyFinishedBefore;
        public string? PrimaryColorMethod;
        public int FillAreasCreated;
        public int NumberOfStampsAdded;

        internal static UserColoringInformation Placeholder() => new(Unknown, Unknown, 0);
    }
}
