/*
 * A server content with a name and a text value. OverrideContent accepts only text and otherwise
 * logs an error and keeps the old value.
 */
namespace Tarvolo;

/// <summary>A named text that the service keeps about a user.</summary>
public sealed class UserProperty : ServerContent
{
    public const string TypeName = "user_property";

    public UserProperty(string name, string value, VantorLogger logger)
        : base(logger) => (Name, Content) = (name, value);

    public override string Type => TypeName;

    public string Name { get; }

    public string? Value => Content as string;

    public override void OverrideContent(object? content)
    {
        if (content is string)
        {
            Content = content;
        }
        else
        {
            Logger.Error("Incompatible UserProperty's content type: " + content?.GetType());
        }
    }

    /// <summary>
    /// The value plays no part, so a new value for the same name replaces the old entry instead of
    /// standing beside it.
    /// </summary>
    public override bool IsSameContent(ServerContent serverContent) => serverContent is UserProperty other && other.Name == Name;

    /// <summary>
    /// The field names must match those that ServerContentFactory reads, or saved properties would
    /// be refused at the next load.
    /// </summary>
    public override Dictionary<string, object?> ToDictionary() => new() { ["type"] = Type, ["name"] = Name, ["value"] = Value };
}
