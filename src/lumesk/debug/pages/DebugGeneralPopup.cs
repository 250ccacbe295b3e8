using System.Globalization;
using System.Runtime.InteropServices;

namespace Zentrel;

/// <summary>The page with the general switches, facts about the app and the device, and the way back to a fresh install.</summary>
public sealed class DebugGeneralPopup : DebugPopupBase
{
    /// <summary>The frame-rate read-out, once it has been asked for.</summary>
    public static Node? FpsMeter { get; private set; }

    private static string SystemLanguage =>
        Array.Find(CultureInfo.GetCultures(CultureTypes.NeutralCultures), culture => culture.Name == Host.Language.Split('-')[0])?.EnglishName
        ?? Host.Language;

    /// <summary>Empties the data folder, the cache in it included. The first failure ends it.</summary>
    public static void RemoveAllFilesApplicationPath()
    {
        // A write that is under way would bring its file back.
        DraskelIO.WaitForWriters();
        World.Current.Preferences.Flush();
        Empty(new DirectoryInfo(Host.DataFolder));
    }

    public void ClearCacheAndData()
    {
        Preferences.DeleteAll();
        RemoveAllFilesApplicationPath();
        SaveLoad.CreateFolders();
        ShowToast("Done, please restart the app!");
    }

    protected override void OnCreated() => OnInit(PopupType.CheatsPopupGeneral);

    protected override void CreateControls(Node parent)
    {
        DebugButtonControl.Create(parent, "Disable Cheats", DisableCheats, isTop: true, isBottom: true);
        DebugToggleSwitchControl.Create(parent, "FPS Meter", () => FpsMeter is { Active: true }, ShowFpsMeter, isTop: true, isBottom: false);
        DebugToggleSwitchControl.Create(parent, "Show Debug Info", () => false, _ => { }, isTop: false, isBottom: true);
        DebugSpacerControl.Create(parent);

        Fact("App ID", SettingsTheme.PackageName, isTop: true);
        Fact("Host Version", RuntimeInformation.FrameworkDescription);
        Fact("Version Name", LumeskApp.Version);
        Fact("Version Code", $"{AppSettings.GetCurrentBundleVersionCode()}");
        Fact("First install Time Stamp", AppSettings.AppInstallDate, isBottom: true);
        Fact("Beta Version", $"{AppSettings.IsRunningAsBeta}");
        DebugSpacerControl.Create(parent);

        var device = Host.Get<IDeviceInfo>();
        Fact("Device", device.Model, isTop: true);
        Fact("OS", RuntimeInformation.OSDescription);
        Fact("Memory", $"{device.MemoryMegabytes:n0} MB");
        Fact("Resolution", $"{Display.Width} x {Display.Height}");

        // Nothing cuts into a window, so all of the screen is safe.
        Fact("Safe Area", $"0 - {Display.Height}");
        Fact("Language", SystemLanguage, isBottom: true);
        DebugSpacerControl.Create(parent);

        DebugButtonControl.Create(parent, "Remove Cache and Data", ClearCacheAndData, isTop: true, isBottom: true);

        void Fact(string title, string value, bool isTop = false, bool isBottom = false) =>
            DebugLabelControl.Create(parent, title, value, isTop, isBottom);
    }

    // The host's lock must stay, or a second copy could start. And on some systems the settings file lies in here too.
    private static void Empty(DirectoryInfo folder)
    {
        foreach (var entry in folder.GetFileSystemInfos().ExceptBy(World.Current.Services.OwnFiles, entry => entry.FullName))
        {
            // A link is only unlinked, never followed.
            if (entry is DirectoryInfo { LinkTarget: null } inner)
            {
                Empty(inner);
                if (inner.EnumerateFileSystemInfos().Any())
                {
                    continue;
                }
            }

            entry.Delete();
        }
    }

    private static void ShowFpsMeter(bool show) => (FpsMeter ??= World.Current.Scenes.Lasting.AddChild(FpsReadout.Build())).Active = show;

    private void DisableCheats()
    {
        ShowToast("Cheat Mode From Next Session disabled");
        CheatsManager.Instance.CheatModeFromNextSessionActivate(false);
    }
}
