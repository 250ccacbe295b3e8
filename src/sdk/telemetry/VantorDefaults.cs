/*
 * Supplies platform, bundle and version values; platform and version are worked out once, the
 * bundle id on each read.
 */
namespace Tarvolo;

/// <summary>What the telemetry client says about where it runs.</summary>
public static class VantorDefaults
{
    private static readonly (string System, string Name)[] Platforms =
    [
        ("Android", "android"), ("iOS", "ios"), ("tvOS", "tvos"), ("macOS", "osx"),
        ("Windows", "windows"), ("Linux", "linux"), ("Browser", "webgl"),
    ];

    /// <summary>
    /// Without a match FirstOrDefault returns a pair whose Name is null, hence the question mark.
    /// </summary>
    public static string Platform { get; } = Platforms.FirstOrDefault(each => OperatingSystem.IsOSPlatform(each.System)).Name ?? "?";

    public static string BundleId => PublisherSettings.Current.BundleId;

    public static Version ClientVersion { get; } = typeof(VantorDefaults).Assembly.GetName().Version!;

    public static string ClientModuleVersion => $"{ClientVersion.ToString(3)}-lumesk";
}
