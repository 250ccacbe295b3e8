/*
 * Forwards sharing, printing and device queries to services looked up in Host at each call, so no
 * service is cached here. Sharing and Printing use Host.Find and skip the call when it gives null,
 * while DeviceInfo uses Host.Get and reads from the result directly. Null texts become empty
 * strings on the way, because the service parameters are not nullable.
 */
namespace KettarTools;

/// <summary>The bridge to the platform's device-information, printing and sharing services.</summary>
/// <remarks>Where a platform offers no sharing or printing, those calls do nothing.</remarks>
public static class VazovorAndroidTools
{
    public static class Sharing
    {
        private static ISharing? Plugin => Host.Find<ISharing>();

        public static void ShareToEmail(string? to, string? subject, string? message, string? imagePath) =>
            Plugin?.ShareToEmail(to ?? "", subject ?? "", message ?? "", imagePath ?? "");

        public static void ShareImage(string imagePath, string? message, string? chooserTitle) =>
            Plugin?.ShareImage(imagePath, message ?? "", chooserTitle ?? "", packageName: "");

        /// <summary>
        /// An empty packageName lets the user choose the app, as in ShareImage, but with an empty
        /// chooser title.
        /// </summary>
        public static void ShareImageToPackageName(string imagePath, string? message, string packageName) =>
            Plugin?.ShareImage(imagePath, message ?? "", chooserTitle: "", packageName);

        public static void ShareText(string? message, string? chooserTitle) => Plugin?.ShareText(message ?? "", chooserTitle ?? "");
    }

    public static class Printing
    {
        private const int FirstSdkThatPrints = 23;
        private const string DefaultJobName = "Lumesk document";

        /// <summary>
        /// Judges by the SDK level alone: 22 gives false, 23 gives true. Whether a printing service
        /// exists is not checked.
        /// </summary>
        public static bool IsPrintFunctionAvailable() => DeviceInfo.DeviceSDK >= FirstSdkThatPrints;

        public static void PrintImage(string fullPath, string? jobName, string? paperSize)
        {
            if (!IsPrintFunctionAvailable())
            {
                LogManager.Instance?.LogWarning("VazovorPrintingPlugin: Device not capable of printing. Can not print below SDK 23");
            }

            // Laying out a page takes a lot of memory.
            GC.Collect();
            // A null or empty job name becomes the default, and a null paper size becomes empty,
            // which leaves the choice to the system.
            Host.Find<IPrinting>()?.PrintImage(fullPath, string.IsNullOrEmpty(jobName) ? DefaultJobName : jobName, paperSize ?? "");
            LogManager.Instance?.Log("555: End...");
        }
    }

    public static class DeviceInfo
    {
        public static int DeviceSDK => Plugin.SdkLevel;

        public static string DeviceModel => Plugin.Model;

        public static string DeviceBrand => Plugin.Brand;

        public static string DeviceManufacturer => Plugin.Manufacturer;

        public static string DeviceLanguage => Host.Language;

        private static IDeviceInfo Plugin => Host.Get<IDeviceInfo>();

        /// <summary>
        /// A null or empty name gives false without asking the platform.
        /// </summary>
        public static bool IsAppInstalled(string? packageName) => !string.IsNullOrEmpty(packageName) && Plugin.IsAppInstalled(packageName);

        public static string GetTelecomNetworkProviderCountry() => Plugin.NetworkCountry;

        public static int GetMusicVolumePercentage() => Plugin.MusicVolumePercent;
    }
}
