/*
 * Gives the game static calls to schedule, cancel and check local notifications. Scheduling and
 * cancelling pass through IfReady, which forwards them to the platform, while ValidateNotification
 * asks the platform directly. The list of scheduled notifications is shared with the platform,
 * which edits it in place and then calls SaveNotifications.
 */
using KorvantaGames.Ferrick;
using KorvantaGames.QuillonModule.Builder;
using KorvantaGames.QuillonModule.Models;
using KorvantaGames.Utilities;
using KorvantaGames.VordelModule;

namespace KorvantaGames.QuillonModule;

/// <summary>Local notifications. Until the module is ready, scheduling and cancelling do nothing.</summary>
public sealed partial class Quillon : Module<Quillon, QuillonConfig, QuillonDebugger>, IUserResponseHandler
{
    [AddToLoggerConfig("Quillon")]
    internal static readonly ILog ModuleLogger = LogManager.GetLogger("Quillon");

    private const string VordelId = "Quillon";
    /// <summary>
    /// Changing this key would hide the list already stored, and with it the knowledge of which ids
    /// are repeating when they are cancelled.
    /// </summary>
    private const string NotificationsKey = "ScheduledNotifications";

    private static Vordel? _vordel;
    /// <summary>
    /// Null until the first read after the store opens; from then on the same list is handed out,
    /// so edits made by the platform are what gets saved.
    /// </summary>
    private static List<ScheduledNotification>? _notifications;

    public static INotificationPlatform? Platform { get; private set; }

    /// <summary>The push token for the attribution service. Local notifications have none.</summary>
    public static string DeviceToken { get; set; } = "";

    /// <summary>What has been scheduled and not cancelled; empty until the store is open.</summary>
    internal static List<ScheduledNotification> ScheduledNotifications =>
        _vordel is null ? [] : _notifications ??= _vordel.Get<List<ScheduledNotification>>(NotificationsKey) ?? [];

    protected override ILog Logger => ModuleLogger;

    public static INotificationBuilder GetBuilder() => new ConcreteNotificationBuilder();

    public static void CancelNotification(int id) =>
        IfReady(platform => platform.CancelNotification(id), $"Canceled Notification ID: {id}");

    public static void CancelAllScheduledNotifications() =>
        IfReady(platform => platform.CancelAllScheduledNotifications(), "All scheduled notifications are canceled.");

    public static void CancelAllDisplayedNotifications() =>
        IfReady(platform => platform.CancelAllDeliveredNotifications(), "All displayed notifications are canceled.");

    /// <summary>Whether the notification is still scheduled.</summary>
    public static bool ValidateNotification(int id) => Platform?.ValidateNotification(id) ?? false;

    /// <summary>
    /// Takes the notification by value, so the lambda below works on its own copy of the struct.
    /// </summary>
    internal static void ScheduleNotification(NotificationInfo notification)
    {
        if (notification.OverrideIfExists)
        {
            // The old entry has to go first: on Android this also cancels the further ids of a
            // repeat and removes its record, so that the id is not listed twice.
            CancelNotification(notification.Id);
        }

        IfReady(platform => platform.ScheduleNotification(notification), $"Scheduled Notification ID: {notification.Id}");
    }

    /// <summary>
    /// Writes the whole list and does nothing while the store is closed.
    /// </summary>
    internal static void SaveNotifications() => _vordel?.Set(NotificationsKey, ScheduledNotifications);

    /// <summary>
    /// The message is logged only after the call returns, so a call that was skipped or threw
    /// leaves no claim of success.
    /// </summary>
    private static void IfReady(Action<INotificationPlatform> call, string done)
    {
        if (Instance.Ready && Platform is not null)
        {
            call(Platform);
            ModuleLogger.Debug(done);
        }
    }
}
