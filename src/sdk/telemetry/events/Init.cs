/*
 * Defines the session's opening event and a base class that builds it from values supplied by a
 * deriving class. The properties keep their values in SchemaEvent under their own names, so the
 * names in the schema must match the properties. Sending runs Fill first, then serializes what is
 * set.
 */
namespace Tarvolo.VantorEvents;

/// <summary>The event that opens a session.</summary>
public sealed class Init() : SchemaEvent(
    "init",
    new(nameof(ClientVersion), "client_version", 50),
    new(nameof(Country), "country", 10, Required: false),
    new(nameof(Level), "level"),
    new(nameof(LoginType), "login_type", 50),
    new(nameof(Platform), "platform"))
{
    public string? ClientVersion { get => Text(nameof(ClientVersion)); set => Set(nameof(ClientVersion), value); }

    public string? Country { get => Text(nameof(Country)); set => Set(nameof(Country), value); }

    /// <summary>
    /// Reads as 0 when unset, but setting 0 counts as a value and is sent.
    /// </summary>
    public int Level { get => Number(nameof(Level)); set => Set(nameof(Level), value); }

    public string? LoginType { get => Text(nameof(LoginType)); set => Set(nameof(LoginType), value); }

    public string? Platform { get => Text(nameof(Platform)); set => Set(nameof(Platform), value); }

    public override void Fill(Action cb)
    {
        // Must precede the base call, which would otherwise warn that the required platform is
        // missing.
        Platform ??= VantorDefaults.Platform;
        base.Fill(cb);
    }
}

public abstract class InitDataAsset : SchemaEventDataAsset
{
    protected abstract string ClientVersion { get; }

    protected abstract string? Country { get; }

    protected abstract int Level { get; }

    protected abstract string LoginType { get; }

    /// <summary>
    /// Platform is left to Fill. A null Country is omitted without an error, as it is optional.
    /// </summary>
    protected sealed override SchemaEvent Build() =>
        new Init { ClientVersion = ClientVersion, Country = Country, Level = Level, LoginType = LoginType };
}
