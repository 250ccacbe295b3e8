namespace Zentrel;

public static partial class Utils
{
    public static void SendEmail(string to, string subject, string? body = null)
    {
        // Unescaped, an address could bring headers of its own, such as "?bcc=".
        var link = $"mailto:{Uri.EscapeDataString(to).Replace("%40", "@")}?subject={Uri.EscapeDataString(subject)}";
        Host.Get<ILinks>().Open(string.IsNullOrEmpty(body) ? link : $"{link}&body={Uri.EscapeDataString(body)}");
    }

    /// <summary>Does nothing: the app has no file browser to hand a path to.</summary>
    public static void OpenFile(string path)
    {
    }

    /// <inheritdoc cref="OpenFile"/>
    public static void OpenFolder(string path)
    {
    }

    /// <summary>0 when the host does not tell.</summary>
    public static int GetDeviceAndroidAPILevel() => Host.Find<IDeviceInfo>()?.SdkLevel ?? 0;
}
