/*
 * Base for contents received from the server: a value, a flag for whether it still holds, and the
 * means to announce it. Deactivate only clears the flag; whoever keeps the contents must remove
 * them.
 */
namespace Tarvolo;

/// <summary>Something that the telemetry service sent back for a user.</summary>
public abstract class ServerContent(VantorLogger logger)
{
    public abstract string Type { get; }

    public bool Active { get; private set; } = true;

    public object? Content
    {
        get
        {
            // A deactivated content still returns its value; the read is merely logged as an
            // error.
            if (!Active)
            {
                Logger.Error($"Server content {Type} is deactivated");
            }

            return field;
        }

        protected set;
    }

    protected VantorLogger Logger => logger;

    public abstract void OverrideContent(object? content);

    public void Deactivate() => Active = false;

    /// <summary>
    /// Sets the value directly, because an OverrideContent that checks types may refuse null.
    /// </summary>
    public void SetDefaultContent() => Content = null;

    public abstract bool IsSameContent(ServerContent serverContent);

    public abstract Dictionary<string, object?> ToDictionary();

    /// <summary>Announces it on the event bus, under its type.</summary>
    public void Dispatch() => HostThreadDispatcher.Invoke(() =>
    {
        EventDispatcher.GlobalInstance.Publish(Type, this);
        Logger.Info("Sent Vantor server content update of type " + Type);
    });
}
