using System.Text.Json;
using System.Text.Json.Serialization;
using Lumesk.Services;

namespace Lumesk.Desktop;

/// <summary>Keeps the pending notifications in a file, and shows each in the window when it is due, or at the next start.</summary>
/// <remarks>An icon is shown only from the data folder, whatever the file of pending ones says or a link there leads to.</remarks>
internal sealed partial class DesktopNotifications(string dataFolder, Notices notices) : ILocalNotifications
{
    private const float SecondsBetweenLooks = 3;

    /// <summary>Room for thousands of pending notifications, and for an icon of the largest size there is.</summary>
    private const int LengthLimit = 1 << 20;

    /// <summary>The largest side that a notification icon has.</summary>
    private const int IconSide = 512;

    private readonly string path = Path.Combine(dataFolder, "notifications.json");

    private List<Pending> pending = [];
    private Pending? tapped;

    public event Action? Tapped;

    public void InitiatePlugin(string name, bool debug)
    {
        if (File.Exists(path))
        {
            Try(() => pending = [.. JsonSerializer.Deserialize(WholeFile.ReadAllBytes(path, LengthLimit), PendingFormat.Default.PendingArray)?.OfType<Pending>() ?? []]);
        }

        Routine.Start(Watch());
    }

    public int GetNotificationId() => tapped?.Id ?? -1;

    public string GetNotificationReturnValue() => tapped?.ReturnValue ?? "";

    public void ClearReceivedNotificationData() => tapped = null;

    // One that is due is no longer pending: it only waits for the window.
    public void RemoveAllNotifications() => Remove(each => !IsDue(each));

    public void RemoveNotificationsWithTag(string tag) => Remove(each => each.Tag == tag && !IsDue(each));

    public void SetScheduledLocalNotification(int secondsFromNow, VazovorLocalNotifications.NotificationItem notification)
    {
        pending.Add(new Pending(
            Clock.UtcNow.AddSeconds(secondsFromNow),
            notification.NotificationId,
            notification.NotificationTag,
            notification.NotificationReturnValue,
            notification.NotificationTitle,
            notification.NotificationLongDescription,
            notification.LargeIconPath));
        Save();
    }

    private static bool IsDue(Pending notification) => notification.Due <= Clock.UtcNow;

    // A lost reminder is no reason to stop the app. A reminder that could not be kept is lost, so that is an error; one that
    // could not be read is only a warning.
    private static void Try(Action fileAccess, bool isWrite = false)
    {
        try
        {
            fileAccess();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException or InvalidDataException)
        {
            if (isWrite)
            {
                SystemLog.Error($"The notifications could not be written: {error.GetType().Name}: {error.Message}");
            }
            else
            {
                SystemLog.Warning($"The notifications could not be read: {error.Message}");
            }
        }
    }

    private IEnumerable<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenLooks);
            if (Host.HasFocus && !World.Current.IsPaused && !notices.IsShowing && pending.Find(IsDue) is { } due)
            {
                Remove(each => each == due);
                Show(due);
            }
        }
    }

    private void Show(Pending notification)
    {
        Texture? icon = null;
        Try(() => icon = File.Exists(notification.Icon)
            ? Texture.DecodeForDrawing(WholeFile.ReadAllBytes(notification.Icon, LengthLimit, dataFolder), static (width, height) => Math.Max(width, height) <= IconSide)
            : null);
        notices.Show(notification.Title, notification.Text, Tap, icon);

        void Tap()
        {
            tapped = notification;
            Tapped?.Invoke();
        }
    }

    private void Remove(Predicate<Pending> which)
    {
        if (pending.RemoveAll(which) > 0)
        {
            Save();
        }
    }

    private void Save() => Try(() => AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(pending, PendingFormat.Default.ListPending)), isWrite: true);

    private sealed record Pending(DateTime Due, int Id, string Tag, string ReturnValue, string Title, string Text, string? Icon);

    // Written out at build time, since the program is compiled ahead of time and cannot make serializers as it runs.
    [JsonSourceGenerationOptions(
        JsonSerializerDefaults.Web,
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(Pending?[]), TypeInfoPropertyName = "PendingArray")]
    [JsonSerializable(typeof(List<Pending>))]
    private sealed partial class PendingFormat : JsonSerializerContext;
}
