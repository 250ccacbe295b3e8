using System.Collections;

namespace Lumesk.Services;

/// <summary>One of the studio's apps. <paramref name="Logo"/> is a resource, and <paramref name="Tagline"/> a term.</summary>
public sealed record OtherApp(string AndroidAppBundleId, string IosAppBundleId, string AppStoreLinkId, string Logo, string Title, string Tagline)
{
    /// <summary>The ground on which the logo looks best.</summary>
    public Color Tint { get; init; } = Theme.Well;
}

/// <summary>A list of apps to promote.</summary>
public class OtherAppsDictionary : IEnumerable<OtherApp>
{
    /// <summary>The folder of the apps' icons, each named after its package.</summary>
    public const string IconSheet = "OtherAppIcons/iconsheet";

    public static OtherAppsDictionary Studio { get; } = new()
    {
        Entries = [Sibling("Doodles", 0xFFF1CC), Sibling("Puzzles", 0xDDF2FA), Sibling("Tunes", 0xECE4FC), Sibling("Garden", 0xDFF4E4)],
    };

    public List<OtherApp> Entries { get; set; } = [];

    public IEnumerator<OtherApp> GetEnumerator() => Entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static OtherApp Sibling(string name, int tint)
    {
        var id = name.ToLowerInvariant();
        var package = $"app.lumesk.{id}";
        return new(package, package, $"lumesk-{id}", $"{IconSheet}/{package}", $"Lumesk {name}", $"OtherApps.{name}") { Tint = Color.Hex(tint) };
    }
}

/// <summary>An edition's own copy of another list.</summary>
public sealed class CustomOtherAppsDictionary(OtherAppsDictionary? baseDictionary) : OtherAppsDictionary
{
    public OtherAppsDictionary? BaseDictionary => baseDictionary;

    public void InitializeFromOriginal()
    {
        if (baseDictionary is null)
        {
            SystemLog.Error("Base dictionary is not assigned!");
            return;
        }

        Entries = [.. baseDictionary];
        SystemLog.Info("Custom dictionary initialized from Base.");
    }
}
