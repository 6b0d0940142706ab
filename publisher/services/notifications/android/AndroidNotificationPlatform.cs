/*
 * Turns a notification into one or more entries of the system service and keeps Quillon's stored
 * list in step with them. Scheduling clamps each time into the window, sends it and adds a single
 * record; cancelling uses that record to find all the ids again. Clicks are found by looking at
 * the service's last intent, at construction and on pause changes, while deliveries come from its
 * event.
 */
using KorvantaGames.Ferrick.Managers;
using KorvantaGames.QuillonModule.Models;
using Valquor.Platform;

namespace KorvantaGames.QuillonModule.Android;

/// <summary>
/// Sends every notification on one channel, inside the delivery window. The system's own repeats would leave that window, so a
/// repeating notification is sent as several, with ids <see cref="RepeatIdSeed"/> apart.
/// </summary>
public sealed class AndroidNotificationPlatform : INotificationPlatform, IAndroidNotificationPlatformExtensions
{
    /// <summary>
    /// A repeating notification with id 5 takes 5, 1005, 2005 and 3005, so no other notification
    /// may use those ids.
    /// </summary>
    public const int RepeatIdSeed = 1000;
    /// <summary>
    /// Records store only that a notification repeats, not how often, so lowering this number would
    /// leave later occurrences of stored ones out of reach of a cancel.
    /// </summary>
    public const int RepeatCount = 4;

    private const int DefaultImportance = 3;

    private readonly INotificationService _service = Sdk.Notifications;
    private NotificationIntent? _reportedIntent;

    /// <summary>
    /// The handlers are set first because the check at the end may already report the click that
    /// opened the application, before the caller has the new object.
    /// </summary>
    public AndroidNotificationPlatform(NotificationDelegate? notificationClicked, NotificationDelegate? notificationReceived)
    {
        NotificationClicked = notificationClicked;
        NotificationReceived = notificationReceived;
        PauseStateManager.Paused.Subscribe(OnPauseStateChanged);
        // The lambda reads the event on each delivery, so handlers added later are called too.
        _service.Received += intent => NotificationReceived?.Invoke(intent.Id, intent.Data);
        _service.RegisterChannel(Channel);
        _service.Initialize();
        CheckLastNotification();
    }

    public event NotificationDelegate? NotificationReceived;

    public event NotificationDelegate? NotificationClicked;

    public NotificationChannel Channel { get; } = new(
        $"{App.Identifier}_notifications", $"{App.Definition.Name} Notification Channel", "Application local notifications",
        DefaultImportance);

    public void ScheduleNotification(NotificationInfo notification)
    {
        var start = Quillon.GetStartTime(notification.TimeRangeStartHour);
        var end = Quillon.GetEndTime(notification.TimeRangeEndHour);
        // With a window of 7 to 22, a date at 23:30 becomes 07:00 of the next day.
        var date = Quillon.ClampToTimeRange(notification.GetDeliveryDate(), start, end);
        var repeating = notification.RepeatInterval.HasValue;
        foreach (var id in IdsOf(notification.Id, repeating))
        {
            if (Quillon.IsPastNotification(date))
            {
                Quillon.ModuleLogger.ErrorFormat(
                    "Notification {0} will be scheduled to next day due to invalid delivery date: {1}", id, date);
                // A whole day keeps the time of day, so the date stays inside the window, and
                // later occurrences count from the moved date.
                date = date.AddDays(1);
            }

            Send(notification, id, date);
            if (notification.RepeatInterval is { } interval)
            {
                // Each step starts from the clamped time: every 6 hours from 20:00, in a window of
                // 7 to 22, gives 20:00, then 02:00 moved to 07:00, then 13:00 and 19:00.
                date = Quillon.ClampToTimeRange(date + interval, start, end);
            }
        }

        // One record under the base id stands for all occurrences, and its Repeating flag is what
        // lets a cancel rebuild the other ids.
        Quillon.ScheduledNotifications.Add(new ScheduledNotification { Id = notification.Id, DeliveryDate = date, Repeating = repeating });
        Quillon.SaveNotifications();
    }

    public void CancelNotification(int id)
    {
        // The flag has to be read before the record is removed below. An id without a record is
        // treated as a single notification and still cancelled with the service.
        foreach (var each in IdsOf(id, Quillon.ScheduledNotifications.Exists(record => record.Id == id && record.Repeating)))
        {
            _service.CancelScheduled(each);
        }

        Quillon.ScheduledNotifications.RemoveAll(record => record.Id == id);
        Quillon.SaveNotifications();
    }

    public void CancelAllScheduledNotifications()
    {
        _service.CancelAllScheduled();
        Quillon.ScheduledNotifications.Clear();
        Quillon.SaveNotifications();
    }

    public void CancelAllDeliveredNotifications() => _service.CancelAllDisplayed();

    public void CancelDisplayedNotification(int id) => _service.CancelDisplayed(id);

    public bool ValidateNotification(int id) => _service.StatusOf(id) == NotificationStatus.Scheduled;

    private static IEnumerable<int> IdsOf(int id, bool repeating) =>
        Enumerable.Range(0, repeating ? RepeatCount : 1).Select(occurrence => id + occurrence * RepeatIdSeed);

    private void Send(NotificationInfo notification, int id, DateTime fireTime)
    {
        _service.Send(Channel.Id, new LocalNotification(id, notification.Title, notification.Body, fireTime)
        {
            SmallIcon = notification.SmallIcon ?? "",
            LargeIcon = notification.LargeIcon ?? "",
            IntentData = notification.ExtraData ?? "",
            ShouldAutoCancel = notification.ShouldAutoCancel,
        });
        Quillon.ModuleLogger.InfoFormat("Notification {0} scheduled! ({1:G})", id, fireTime);
    }

    private void OnPauseStateChanged(bool init, bool paused)
    {
        // Only an initial call in the paused state is passed over; checking on both pause and
        // resume does not count a click twice, since the reported intent is remembered.
        if (!(init && paused))
        {
            CheckLastNotification();
        }
    }

    /// <summary>The system keeps answering with the same intent until the next click, which must be counted only once.</summary>
    private void CheckLastNotification()
    {
        if (_service.LastIntent is { } intent && intent != _reportedIntent)
        {
            // Stored before the handlers run, so that one which throws or leads to another check
            // does not get the same click again.
            _reportedIntent = intent;
            NotificationClicked?.Invoke(intent.Id, intent.Data);
        }
    }
}
