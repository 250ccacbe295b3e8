/*
 * Derives the screen's size in inches, its size class and a weak-device flag from Display and the
 * SDK level. DPI, DeviceScreenSize and IsBadDevice are kept in static fields after their first
 * use, while Width, Height and Diagonal are recalculated at each read with the kept DPI.
 * SetScreenSize classifies again and replaces an assigned class.
 */
namespace KettarTools;

/// <summary>The screen's physical size, and whether the device is weak enough to deserve cheaper work.</summary>
public static class VazovorDeviceInfo
{
    private const float UsualDpi = 160;

    private static float? _dpi;
    private static ScreenSize? _screenSize;
    private static bool? _isBadDevice;

    public enum ScreenSize
    {
        SMALL,
        MEDIUM,
        LARGE,
    }

    public static float DPI => _dpi ??= PlausibleDpi(GetDPI());

    public static ScreenSize DeviceScreenSize
    {
        get => _screenSize ??= SizeClass(Display.Height, Diagonal);
        set => _screenSize = value;
    }

    /// <summary>Decided at the first request, for the whole run.</summary>
    public static bool IsBadDevice => _isBadDevice ??= IsWeak(Display.Width, DeviceSDK);

    public static int DeviceSDK => VazovorAndroidTools.DeviceInfo.DeviceSDK;

    /// <summary>In inches, like <see cref="Height"/> and <see cref="Diagonal"/>.</summary>
    public static float Width => Display.Width / DPI;

    public static float Height => Display.Height / DPI;

    public static float Diagonal => float.Hypot(Width, Height);

    public static bool HasInternetConnection => Host.IsOnline;

    /// <summary>
    /// The raw report, before PlausibleDpi has checked it.
    /// </summary>
    public static float GetDPI() => Display.Dpi;

    public static bool IsAppInstalled(string? packageName) => VazovorAndroidTools.DeviceInfo.IsAppInstalled(packageName);

    public static bool IsDeviceSamsungNote() => VazovorAndroidTools.DeviceInfo.DeviceModel.Contains("SM-N");

    public static void SetScreenSize() => _screenSize = SizeClass(Display.Height, Diagonal);

    /// <summary>
    /// Values outside 25 to 1000 give 160; a report of 0 would otherwise make the inch sizes
    /// infinite.
    /// </summary>
    internal static float PlausibleDpi(float reported) => reported is >= 25 and <= 1000 ? reported : UsualDpi;

    /// <summary>
    /// A level of 0 or below does not count as weak by itself.
    /// </summary>
    internal static bool IsWeak(int screenWidth, int sdkLevel) => screenWidth < 700 || sdkLevel is >= 1 and <= 23;

    /// <summary>
    /// The first match wins: 2400 pixels at 4.7 inches is SMALL, 1800 at 6 is MEDIUM, 1900 at 6 is
    /// LARGE.
    /// </summary>
    internal static ScreenSize SizeClass(int screenHeight, float diagonalInches) => (screenHeight, diagonalInches) switch
    {
        ( < 1000, _) or (_, < 5) => ScreenSize.SMALL,
        ( < 1900, _) => ScreenSize.MEDIUM,
        _ => ScreenSize.LARGE,
    };
}
