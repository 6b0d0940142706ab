namespace Valquor.Platform;

public enum NotificationPermission
{
    NotRequested,
    RequestPending,
    Allowed,
    Denied,
    DeniedForGood,
    Blocked,
}

public enum NotificationStatus
{
    Unknown,
    Scheduled,
    Delivered,
}

/// <summary>A quiet channel: it shows no badge or light, does not vibrate or bypass do-not-disturb, and is private when locked.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>The system's local notifications.</summary>
public interface INotificationService
{
    /// <summary>A notification came due while the application was running.</summary>
    event Action<NotificationIntent>? Received;

    NotificationPermission Permission { get; }

    /// <summary>The click that last brought the application to the front, if any has.</summary>
    NotificationIntent? LastIntent { get; }

    /// <summary>Opens the system's prompt. <see cref="Permission"/> is pending until it has been answered.</summary>
    void RequestPermission();

    void RegisterChannel(NotificationChannel channel);

    void Initialize();

    /// <summary>Schedules a notification, in place of any other with its id.</summary>
    void Send(string channelId, LocalNotification notification);

    NotificationStatus StatusOf(int id);

    void CancelScheduled(int id);

    void CancelAllScheduled();

    void CancelDisplayed(int id);

    void CancelAllDisplayed();
}

public static partial class Sdk
{
    public static INotificationService Notifications { get => field ??= new NotificationStandIn(); set; }
}
