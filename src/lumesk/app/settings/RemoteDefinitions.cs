/*
 * Holds the settings as public instance fields that start with local defaults. RemoteKey finds
 * these fields by reflection and RemoteSettings overwrites them from the cache or the service, so
 * adding a public field also adds a remote key, and renaming one cuts it off from its cached and
 * remote values. A field has to be a string, long, double or bool, since RemoteKey parses no other
 * type. In a debug build, SetBetaTestValues then writes over many of them.
 */
namespace Lumesk.App;

/// <summary>The remotely configurable settings with their local defaults. A field's name is its remote key and its cache key.</summary>
public sealed class RemoteDefinitions
{
    /// <summary>
    /// Serves both as the default and in SetBetaTestValues, so the two can't drift apart.
    /// Reflection looks for public instance fields only, so these constants don't become remote
    /// keys.
    /// </summary>
    private const string RewardedCategories = "Hearts,Animals,In Love";
    private const string ReviewMoments = "finishscreen,whiledrawing";
    private const string SiblingApp = "app.lumesk.doodles";

    /// <summary>
    /// Joined once when the class is initialized, in the same comma-separated form as the
    /// categories above.
    /// </summary>
    private static readonly string RewardedPages = string.Join(',', SettingsTheme.RewardedPages);

    /// <summary>
    /// The waits are in seconds: the 360 and 120 used while coloring are six and two minutes.
    /// </summary>
    public long seconds_before_first_video_ad = 5;
    public long seconds_between_interstitials = 30;
    public long seconds_before_first_interstitial_while_coloring = 360;
    public long seconds_between_interstitials_while_coloring = 120;
    /// <summary>
    /// Without an initializer this is 0, so there is no wait unless the service sets one.
    /// </summary>
    public long secondsBeforeStartingAdmobMediation;

    /// <summary>Rewarded videos: 1 for installs whose first build is above 90, 2 for everyone, otherwise off.</summary>
    public long rv_available = 1;
    public long rv_sign_version = 1;
    public long popularCategory_scenario;
    public long categorySequenceScenario;
    public long coloringPagesInCatetorySequenceScenario;
    public long active_stamp_scenario = 1;
    public long active_individual_stamp_sequence_scenario = 1;
    public long inapp_review_maxtries = 3;

    /// <summary>The first session in which a review may be asked for; -1 for never.</summary>
    public long inapp_review_enablefromsession = 1;

    /// <summary>The number of starts before start-up promotions begin.</summary>
    public long start_delay = 3;

    /// <summary>A start-up promotion shows on every n-th start; 0 means only once, -1 every start.</summary>
    public long start_freq = 2;
    public long min_seconds_before_first_promoscreen = 240;
    public long min_seconds_between_promoscreens = 180;
    public long min_memory_for_review = 1000;
    public long min_screenheight_for_review = 1000;
    public long masterVolume = 70;
    public long soundEffectProfile = 2;
    public long patternScenario;
    public long defaultFillPatternIndex;
    public long defaultFillEffectIndex = 1;
    public long notificationScenario = 1;
    public long defaultNoOfSegmentsForMandalaCreator = 12;
    public long max_zoomfactor = 7;

    /// <summary>
    /// A comma-separated list of moments; SetBetaTestValues puts in a longer one that adds three
    /// moments while drawing.
    /// </summary>
    public string interstitial_mode_new = "beforePlay,beforePP,beforeSS,OnExit";
    public string rv_categories = RewardedCategories;
    public string rv_pages = RewardedPages;
    public string inapp_review_moment = ReviewMoments;
    public string popup_at_start = "OtherApps";
    public string popup_at_back_to_index = "";
    public string popup_at_app_close = "SpecificApp";
    public string popup_at_interstitial_close = "";
    public string popup_at_back_from_opened_ad = "";
    public string specific_app_packagename = SiblingApp;
    public string share_promotion_overlay = "disabled";
    /// <summary>
    /// Null until a value is loaded, so readers must allow for that; the same goes for the two
    /// below, except that the constructor fills share_disabled_methods on iOS.
    /// </summary>
    public string? share_email_address_proposal;
    public string? share_disabled_methods;
    public string? share_methods_importance_sequence;
    public string puzzle_package_name = "app.lumesk.puzzles";
    public string puzzleAppStoreLinkId = "lumesk-puzzles";
    public string colorSelectMethod = "PaletteRainbow";
    public string PaletteOrder = SettingsTheme.PaletteOrder;
    public string PaletteDefault = SettingsTheme.PaletteDefault;
    public string NotificationType = "all";
    public string? notificationIcon;
    public string defaultMusic = "None";
    /// <summary>
    /// Theme values like this one are read when the object is constructed, so a later change in the
    /// theme doesn't reach the field.
    /// </summary>
    public string supportEmail = SettingsTheme.IsSimpleTheme ? "hello@lumesk.example" : "support@lumesk.example";
    public string coloringpage_name_for_popup_first_start = "";

