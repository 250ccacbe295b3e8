using System.Runtime.InteropServices;

namespace Lumesk.Desktop;

/// <summary>The computer, described as a device. It has no mobile network, and needs no permission to write the user's files.</summary>
internal sealed class DesktopDevice(DesktopSettings settings) : IDeviceInfo, IAppPackage, IPermissions
{
    private const string InstallIdKey = "DesktopInstallId";

    public bool IsDebugBuild => settings.Debug;

    public int VersionCode => Product.BuildNumber;

    public int SdkLevel => 34;

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string Brand => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public string Manufacturer => "unknown";

    public int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>Random, so that it says nothing about the machine, and gone with the preferences.</summary>
    public string InstallId
    {
        get
        {
            if (!Preferences.Has(InstallIdKey))
            {
                Preferences.SetString(InstallIdKey, Guid.NewGuid().ToString("N"));
                Preferences.Save();
            }

            return Preferences.GetString(InstallIdKey);
        }
    }

    public string NetworkCountry => "";

    // The system's mixer is not ours to read; the app's own stream always plays at full volume.
    public int MusicVolumePercent => 100;

    public bool IsAppInstalled(string packageName) => settings.InstalledApps.Contains(packageName);

    public void Request(PermissionManager.AndroidPermission permission, Action<string> answer) =>
        answer(PermissionManager.PERMISSION_GRANTED);
}
