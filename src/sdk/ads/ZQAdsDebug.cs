namespace Zq.Ads;

/// <summary>The library's own diagnostics. A shipped library writes nothing.</summary>
public static class ZQAdsDebug
{
    public static void Log(string message) { }

    public static void LogError(string message) { }
}
