namespace Tarvolo.Core;

/// <summary>A bus whose subscribers receive the event and an array of arguments.</summary>
public class MultipleParametersEventDispatcher<TEvent> : BaseEventDispatcher<TEvent, Action<TEvent, object?[]>>
    where TEvent : notnull
{
    private static readonly object?[] NoArguments = [null];

    public void Publish(TEvent evt, params object?[]? args) => CallSubscribers(evt, callback => callback(evt, args ?? NoArguments));
}

/// <summary>The bus over which the libraries talk without knowing each other. Its events are texts.</summary>
public sealed class EventDispatcher : MultipleParametersEventDispatcher<object>
{
    public static EventDispatcher GlobalInstance { get; } = new();
}