    public bool disable_DateBeforeNoAdsShownNewUsers;
    public bool show_appopen_ads = true;
    public bool rv_magic = true;
    public bool enable_printbtn_coloringpage;
    public bool showSavedThumbsInCategories = true;
    public bool showAskForSavePopup = true;
    public bool save_as_raw = true;
    public bool UseProgressBar2;
    public bool use_design_button_on_index = SettingsTheme.UseDesignButtonONIndex;
    public bool enable_flood_fill_when_dragging;
    public bool show_popup_at_first_start;
    /// <summary>
    /// RemoteSettings reads this after it has loaded the values, so switching it on remotely takes
    /// effect within the same load.
    /// </summary>
    public bool logFirebaseKeys;

    public RemoteDefinitions()
    {
        // The field initializers have already run, so these values replace them; a remote value
        // can still replace these in turn.
        if (OperatingSystem.IsIOS())
        {
            enable_printbtn_coloringpage = true;
            share_disabled_methods = "Puzzle";
        }
    }

    /// <summary>In a debug build, takes the waiting out of everything that a tester has to see.</summary>
    public void SetBetaTestValues()
    {
        if (!AppSettings.IsRunningAsBeta)
        {
            return;
        }

        LogManager.Instance?.LogWarning("REMOTEDEF: SET BETA VALUES! ");
        // RemoteSettings calls this after applying the loaded values, so the numbers here win: if
        // the service sends 30, a debug build still uses 0.
        seconds_before_first_video_ad = 0;
        seconds_between_interstitials = 0;
        seconds_before_first_interstitial_while_coloring = 0;
        seconds_between_interstitials_while_coloring = 0;
        secondsBeforeStartingAdmobMediation = 0;
        rv_available = 1;
        rv_sign_version = 1;
        inapp_review_maxtries = 100;
        inapp_review_enablefromsession = 1;
        start_delay = 1;
        // Once promotions begin, they show on every start instead of every second one.
        start_freq = 1;
        min_seconds_before_first_promoscreen = 0;
        min_seconds_between_promoscreens = 0;
        soundEffectProfile = 2;

        interstitial_mode_new = "beforePlay,beforePP,beforeSS,ExtendBarCloseWhileColoring,SwitchDrawingTool,ColorPickerClose,OnExit";
        // The same text as the local default, which undoes whatever the service may have sent.
        rv_categories = RewardedCategories;
        rv_pages = RewardedPages;
        inapp_review_moment = ReviewMoments;
        popup_at_start = "OtherApps";
        popup_at_app_close = "SpecificApp";
        specific_app_packagename = SiblingApp;
        // Takes the first page of the second list. PopularColoringPages therefore needs at least
        // two lists, the second not empty, or this throws and the settings below keep their loaded
        // values.
        coloringpage_name_for_popup_first_start = SettingsTheme.PopularColoringPages[1][0];

        disable_DateBeforeNoAdsShownNewUsers = true;
        show_appopen_ads = true;
        rv_magic = true;
        showSavedThumbsInCategories = true;
        UseProgressBar2 = false;
        enable_flood_fill_when_dragging = false;
        show_popup_at_first_start = true;

        // use_design_button_on_index stays: its first value holds for good, so one debug start would hide the creator for ever.
    }
}
