using System.Globalization;
using System.Text.Json;

namespace Lumesk.Runtime;

/// <summary>Whole numbers, floats and texts by key, kept as one flat JSON object. Any thread may use it.</summary>
public sealed class PreferenceStore
{
    /// <summary>Room for a color history of thousands of drawings; anything larger is not the app's own.</summary>
    private const int LengthLimit = 16 << 20;

    private const string AsideMark = ".unreadable-";

    /// <summary>How many files that could not be read are kept for a look, the newest.</summary>
    private const int KeptAside = 3;

    private readonly Lock gate = new();
    private readonly string path;
    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    private Task writing = Task.CompletedTask;
    private bool changed;
    private bool mayWrite = true;

    public PreferenceStore(string path)
    {
        this.path = path;
        try
        {
            if (Load() is [_, ..] skipped)
            {
                // The rest of a hand edit stands; the file as it was is kept for a look, since the next write leaves the value out.
                SetAside($"{string.Join(", ", skipped.Select(key => $"\"{key}\""))} could not be read and {(skipped.Count == 1 ? "was" : "were")} skipped", keepsInPlace: true);
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or InvalidDataException || IsFileError(error))
        {
            values.Clear();
            SetAside(error.Message, keepsInPlace: false);
        }
    }

    public bool Has(string key)
    {
        lock (gate)
        {
            return values.ContainsKey(key);
        }
    }

    /// <summary>A value of another type counts as absent.</summary>
    public T Get<T>(string key, T fallback)
    {
        lock (gate)
        {
            return values.GetValueOrDefault(key) is T value ? value : fallback;
        }
    }

    public void Delete(string key) => Edit(() => values.Remove(key));

    public void DeleteAll() => Edit(() =>
    {
        values.Clear();
        return true;
    });

    /// <summary>Has the changes written soon, on another thread.</summary>
    public void Save()
    {
        lock (gate)
        {
            if (changed && mayWrite)
            {
                writing = writing.ContinueWith(_ => Write(), TaskScheduler.Default);
            }
        }
    }

    /// <summary>Returns when the changes are on disk.</summary>
    public void Flush()
    {
        Save();
        writing.Wait();
    }

    internal void Set(string key, object value) => Edit(() =>
    {
        var differs = !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
        return differs;
    });

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>The numbers of the files set aside earlier, lowest first.</summary>
    private List<int> SetAsideNumbers()
    {
        var name = Path.GetFileName(path) + AsideMark;
        return [.. Directory.EnumerateFiles(Path.GetDirectoryName(Path.GetFullPath(path))!, name + "*")
            .Select(file => int.TryParse(Path.GetFileName(file)[name.Length..], NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 0)
            .Where(number => number > 0)
            .Order()];
    }

    private void Edit(Func<bool> edit)
    {
        lock (gate)
        {
            changed |= edit();
        }
    }

    /// <returns>The keys whose values are none that a preference can have.</returns>
    private List<string> Load()
    {
        var skipped = new List<string>();
        if (!File.Exists(path))
        {
            return skipped;
        }

        using var document = JsonDocument.Parse(WholeFile.ReadAllBytes(path, LengthLimit));
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (Readable(entry.Value) is { } value)
            {
                values[entry.Name] = value;
            }
            else
            {
                skipped.Add(entry.Name);
            }
        }

        return skipped;
    }

    private static object? Readable(JsonElement value) => value switch
    {
        { ValueKind: JsonValueKind.String } => value.GetString()!,
        { ValueKind: not JsonValueKind.Number } => null,
        _ when value.TryGetInt32(out var whole) => whole,
        _ when value.GetSingle() is var real && float.IsFinite(real) => real,
        _ => null,
    };

    /// <param name="reason">What was wrong with the file.</param>
    /// <param name="keepsInPlace">What could be read of the file stays in use, so a copy goes aside.</param>
    private void SetAside(string reason, bool keepsInPlace)
    {
        try
        {
            var earlier = SetAsideNumbers();
            var aside = $"{path}{AsideMark}{earlier.LastOrDefault() + 1}";
            if (keepsInPlace)
            {
                File.Copy(path, aside);
                SystemLog.Warning($"In the preferences, {reason}; the file as it was is kept as {aside}.");
            }
            else
            {
                File.Move(path, aside);
                SystemLog.Warning($"The preferences could not be read ({reason}) and were set aside as {aside}.");
            }

            // A damage that comes back at every start must not fill the disk with copies of itself.
            foreach (var number in earlier.SkipLast(KeptAside - 1))
            {
                File.Delete($"{path}{AsideMark}{number}");
            }
        }
        catch (Exception error) when (IsFileError(error))
        {
            mayWrite = false;
            SystemLog.Warning($"The preferences could not be read ({reason}); this run's are not stored.");
        }
    }

    private void Write()
    {
        KeyValuePair<string, object>[] snapshot;
        lock (gate)
        {
            if (!changed)
            {
                return;
            }

            snapshot = [.. values];
            changed = false;
        }

        try
        {
            AtomicFile.Write(path, stream => Serialize(snapshot, stream));
        }
        catch (Exception error) when (IsFileError(error))
        {
            Edit(() => true);
            SystemLog.Error($"The preferences could not be stored: {error.GetType().Name}: {error.Message}");
        }
    }

    private static void Serialize(KeyValuePair<string, object>[] entries, Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in entries)
        {
            json.WritePropertyName(key);
            switch (value)
            {
                case int whole:
                    json.WriteNumberValue(whole);
                    break;
                case float real:
                    // A point or an exponent is what tells a float from a whole number when it is read back.
                    var digits = real.ToString(CultureInfo.InvariantCulture);
                    json.WriteRawValue(digits.AsSpan().ContainsAny('.', 'E') ? digits : digits + ".0");
                    break;
                default:
                    json.WriteStringValue((string)value);
                    break;
            }
        }

        json.WriteEndObject();
    }
}
