using KorvantaGames.QuillonModule.Models;

namespace KorvantaGames.QuillonModule;

/// <param name="notificationId">The notification's id.</param>
/// <param name="data">Its extra data, possibly empty.</param>
public delegate void NotificationDelegate(int notificationId, string data);

public interface INotificationPlatform
{
    event NotificationDelegate? NotificationReceived;

    event NotificationDelegate? NotificationClicked;

    void CancelAllScheduledNotifications();

    void ScheduleNotification(NotificationInfo notification);

    void CancelNotification(int id);

    /// <summary>Whether the notification is still scheduled.</summary>
    bool ValidateNotification(int id);

    void CancelAllDeliveredNotifications();
}

public interface IAndroidNotificationPlatformExtensions
{
    void CancelDisplayedNotification(int id);
}
