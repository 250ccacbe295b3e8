namespace Lumesk.App;

/// <summary>Facts about the device that the app runs on.</summary>
public interface IDeviceInfo
{
    int SdkLevel { get; }

    string Model { get; }

    string Brand { get; }

    string Manufacturer { get; }

    /// <summary>The country of the mobile network; empty without one.</summary>
    string NetworkCountry { get; }

    int MusicVolumePercent { get; }

    int MemoryMegabytes { get; }

    /// <summary>Random, and the same for as long as the app stays installed. It says nothing about the machine.</summary>
    string InstallId { get; }

    bool IsAppInstalled(string packageName);
}
