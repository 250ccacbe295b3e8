/*
 * Stores the first start, first build, session count and last build of the install in the
 * preferences, and offers most of them as static properties. OnCreated does the bookkeeping once
 * per start: it replaces an unsuitable calendar, notes the first start and build, counts the
 * session, then runs Migrations if the build has changed. The getters for install date and first
 * build fill in a missing value themselves, so they don't depend on OnCreated having run.
 */
using System.Globalization;

namespace Lumesk.App;

/// <summary>Keeps the books of the install and its sessions, and brings the stored state of older builds up to date.</summary>
public sealed class AppSettings : Component
{
    public const int CURRENT_BUILD_VERSION = 91;

    private const string FirstStartKey = "TimeFirstStartUp";
    private const string SessionKey = "SessionNr";
    private const string FirstBuildKey = "BuildVersionFirstInstall";
    private const string LastBuildKey = "BuildVersionLastSession";

    private static int versionCode = -1;

    /// <summary>Whether this is a debug build.</summary>
    public static bool IsRunningAsBeta => Host.Find<IAppPackage>() is { IsDebugBuild: true };

    /// <summary>
    /// The getter falls back to 1, while OnCreated counts from 0: the first run stores 0 + 1 = 1,
    /// and a read before that gives the same number.
    /// </summary>
    public static int SessionNumber
    {
        get => Preferences.GetInt(SessionKey, 1);
        set => Preferences.SetInt(SessionKey, value);
    }

    public static int BuildVersionFirstInstall
    {
        get
        {
            NoteFirstBuild();
            return Preferences.GetInt(FirstBuildKey, CURRENT_BUILD_VERSION);
        }
    }

    /// <summary>The moment of the first start as it is stored: a binary date, in decimal.</summary>
    public static string TimeFirstStartUpDateFormat
    {
        get => Preferences.GetString(FirstStartKey, "");
        set => Preferences.SetString(FirstStartKey, value);
    }

    /// <summary>
    /// A missing or unreadable entry is replaced by the present moment, which is then stored.
    /// </summary>
    public static DateTime AppInstallDateTime => StoredFirstStart() ?? NoteFirstStart();

    public static string AppInstallDate => AppInstallDateTime.ToString(CultureInfo.InvariantCulture);

    public static int TotalColoringPagesStarted
    {
        get => Preferences.GetInt(nameof(TotalColoringPagesStarted));
        set => Preferences.SetInt(nameof(TotalColoringPagesStarted), value);
    }

    public static int TotalColoringPagesFinished
    {
        get => Preferences.GetInt(nameof(TotalColoringPagesFinished));
        set => Preferences.SetInt(nameof(TotalColoringPagesFinished), value);
    }

    public static int GetCurrentBundleVersionCode()
    {
        // Only a positive code is kept; at zero or below, the package is asked again on the next
        // call.
        if (versionCode <= 0)
        {
            versionCode = Host.Get<IAppPackage>().VersionCode;
            LogManager.Instance?.Log("Version Code: {0}", versionCode);
        }

        return versionCode;
    }

    protected override void OnCreated()
    {
        // This calendar cannot hold the minimum date, which stands for "never" all over the app.
        if (CultureInfo.CurrentCulture.Calendar is UmAlQuraCalendar)
        {
            CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = new CultureInfo("en", useUserOverride: true);
        }

        if (StoredFirstStart() is null)
        {
            NoteFirstStart();
        }

        SessionNumber = Preferences.GetInt(SessionKey, 0) + 1;
        NoteFirstBuild();
        VazovorDebug.Initialize();

        // Any difference counts, a step back to an older build included. The key is written after
        // the migrations, so if one throws, the next start runs them again.
        if (Preferences.GetInt(LastBuildKey) is var lastBuild and not CURRENT_BUILD_VERSION)
        {
            Migrations.RunFrom(lastBuild);
            Preferences.SetInt(LastBuildKey, CURRENT_BUILD_VERSION);
        }
    }

    private static DateTime? StoredFirstStart()
    {
        // FromBinary throws an ArgumentException for a number that is no valid date. That counts
        // as not stored, just like text that is no number.
        try
        {
            return long.TryParse(TimeFirstStartUpDateFormat, CultureInfo.InvariantCulture, out var binary) ? DateTime.FromBinary(binary) : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static DateTime NoteFirstStart()
    {
        // ToBinary keeps the kind, and FromBinary converts a local time to the zone the device is
        // in by then. Without the kind, the stored clock reading would stay unchanged after a move
        // to another zone.
        var now = DateTime.SpecifyKind(Clock.LocalNow, DateTimeKind.Local);
        TimeFirstStartUpDateFormat = now.ToBinary().ToString(CultureInfo.InvariantCulture);
        return now;
    }

    private static void NoteFirstBuild()
    {
        // Written only while absent, so updates leave the first build as it was.
        if (!Preferences.Has(FirstBuildKey))
        {
            Preferences.SetInt(FirstBuildKey, CURRENT_BUILD_VERSION);
        }
    }
}
