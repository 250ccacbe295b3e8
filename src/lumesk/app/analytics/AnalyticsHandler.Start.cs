/*
 * Reports the install, the start and the days of retention, in methods that AwaitReadiness calls
 * once the service is ready. They must not run earlier: Send and FirebaseSetUserProperty would
 * drop the reports, while Preferences would already hold them as done. The install is reported
 * once, the start each time, and retention when a new threshold has been passed.
 */
using static System.FormattableString;
using static Analytics.AnalyticsParameter;

namespace Analytics;

// What is reported when the service becomes ready.
public sealed partial class AnalyticsHandler
{
    private const string InstallReportedKey = "AnalyticsFirstSessionSent";
    private const string FirstDayKey = "FirstStartATime";
    private const string ReportedDaysKey = "previouslyLoggedNoOfDays";

    private static readonly int[] RetentionDays = [1, 2, 3, 7, 14, 30, 60];

    private static string ScreenDimensions => Invariant($"{Display.Width}x{Display.Height}");

    private static void ReportInstallOnce()
    {
        if (Preferences.Has(InstallReportedKey))
        {
            return;
        }

        Preferences.SetInt(InstallReportedKey, 1);
        var now = Clock.LocalNow;
        (string Name, object Value)[] properties =
        [
            ("BuidVersionFirstInstall", AppSettings.BuildVersionFirstInstall),
            ("PackageName", SettingsTheme.PackageName),
            ("InstallationDay", VazovorDateTime.WeekDayToStringKeyStore(now)),
            ("InstallationHour", VazovorDateTime.HourToStringKeyStore(now)),
            ("Screensize", ScreenDimensions),
            ("DeviceSize", (int)VazovorDeviceInfo.Diagonal),
            ("ScreenHeight_100", Display.Height / 100 * 100),
            ("FirstAppStartTimestamp", VazovorDateTime.ConvertToUnixTimestamp(now)),
        ];
        foreach (var (name, value) in properties)
        {
            // The invariant format keeps the values the same in every locale.
            FirebaseSetUserProperty(name, Invariant($"{value}"));
        }

        Send("AppVersionDetails", FirstBuild, Session);
    }

    private static void ReportStart() => Send(
        "AppStart",
        FirstBuild,
        Text("InstallDate", AppSettings.AppInstallDate),
        Text("ScreenDimensions", ScreenDimensions),
        Text("ScreenSizeInch", (int)VazovorDeviceInfo.Diagonal),
        Number("NoOfPagesStarted", AppSettings.TotalColoringPagesStarted),
        Session);

    private static void ReportRetention()
    {
        // An OLE Automation date counts days, with the time of day as the fraction, so the
        // differences below are in days and not in calendar dates.
        var today = (float)Clock.LocalNow.ToOADate();
        if (!Preferences.Has(FirstDayKey))
        {
            Preferences.SetFloat(FirstDayKey, today);
        }

        var days = today - Preferences.GetFloat(FirstDayKey, today);
        var reported = Preferences.GetFloat(ReportedDaysKey);

        // Several thresholds can be due at once: with 3.5 days now and 1.2 at the last report, 2
        // and 3 are sent, 1 is not repeated and 7 has to wait.
        foreach (var threshold in RetentionDays.Where(threshold => days > threshold && reported < threshold))
        {
            Send(threshold == 1 ? "Retention_1_day" : $"Retention_{threshold}_days", Text("Retention", threshold));
        }

        // Stores the days passed, not the threshold, as the lower bound for the next start.
        Preferences.SetFloat(ReportedDaysKey, days);
    }
}
