namespace Tarvolo.Core;

/// <summary>What the host tells the publisher's libraries. No address or key is built in: without them, nothing is sent.</summary>
public sealed record PublisherSettings
{
    private static readonly PublisherSettings None = new();

    public static PublisherSettings Current => Host.Find<PublisherSettings>() ?? None;

    public bool IsDebugBuild { get; init; }

    /// <summary>True in a development tool, where simulators answer in place of the platform's plugins.</summary>
    public bool IsEditor { get; init; }

    public string BundleId { get; init; } = "";

    public Uri? CountryService { get; init; }
}
