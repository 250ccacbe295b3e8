namespace Tarvolo.Core;

/// <summary>Where a subscriber is called. <see cref="None"/> means the main thread too.</summary>
public enum ThreadPreference
{
    None,
    MainThread,
    CurrentThread,
}

/// <summary>Subscriptions by event and by subscriber. Any thread may use it, and no callback runs under its lock.</summary>
public abstract class BaseEventDispatcher<TEvent, TCallback>
    where TEvent : notnull
    where TCallback : Delegate
{
    private readonly Lock gate = new();
    private readonly OrderedDictionary<object, Subscription> globalSubscribers = [];
    private readonly Dictionary<TEvent, OrderedDictionary<object, Subscription>> subscribersByEvent = [];
    private readonly Dictionary<object, HashSet<TEvent>> eventsBySubscriber = [];

    /// <summary>Without a subscriber, the callback is its own key. A second subscription of a key to an event replaces the first.</summary>
    public void AddSubscriber(TEvent evt, TCallback callback, object? subscriber = null, ThreadPreference threadPreference = default)
    {
        var key = subscriber ?? callback;
        lock (gate)
        {
            if (globalSubscribers.ContainsKey(key))
            {
                Debug.LogError("Unable to subscribe a subscriber for a specific event because it is subscribing all events!");
                return;
            }

            subscribersByEvent.TryAdd(evt, []);
            subscribersByEvent[evt][key] = new Subscription(threadPreference, callback);
            eventsBySubscriber.TryAdd(key, []);
            eventsBySubscriber[key].Add(evt);
        }
    }

    /// <summary>Subscribes to every event, in place of the key's subscriptions to single ones.</summary>
    public void AddGlobalSubscriber(TCallback callback, object? subscriber = null, ThreadPreference threadPreference = default)
    {
        lock (gate)
        {
            RemoveSubscriber(subscriber ?? callback);
            globalSubscribers[subscriber ?? callback] = new Subscription(threadPreference, callback);
        }
    }

    public void RemoveSubscriber(object subscriber)
    {
        lock (gate)
        {
            if (!globalSubscribers.Remove(subscriber) && eventsBySubscriber.Remove(subscriber, out var events))
            {
                foreach (var evt in events)
                {
                    subscribersByEvent[evt].Remove(subscriber);
                }
            }
        }
    }

    protected void CallSubscribers(TEvent evt, Action<TCallback> call)
    {
        foreach (var (thread, callback) in SubscriptionsTo(evt))
        {
            switch (thread)
            {
                case ThreadPreference.CurrentThread:
                    Guard(() => call(callback));
                    break;
                case ThreadPreference.None or ThreadPreference.MainThread:
                    Guard(() => HostThreadDispatcher.Invoke(() => Guard(() => call(callback))));
                    break;
                default:
                    Debug.LogError($"Unexpected ThreadPreference value: {thread}");
                    break;
            }
        }
    }

    private static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Debug.LogException(error);
        }
    }

    // A copy, because callbacks publish and subscribe in their turn, and so do other threads.
    private Subscription[] SubscriptionsTo(TEvent evt)
    {
        lock (gate)
        {
            return subscribersByEvent.TryGetValue(evt, out var own)
                ? [.. globalSubscribers.Values, .. own.Values]
                : [.. globalSubscribers.Values];
        }
    }

    private readonly record struct Subscription(ThreadPreference Thread, TCallback Callback);
}
