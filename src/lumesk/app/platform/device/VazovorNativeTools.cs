/*
 * Passes sharing, printing and device queries to the nested classes of the same names in
 * VazovorAndroidTools, and keeps no state. The shorter sharing overloads fill in an empty message
 * and go through the longer ones here. Null handling, default values and the lookup of platform
 * services all happen in the called class, so a change there reaches the callers of this one.
 */
namespace KettarTools;

/// <summary>Sharing, printing and device facts, as the rest of the app asks for them on any platform.</summary>
public static class VazovorNativeTools
{
    public static class Sharing
    {
        /// <summary>Opens a draft. No platform has a use for the chooser title.</summary>
        public static void ShareToEmail(string? emailTo, string? subject, string? message, string? imagePath, string? chooserTitle = null)
        {
            LogManager.Instance?.Log("SSSSSSSST... sharing to email");
            VazovorAndroidTools.Sharing.ShareToEmail(emailTo, subject, message, imagePath);
        }

        public static void ShareImage(string imagePath, string? message, string? chooserTitle) =>
            VazovorAndroidTools.Sharing.ShareImage(imagePath, message, chooserTitle);

        /// <summary>
        /// With two strings, the second is the chooser title, not the message; a message needs the
        /// overload with three.
        /// </summary>
        public static void ShareImage(string imagePath, string? chooserTitle) => ShareImage(imagePath, "", chooserTitle);

        public static void ShareImageToPackageName(string imagePath, string? message, string packageName) =>
            VazovorAndroidTools.Sharing.ShareImageToPackageName(imagePath, message, packageName);

        /// <summary>
        /// Here the second string is the package name, whereas in the ShareImage overload with two
        /// strings it is the chooser title.
        /// </summary>
        public static void ShareImageToPackageName(string imagePath, string packageName) =>
            ShareImageToPackageName(imagePath, "", packageName);

        public static void ShareText(string? message, string? chooserTitle) => VazovorAndroidTools.Sharing.ShareText(message, chooserTitle);
    }

    public static class Printing
    {
        public static bool IsPrintFunctionAvailable() => VazovorAndroidTools.Printing.IsPrintFunctionAvailable();

        /// <summary>
        /// Omitted arguments travel on as null: the job is then named "Lumesk document", and the
        /// system chooses the paper size.
        /// </summary>
        public static void PrintImage(string fullPathFilename, string? jobName = null, string? forcePaperSize = null) =>
            VazovorAndroidTools.Printing.PrintImage(fullPathFilename, jobName, forcePaperSize);
    }

    public static class DeviceInfo
    {
        public static int DeviceSDK => VazovorAndroidTools.DeviceInfo.DeviceSDK;

        public static string DeviceModel => VazovorAndroidTools.DeviceInfo.DeviceModel;

        public static string DeviceBrand => VazovorAndroidTools.DeviceInfo.DeviceBrand;

        public static string DeviceManufacturer => VazovorAndroidTools.DeviceInfo.DeviceManufacturer;

        public static string DeviceLanguage => VazovorAndroidTools.DeviceInfo.DeviceLanguage;

        /// <summary>
        /// Null and empty names are accepted and give false.
        /// </summary>
        public static bool IsAppInstalled(string? packageName) => VazovorAndroidTools.DeviceInfo.IsAppInstalled(packageName);

        public static string GetTelecomNetworkProviderCountry() => VazovorAndroidTools.DeviceInfo.GetTelecomNetworkProviderCountry();

        /// <summary>
        /// Asks the device service anew at each call, so a later call can give another value.
        /// </summary>
        public static int GetCurrentDeviceMusicVolumePercentage() => VazovorAndroidTools.DeviceInfo.GetMusicVolumePercentage();
    }
}
