namespace Lumesk.Benchmarks;

/// <summary>The settings that the seeds take turns with: half of them have adverts.</summary>
internal static class Setups
{
    private const string Publisher = """ "adverts": true, "network": "online", "store": "https://store.example/" """;
    private const string EveryAdvertMoment =
        "beforePlay,afterPlay,beforePP,beforeSS,ExtendBarCloseWhile,SwitchDrawing,SwitchPrimary,SwitchSpecific,ColorPickerClose,OnExit";

    private static readonly string[] Settings =
    [
        "{}",
        $$"""{ {{Publisher}}, "remote": { "enable_printbtn_coloringpage": true } }""",
        """{ "language": "de", "debug": true, "remote": { "enable_flood_fill_when_dragging": true } }""",
        """{ "adverts": true, "network": "offline", "language": "tr" }""",
        """{ "store": "https://store.example/", "installedApps": ["app.lumesk.puzzles"] }""",
        $$"""
        { {{Publisher}}, "remote": { "min_seconds_before_first_promoscreen": 0, "min_seconds_between_promoscreens": 0,
          "start_delay": 0, "start_freq": -1, "popup_at_back_to_index": "Review,ReviewClean,ShareThisApp",
          "popup_at_interstitial_close": "OtherApps,ReviewClean", "popup_at_back_from_opened_ad": "SpecificApp",
          "seconds_before_first_video_ad": 0, "seconds_between_interstitials": 10, "show_appopen_ads": true,
          "seconds_before_first_interstitial_while_coloring": 0, "seconds_between_interstitials_while_coloring": 40,
          "interstitial_mode_new": "{{EveryAdvertMoment}}" } }
        """,
    ];

    public static AppOptions Of(int seed) => new() { Settings = Settings[seed % Settings.Length], ShowsTutorial = true, FramesPerDraw = 61 };

    /// <summary>Nobody hits on the cheat code by chance.</summary>
    public static bool HasCheats(int seed) => seed % 7 == 0;

    /// <summary>
    /// Only these seeds wait for the worker threads after each frame, so that a replay takes the same course. The others
    /// let the frames race the writers, as a user's frames do.
    /// </summary>
    public static bool AwaitsWriters(int seed) => seed % 5 == 0;
}
