/*
 * Fills the notification interface with empty bodies, so code that holds a platform can call it
 * without asking whether the device supports notifications.
 */
using KorvantaGames.Ferrick;
using KorvantaGames.QuillonModule.Models;

namespace KorvantaGames.QuillonModule;

/// <summary>For a device without notifications: accepts everything and does nothing.</summary>
public sealed class NullNotificationPlatform : Singleton<NullNotificationPlatform>, INotificationPlatform, IDisposable
{
    /// <summary>
    /// The empty accessors discard each handler, so subscribing keeps no reference to the
    /// subscriber.
    /// </summary>
    public event NotificationDelegate? NotificationReceived { add { } remove { } }

    public event NotificationDelegate? NotificationClicked { add { } remove { } }

    /// <summary>
    /// Nothing is ever scheduled here, so no id can still be waiting.
    /// </summary>
    public bool ValidateNotification(int id) => false;

    public void Initialize() { }

    public void ScheduleNotification(NotificationInfo notification) { }

    public void CancelNotification(int id) { }

    public void CancelScheduledNotification(int id) { }

    public void CancelAllScheduledNotifications() { }

    public void CancelAllDeliveredNotifications() { }

    public void Dispose() { }
}
