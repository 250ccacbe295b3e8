namespace UI2020;

/// <summary>Fills the stamp picker when it is first shown, with the sheets and in the order that the remote settings choose.</summary>
public sealed class StampController : Singleton<StampController>
{
    public const float StampClampSizeMaxDifference = 20;
    public const float StampClampRotationMaxDifference = 5;

    private readonly HashSet<string> addedStamps = [];
    private bool _stampsLoaded;
    private bool loadingStamps;
    private bool _slowLoad = true;

    /// <summary>The size of the stamp that was put down last.</summary>
    public static Vector2 LastStampSizeDelta { get; set; }

    public required ScrollView stampScrollrect { get; init; }

    public required VazovorScrollRectGridFitter gridFitter { get; init; }

    public static List<StampSprite> LoadStampSheets(IReadOnlyDictionary<int, string[]> stampSheetScenarios, long wantedScenario) =>
        StampSheets.Load(stampSheetScenarios[StampSheets.ScenarioKey(stampSheetScenarios, wantedScenario)]);

    /// <summary>Slowly means one stamp a frame.</summary>
    public void SetSlowLoad(bool slow) => _slowLoad = slow;

    public void LoadStampTemplates()
    {
        if (!_stampsLoaded && !loadingStamps)
        {
            loadingStamps = true;
            Run(Fill(LoadStampSheets(SettingsTheme.StampSheetScenarios, RemoteSettings.settings.active_stamp_scenario)));
        }
    }

    public void InitiateStamp(StampSprite sprite)
    {
        addedStamps.Add(sprite.Name);
        gridFitter.AddItem(new StampSelectionButton(sprite, stampScrollrect).Node, Assets.PictureSize(sprite.Preview) ?? Vector2.One);
    }

    protected override void OnEnabled() => LoadStampTemplates();

    protected override void OnDisabled() => loadingStamps = false;

    private IEnumerable<Wait> Fill(List<StampSprite> sprites)
    {
        var orders = SettingsTheme.IndividualStampSequenceScenarios;
        var key = StampSheets.ScenarioKey(orders, RemoteSettings.settings.active_individual_stamp_sequence_scenario);

        // Each name counts once, the divider's too: only its first place starts a new segment.
        foreach (var name in orders[key].Concat(sprites.Select(sprite => sprite.Name)).Except(addedStamps).ToList())
        {
            if (sprites.Find(sprite => sprite.Name == name) is { } sprite)
            {
                if (_slowLoad)
                {
                    gridFitter.UpdateScrollRect();
                    yield return Wait.Frame;
                }

                InitiateStamp(sprite);
            }
            else if (!gridFitter.AddSegmentDivider(name) && AppSettings.IsRunningAsBeta)
            {
                LogManager.Instance?.LogError("MISSING STAMP IndividualStampSequenceScenarios {0}: {1}", key, name);
            }
        }

        gridFitter.UpdateScrollRect();
        (_stampsLoaded, loadingStamps) = (true, false);
        if (!_slowLoad)
        {
            ShowPicturesFirst();
        }
    }

    // The first segment is mostly greetings in other people's languages. Its end stays in view, to show that there is more that way.
    private void ShowPicturesFirst()
    {
        const float Glimpse = 72;
        if (gridFitter.SegmentStarts is [_, var pictures, ..])
        {
            stampScrollrect.Distance = pictures - Glimpse;
        }
    }
}
