namespace Lumesk.App;

/// <summary>Opens web pages, mail drafts and store entries outside the app.</summary>
public interface ILinks
{
    /// <summary>The base address of the studio's pages. Without one, their links start with <see cref="SettingsTheme.SiteAddress"/>.</summary>
    string? Site { get; }

    /// <summary>The base address of the store. Without one, controls that only lead there are not shown.</summary>
    string? Store { get; }

    /// <summary>Opens an http, https, mailto or market link, and refuses any other. The caller percent-encodes outside values.</summary>
    void Open(string url);
}
