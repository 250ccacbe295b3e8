/*
 * Decides whether an install takes part in the test and which scenario it gets, and keeps both
 * answers in the preferences. SetABTestSettings runs when the component is created and again from
 * RemoteSettings after loads, so it has to bear repetition: the draws are stored, and
 * SettleScenario does its work once per run.
 */
namespace Lumesk.App;

/// <summary>Assigns an install its home-screen scenario, for good, and reports it once per run.</summary>
public sealed class ABTest : Component
{
    private const string EnabledKey = SettingsTheme.AbTestName + "_enabled";
    private const string ScenarioKey = "AB_Scenario_" + SettingsTheme.AbTestName;
    private const string StartedBeforeKey = "Started_Before_AB_Test";

    private static bool iScenarioSet;

    public static SettingsTheme.Scenarios currentScenario { get; private set; }

    public static void SetABTestSettings()
    {
        if (!Preferences.Has(EnabledKey))
        {
            Preferences.SetInt(EnabledKey, Host.Random.Next(100) <= SettingsTheme.PercentageChangeEnrollAbTest ? 1 : 0);
        }

        var now = Clock.LocalNow;
        // A stored scenario wins over all the conditions, so an enrolled install keeps it after
        // EndDate or an update.
        if (Preferences.Has(ScenarioKey) || MayEnroll(now))
        {
            SettleScenario();
            SettingsTheme.SetScenarioValues();
            return;
        }

        // An install seen before StartDate is marked, and MayEnroll then refuses it for good.
        if (now < SettingsTheme.StartDate)
        {
            Preferences.SetInt(StartedBeforeKey, 1);
        }

        LogManager.Instance?.Log("AB Test: dont run");
    }

    protected override void OnCreated() => SetABTestSettings();

    /// <summary>
    /// Both dates are inclusive, and only installs that began with the running build qualify: under
    /// build 91, one first installed at 90 is refused.
    /// </summary>
    private static bool MayEnroll(DateTime now) =>
        now >= SettingsTheme.StartDate
        && now <= SettingsTheme.EndDate
        && AppSettings.BuildVersionFirstInstall == AppSettings.CURRENT_BUILD_VERSION
        && !Preferences.Has(StartedBeforeKey)
        && Preferences.GetInt(EnabledKey) != 0;

    private static void SettleScenario()
    {
        if (iScenarioSet)
        {
            return;
        }

        iScenarioSet = true;
        // TryParse also accepts numbers, even those outside the enum; IsDefined rejects these, and
        // a new scenario is drawn and stored.
        if (!Enum.TryParse(Preferences.GetString(ScenarioKey, ""), out SettingsTheme.Scenarios scenario) || !Enum.IsDefined(scenario))
        {
            scenario = (SettingsTheme.Scenarios)Host.Random.Next(Enum.GetValues<SettingsTheme.Scenarios>().Length);
            Preferences.SetString(ScenarioKey, scenario.ToString());
        }

        currentScenario = scenario;
        LogManager.Instance?.Log("AB Test: scenario {0}", scenario);
        AnalyticsHandler.LogDefaultActivityEvent(AnalyticsHandler.LogType.ABTest, "AB_Testname_Scenario", SettingsTheme.AbTestName + scenario);
    }
}
