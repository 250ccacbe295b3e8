namespace Settings;

/// <summary>The compiled-in constants and preset tables of this edition.</summary>
public sealed partial class SettingsTheme : Component
{
    public const string Index_Background_Filename = "background-wide-clean-large";
    public const string LargeNotificationIcon = "cardiel192";
    public const string PaletteOrder = "Autumn,Sea,Primary,Pastel,Flowers,Spring,Girley,Grey";
    public const string PaletteDefault = "Flowers";

    /// <summary>Stands for the studio's site in links. It is no real host: <see cref="ILinks"/> knows where they lead.</summary>
    public const string SiteAddress = "https://site.lumesk.invalid";

    /// <summary>Stands for the store's site in links, when no real one is known.</summary>
    public const string StoreAddress = "https://store.lumesk.invalid";

    public const int PercentageChangeEnrollAbTest = 100;
    public const string AbTestName = "UI_Version";
    public const bool CoppaCompliant = true;
    public const bool AdmobMediationEnabled = true;

    public const bool UseSky = false;
    public const bool UseSun = false;
    public const bool UseClouds = false;
    public const bool UseRainbow = false;
    public const bool SunCloudsInFrontOfBackground = false;

    public const bool EnableAddButtonInCreateMyDesignsCategory = false;
    public const bool EnableAllCategory = false;
    public const bool EnableNewCategory = false;

    public enum Scenarios
    {
        AllButtonsActive,
        FreeDrawingDisabled,
        MysteryButtonDisabled,
    }

    public enum UIVersionScenarios
    {
        UI2020,
        UI2021,
    }

    public static string PackageName => "app.lumesk.coloring";

    public static string PrivacyPolicyLink => $"{Site}/privacypolicy.php?utm_source={PackageName}";

    public static string TermsAndConditionsLink => $"{Site}/termsconditions.php?utm_source={PackageName}";

    public static string AppMarketUrl => $"market://details?id={PackageName}";

    public static string UniformAppStoreLink => $"{Store}/store/apps/details?id={PackageName}";

    public static DateTime DateBeforeWhichNoAdsAreShownNewUsersOnly { get; } = new(2021, 4, 20);

    /// <summary>The start of the window in which new installs join the A/B test.</summary>
    public static DateTime StartDate { get; } = new(2021, 11, 19);

    public static DateTime EndDate { get; } = new(2021, 11, 29);

    public static bool IsSimpleTheme => false;

    public static bool UseCategories => true;

    public static bool UseDesignButtonONIndex => false;

    public static int DaysNewNotifierVisible => 20;

    public static IReadOnlyList<int> SchedulingNotificationsAtDaysSinceAppStart { get; } = [0, 1, 2, 5, 7, 10, 20];

    /// <summary>Per scenario, the hours until each notification; 0 or less schedules nothing.</summary>
    public static IReadOnlyDictionary<int, int[]> NotificationHoursScenarios { get; } = new Dictionary<int, int[]> { [0] = [-1], [1] = [24] };

    /// <summary>The app's title by language code. The name is not translated.</summary>
    public static IReadOnlyDictionary<string, string> LocalizedAppNamesAndroid { get; } =
        "ar br cn cs da de en es fi fr gr hi hu id in it iw ja ko ms nb nl pl pt ru sv th tr tw zh zh-rCN zh-rTW"
            .Split(' ').ToDictionary(code => code, _ => "Lumesk");

    public static string Site => Host.Find<ILinks>()?.Site?.TrimEnd('/') ?? SiteAddress;

    private static string Store => Host.Find<ILinks>()?.Store?.TrimEnd('/') ?? StoreAddress;

    /// <summary>Where an edition adapts itself to its A/B scenario. This one looks the same in all of them.</summary>
    public static void SetScenarioValues()
    {
    }

    public static void InitializeNotifications()
    {
        LocalNotificationManager.NotificationItems =
        [
            new(
                NotificationId: 1,
                NotificationAfterHour: 0,
                "Notification.general.title.color",
                "Notification.general.text.relax",
                NotificationActionInfo: "General",
                VazovorLocalNotifications.NotificationType.General,
                VazovorLocalNotifications.NotificationImportance.Default),
        ];
        LocalNotificationManager.NotificationItems.Shuffle();
    }

    protected override void OnCreated() => InitializeNotifications();
}
