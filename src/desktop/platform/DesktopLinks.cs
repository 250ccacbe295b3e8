/*
 * Resolves each link to a target that the desktop can open, then hands it to the given opener. A
 * link that resolves to null, or that the opener turns down, ends in a notice instead.
 */
using Settings;

namespace Lumesk.Desktop;

/// <summary>Opens the app's links in the system's programs, after turning those that only a tablet knows into something a desktop has.</summary>
internal sealed class DesktopLinks(DesktopSettings settings, Func<string, Task<bool>> open, Notices notices) : ILinks
{
    private static readonly Dictionary<string, string> ShippedPages = new()
    {
        ["/privacypolicy.php"] = "privacy.html",
        ["/iosprivacypolicy.php"] = "privacy.html",
        ["/termsconditions.php"] = "terms.html",
        ["/iostermsconditions.php"] = "terms.html",
    };

    public string? Site => settings.Site?.AbsoluteUri;

    public string? Store => settings.Store?.AbsoluteUri;

    public void Open(string url) => OpenOrTell(url).Forget();

    private async Task OpenOrTell(string url)
    {
        var target = Uri.TryCreate(url, UriKind.Absolute, out var link) ? Resolve(link) : null;
        if (target is null || !await open(target))
        {
            notices.Show("Desktop.NotOpened", target ?? url);
        }
    }

    /// <summary>
    /// Null means that nothing here can open the link: an unknown scheme, a page of the site that
    /// is not shipped, or a store link while no store is set. The site's pages are looked up by
    /// path alone, so a query makes no difference.
    /// </summary>
    private string? Resolve(Uri link) => link.Scheme switch
    {
        "market" => InStore($"/store/apps/{link.Host}{link.Query}"),
        "http" or "https" => link.GetLeftPart(UriPartial.Authority) switch
        {
            SettingsTheme.SiteAddress => ShippedPages.TryGetValue(link.AbsolutePath, out var page) ? Path.Combine(Product.Pages, page) : null,
            SettingsTheme.StoreAddress => InStore(link.PathAndQuery),
            _ => link.AbsoluteUri,
        },
        "mailto" => link.AbsoluteUri,
        _ => null,
    };

    /// <summary>
    /// AbsoluteUri ends a bare host with a slash, which would double the one that the path starts
    /// with.
    /// </summary>
    private string? InStore(string pathAndQuery) => Store is null ? null : Store.TrimEnd('/') + pathAndQuery;
}
