using System.Text;
using static Tarvolo.Vantor;

namespace Tarvolo;

/// <summary>The events not yet sent: in memory while the client runs, in a file while it is stopped. Any thread may use it.</summary>
internal sealed class PendingEvents(string savePath, VantorLogger logger)
{
    private readonly Lock gate = new();
    private readonly List<Event> events = [];

    // What the file holds, so that storing again before the next load adds to it.
    private List<Event> stored = [];

    public bool IsEmpty
    {
        get
        {
            lock (gate)
            {
                return events.Count == 0;
            }
        }
    }

    public void Add(Event created)
    {
        lock (gate)
        {
            events.Add(created);
        }
    }

    public void PutBack(List<Event> package)
    {
        lock (gate)
        {
            events.InsertRange(0, package);
        }
    }

    /// <summary>Takes the leading events that share their global parameters and their API key.</summary>
    public List<Event> ExtractPackageFromEvents(int maxEvents)
    {
        lock (gate)
        {
            var package = events.Take(maxEvents)
                .TakeWhile(each => each.globalParametersJson == events[0].globalParametersJson && each.keys.ApiKey == events[0].keys.ApiKey)
                .ToList();
            events.RemoveRange(0, package.Count);
            return package;
        }
    }

    /// <summary>Moves the events into the file. If that fails they stay in memory.</summary>
    public void Serialize()
    {
        logger.Info("Serializing events to " + savePath);
        lock (gate)
        {
            try
            {
                Write([.. stored, .. events]);
                events.Clear();
                logger.Info($"{stored.Count} events serialized");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                logger.Error("Wasn't able to serialize the events: " + error.Message);
            }
        }
    }

    /// <summary>Moves the file's events into memory and empties it, so that not even a crash sends them twice.</summary>
    public void Deserialize(EnvironmentProperties keys, bool expectFile)
    {
        logger.Info("Deserializing events from " + savePath);
        if (!File.Exists(savePath))
        {
            if (expectFile)
            {
                logger.Warning("Failed to deserialize: File not found at " + savePath);
            }

            return;
        }

        lock (gate)
        {
            try
            {
                var entries = Json.Deserialize(WholeFile.ReadAllText(savePath, Json.LengthLimit)) as List<object?> ?? throw new InvalidDataException("no JSON array");
                stored = [.. entries.Select((entry, index) => CreateEventFromDictionary(entry, index, keys)).OfType<Event>()];
                var loaded = stored;
                Write([]);
                events.AddRange(loaded);
                logger.Info($"{loaded.Count} events deserialized");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
            {
                logger.Error($"Error deserializing events: {error.Message}");
            }
        }
    }

    private static Dictionary<string, object> ToDictionary(Event each) => new()
    {
        [nameof(each.globalParametersJson)] = each.globalParametersJson,
        [nameof(each.type)] = each.type,
        [nameof(each.json)] = each.json,
        [nameof(each.timeCreated)] = each.timeCreated,
    };

    private void Write(List<Event> all)
    {
        AtomicFile.Write(savePath, Encoding.UTF8.GetBytes(Json.Serialize(all.ConvertAll(ToDictionary))));
        stored = all;
    }

    private Event? CreateEventFromDictionary(object? entry, int index, EnvironmentProperties keys)
    {
        if (entry is Dictionary<string, object?> members
            && members.GetValueOrDefault(nameof(Event.globalParametersJson)) is string globals && globals.Contains('{')
            && members.GetValueOrDefault(nameof(Event.type)) is string type
            && members.GetValueOrDefault(nameof(Event.json)) is string json && json.Contains('{')
            && members.GetValueOrDefault(nameof(Event.timeCreated)) is long timeCreated)
        {
            return new Event(globals, type, json, timeCreated, keys);
        }

        // The entry is not quoted: older builds stored their keys in it.
        logger.Error($"Failed to parse event, event dictionary may be corrupted: entry {index}");
        return null;
    }
}
