using System.Text.Json;
using Tarvolo.Core;

namespace Lumesk.Desktop;

/// <summary>A value in the settings file with the dotted key that leads to it, so that every complaint names its place.</summary>
internal readonly record struct SettingValue(string Key, JsonElement Json)
{
    public bool Flag() => Json.ValueKind is JsonValueKind.True or JsonValueKind.False ? Json.GetBoolean() : throw MustBe("true or false");

    public string Text() => Json.ValueKind is JsonValueKind.String ? Json.GetString()! : throw MustBe("a text in quotes");

    /// <summary>A text without its quotes; anything else as it was written.</summary>
    public string Verbatim() => Json.ValueKind is JsonValueKind.String ? Text() : Json.GetRawText();

    public int WholeNumber(int least, int most) =>
        Json.ValueKind is JsonValueKind.Number && Json.TryGetInt32(out var number) && number >= least && number <= most
            ? number
            : throw MustBe($"a whole number from {least} to {most}");

    public Uri Address() =>
        Uri.TryCreate(Text(), UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : throw MustBe("an http or https address");

    public Uri SecureAddress() => SharedHttp.IsSecure(Address()) ? Address() : throw MustBe("an https address, or an http one on this computer");

    /// <summary>A text that can stand before the first dot of a host name.</summary>
    public string HostLabel() =>
        Text() is { Length: > 0 and < 64 } label
        && char.IsAsciiLetterOrDigit(label[0]) && label.All(each => char.IsAsciiLetterOrDigit(each) || each == '-')
            ? label
            : throw MustBe("up to 63 letters, digits and hyphens");

    public string HostName() => Uri.CheckHostName(Text()) is UriHostNameType.Dns ? Text() : throw MustBe("a domain name");

    public IEnumerable<SettingValue> Items()
    {
        var key = Key;
        return Json.ValueKind is JsonValueKind.Array
            ? Json.EnumerateArray().Select((item, index) => new SettingValue($"{key}[{index}]", item))
            : throw MustBe("a list");
    }

    /// <summary>The members of an object. One that is null counts as left out.</summary>
    public IEnumerable<SettingValue> Members()
    {
        if (Json.ValueKind is not JsonValueKind.Object)
        {
            throw MustBe("an object");
        }

        var seen = new HashSet<string>();
        foreach (var member in Json.EnumerateObject().Where(member => member.Value.ValueKind is not JsonValueKind.Null))
        {
            var value = new SettingValue(Key.Length == 0 ? member.Name : $"{Key}.{member.Name}", member.Value);
            yield return seen.Add(member.Name) ? value : throw value.MustBe("given only once");
        }
    }

    public InvalidDataException MustBe(string what) => new($"{(Key.Length == 0 ? "the settings" : $"\"{Key}\"")} must be {what}");

    public InvalidDataException Unknown() => new($"there is no setting \"{Key}\"");
}
