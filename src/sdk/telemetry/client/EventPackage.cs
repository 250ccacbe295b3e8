/*
 * Builds the JSON body of one upload from a package of events and computes an HMAC-SHA1 checksum
 * for a text. BuildBody reads the global parameters from the first event only, so the package must
 * share them, as ExtractPackageFromEvents in PendingEvents ensures. Events are grouped by type and
 * their JSON is spliced in as text. Each event and each group leaves a comma behind, and
 * InPlaceOfComma trades the last one for the closing brackets.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Tarvolo;

/// <summary>The form in which events go to the service. The events of a package share their global parameters.</summary>
public static class EventPackage
{
    private const int RoomPerPiece = 128;

    /// <summary>
    /// The package must not be empty. A missing id, or one that is not a string, gives an empty
    /// string.
    /// </summary>
    public static string UserIdOf(IReadOnlyList<Vantor.Event> package) =>
        GlobalsOf(package[0]).GetValueOrDefault(GlobalParameters.UserIdKey) as string ?? "";

    /// <summary>Times are written as milliseconds since the year 1. An event's own JSON is copied, not parsed.</summary>
    public static string BuildBody(IReadOnlyList<Vantor.Event> package, string? overriddenUserId, long nowTicks)
    {
        if (package.Count == 0)
        {
            Debug.LogWarning("Package was empty, empty body was returned.");
            return "{}";
        }

        var globals = package[0].globalParametersJson;
        if (overriddenUserId is not null)
        {
            // Only an overridden user id makes it necessary to parse the globals and write them
            // again.
            globals = Json.Serialize(new Dictionary<string, object?>(GlobalsOf(package[0])) { [GlobalParameters.UserIdKey] = overriddenUserId });
        }

        var types = package.GroupBy(each => each.type).OrderBy(type => type.Key, StringComparer.CurrentCulture).ToList();
        var body = new StringBuilder(EstimateJSONSize(globals, types.Count, package));
        body.Append(CultureInfo.InvariantCulture, $"{{\"global_parameters\":{{\"timestamp\":{Milliseconds(nowTicks)}");
        // The copied text brings its own closing brace, so none is added here. Globals that are an
        // empty object add just that brace, without a comma.
        body.AppendMembers(globals.AsSpan(globals.IndexOf('{') + 1)).Append(",\"events\":{");
        foreach (var type in types)
        {
            body.Append(Json.Serialize(type.Key)).Append(":[");
            foreach (var each in type)
            {
                // With an event created at 50,000 ticks and now at 250,000, the timestamp is 5 and
                // the age 20.
                var (created, age) = (Milliseconds(each.timeCreated), Milliseconds(nowTicks - each.timeCreated));
                body.Append(CultureInfo.InvariantCulture, $"{{\"timestamp\":{created},\"event_age\":{age}");
                body.AppendMembers(each.json.AsSpan(each.brace + 1)).Append(',');
            }

            body.InPlaceOfComma("],");
        }

        // The early return for an empty package guarantees a trailing comma to replace here.
        return body.InPlaceOfComma("}}").ToString();
    }

#pragma warning disable CA5350 // The service checks HMAC-SHA1.
    public static string Checksum(string data, string hmacSecret) =>
        Convert.ToBase64String(HMACSHA1.HashData(Encoding.UTF8.GetBytes(hmacSecret), Encoding.UTF8.GetBytes(data)));
#pragma warning restore CA5350

    /// <summary>
    /// This is only a starting capacity, which the builder can outgrow. Globals of 100 characters,
    /// 2 types and 3 events of 50 characters give 100 + 150 + 128 * 6 = 1018.
    /// </summary>
    private static int EstimateJSONSize(string globals, int types, IReadOnlyList<Vantor.Event> package) =>
        globals.Length + package.Sum(each => each.json.Length) + (RoomPerPiece * (1 + types + package.Count));

    private static Dictionary<string, object?> GlobalsOf(Vantor.Event first) =>
        Json.Deserialize(first.globalParametersJson) as Dictionary<string, object?> ?? [];

    private static long Milliseconds(long ticks) => ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>Goes on with an open object, given the text after another object's opening brace.</summary>
    private static StringBuilder AppendMembers(this StringBuilder body, ReadOnlySpan<char> rest) =>
        rest.TrimStart() is ['}', ..] ? body.Append('}') : body.Append(',').Append(rest);

    /// <summary>
    /// The last character is removed unchecked, so call this only right after a comma.
    /// </summary>
    private static StringBuilder InPlaceOfComma(this StringBuilder body, string ending) => body.Remove(body.Length - 1, 1).Append(ending);
}
