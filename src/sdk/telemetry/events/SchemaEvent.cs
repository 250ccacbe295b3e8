namespace Tarvolo.VantorEvents;

/// <summary>An event with typed members. A value that breaks the schema is logged, and the event is sent all the same.</summary>
public abstract class SchemaEvent(string eventType, params SchemaEvent.Member[] schema)
{
    private readonly Dictionary<string, object> values = [];

    private static IVantor Client => Vantor.Singleton.instance;

    /// <summary>Whether the member of that property name has a value.</summary>
    public bool IsSet(string name) => values.ContainsKey(name);

    /// <summary>Completes and checks the members, then runs the action.</summary>
    public virtual void Fill(Action cb)
    {
        foreach (var (name, _, limit, required) in schema)
        {
            if (required && !IsSet(name))
            {
                Client.Logger.Warning($"Field '{name}' is required but wasn't set");
            }
            else if (Text(name)?.Length > limit)
            {
                Client.Logger.Warning($"Field '{name}' is too big, maximum size is {limit}");
            }
        }

        cb();
    }

    /// <summary>The members that are set, without the braces around them.</summary>
    public string Serialize() =>
        string.Join(',', schema.Where(member => IsSet(member.Name))
            .Select(member => $"\"{member.JsonName}\":{Json.Serialize(values[member.Name])}"));

    public void Queue() => Fill(() => Client.Queue(eventType, $"{{{Serialize()}}}"));

    public bool MaybeQueue(uint queuePercentage) => Sample(queuePercentage, Queue);

    public void TransmitWithResponse(Vantor.TransmitResponseCallback? transmitResponseCallback) =>
        Fill(() => Client.TransmitWithResponse(eventType, $"{{{Serialize()}}}", transmitResponseCallback));

    internal static bool Sample(uint queuePercentage, Action queue)
    {
        var chosen = Client.ShouldQueue(queuePercentage);
        if (chosen)
        {
            queue();
        }

        return chosen;
    }

    protected string? Text(string name) => values.GetValueOrDefault(name) as string;

    protected int Number(string name) => values.GetValueOrDefault(name) as int? ?? 0;

    protected void Set(string name, object? value)
    {
        if (value is not (null or ""))
        {
            if (IsSet(name))
            {
                Client.Logger.Warning($"Field '{name}' was already set, overwriting");
            }

            values[name] = value;
        }
        else if (schema.Single(member => member.Name == name).Required)
        {
            var (given, omitted) = value is null ? ("null", "'null'") : ("empty string", "Empty string");
            Client.Logger.Error($"Field '{name}' is required, it cannot be set as {given}. {omitted} values are omitted from transmission");
        }
    }

    public sealed record Member(string Name, string JsonName, int? Limit = null, bool Required = true);
}

/// <summary>An event whose values come from a deriving class each time it is sent.</summary>
public abstract class SchemaEventDataAsset
{
    public void Queue()
    {
        OnQueue();
        Build().Queue();
    }

    public bool MaybeQueue(uint queuePercentage) => SchemaEvent.Sample(queuePercentage, Queue);

    public void TransmitWithResponse(Vantor.TransmitResponseCallback? transmitResponseCallback) =>
        Build().TransmitWithResponse(transmitResponseCallback);

    protected abstract SchemaEvent Build();

    protected virtual void OnQueue() { }
}
