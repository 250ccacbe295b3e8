/*
 * Turns parsed JSON into server contents, for both server answers and the saved file. FromList
 * passes each dictionary to FromDictionary, which picks a reader by the "type" field. Both readers
 * end in Property, which needs two texts, and a failure goes through Refuse, which logs the reason
 * and returns null.
 */
namespace Tarvolo;

/// <summary>Reads server contents from parsed JSON. What it cannot read is logged and left out.</summary>
public static class ServerContentFactory
{
    /// <summary>
    /// Anything but a list counts as an empty one. Entries that are not dictionaries are skipped
    /// without a log, and the last OfType removes the nulls of refused entries, so one bad entry
    /// does not cost the others.
    /// </summary>
    public static List<ServerContent> FromList(object? parsed, VantorLogger logger) =>
        [.. (parsed as List<object?> ?? []).OfType<Dictionary<string, object?>>()
            .Select(each => FromDictionary(each, logger)).OfType<ServerContent>()];

    public static ServerContent? FromDictionary(Dictionary<string, object?> dictionary, VantorLogger logger) =>
        dictionary.GetValueOrDefault("type") switch
        {
            UserProperty.TypeName => FromDictionaryToUserProperty(dictionary, logger),
            "cms" => FromCMSDictionaryToUserProperty(dictionary, logger),
            null => Refuse(logger.Error, "type field missing on Vantor server content: " + Json.Serialize(dictionary)),
            var type => Refuse(logger.Error, "Unknown Vantor server content type: " + type),
        };

    private static ServerContent? FromDictionaryToUserProperty(Dictionary<string, object?> dictionary, VantorLogger logger) =>
        Property(dictionary, "name", "value", logger) ?? Refuse(logger.Error, "Invalid user property content: " + Json.Serialize(dictionary));

    /// <summary>
    /// The older form differs only in its field names: "model" becomes the name and "segment" the
    /// value. The result is an ordinary UserProperty, so it is saved under that type from then on.
    /// </summary>
    private static ServerContent? FromCMSDictionaryToUserProperty(Dictionary<string, object?> dictionary, VantorLogger logger) =>
        Property(dictionary, "model", "segment", logger)
        ?? Refuse(logger.Warning, "Failed to convert legacy CMS to user_property due to Invalid CMS content: " + Json.Serialize(dictionary));

    private static UserProperty? Property(Dictionary<string, object?> dictionary, string nameKey, string valueKey, VantorLogger logger) =>
        dictionary.GetValueOrDefault(nameKey) is string name && dictionary.GetValueOrDefault(valueKey) is string value
            ? new UserProperty(name, value, logger)
            : null;

    private static ServerContent? Refuse(Action<string> log, string reason)
    {
        log(reason);
        return null;
    }
}
