namespace Lumesk.Services;

/// <summary>The host's notifications: it keeps them between runs, shows them when they are due, and remembers the one that was tapped.</summary>
public interface ILocalNotifications
{
    /// <summary>A tap that finds the app in front, so that no start or resume makes it look.</summary>
    event Action? Tapped;

    void InitiatePlugin(string name, bool debug);

    /// <summary>Below 0 when none was tapped.</summary>
    int GetNotificationId();

    string GetNotificationReturnValue();

    void ClearReceivedNotificationData();

    void RemoveAllNotifications();

    void RemoveNotificationsWithTag(string tag);

    void SetScheduledLocalNotification(int secondsFromNow, VazovorLocalNotifications.NotificationItem notification);
}
