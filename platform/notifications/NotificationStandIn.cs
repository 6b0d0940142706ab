/*
 * Simulates the system's notifications on top of one saved state. Send and the cancel methods edit
 * that state through Change, which saves it after each success. Once the first scene has loaded,
 * DeliverDue runs every second, takes due reminders off the schedule and, if permission is given,
 * puts them in the shade, raises Received and shows a toast. A tap on the toast leads to Click,
 * which sets LastIntent and then suspends and resumes the game.
 */
namespace Valquor.Platform;

/// <summary>
/// Keeps the permission, the schedule and the shade across runs. A reminder that has come due by the calendar moves to the shade and
/// shows as a toast in the window; of several that come due together, the latest does.
/// </summary>
public sealed class NotificationStandIn() : StandIn("notifications"), INotificationService
{
    private const double DeliveryCheckSeconds = 1;

    private readonly StateFile<State> _file = new("notifications");
    /// <summary>
    /// True from the request until Decide runs; it is not saved, so a prompt left open does not
    /// stay pending in the next run.
    /// </summary>
    private bool _isAsking;
    private ReminderToast? _toast;

    public event Action<NotificationIntent>? Received;

    /// <summary>
    /// The setting overrides the player's saved answer, but not a request still under way.
    /// </summary>
    public NotificationPermission Permission =>
        _isAsking ? NotificationPermission.RequestPending : Setting("permission", _file.Value.Permission);

    public NotificationIntent? LastIntent { get; private set; }

    public IReadOnlyList<LocalNotification> Scheduled => _file.Value.Scheduled;

    /// <summary>What has been delivered and not yet cleared away.</summary>
    public IReadOnlyList<LocalNotification> Shade => _file.Value.Shade;

    public void RequestPermission()
    {
        Answer(nameof(RequestPermission), null, shown =>
        {
            // A preset answer skips the prompt, and a call told to fail counts as a refusal.
            // Without a preset the prompt decides; if it cannot be opened, the answer is no, so
            // the request does not stay pending.
            var preset = shown ? Setting<bool?>("promptAnswer", null) : false;
            if (preset is not null
                || Overlay.Open<PermissionPrompt>(PermissionPrompt.TemplatePath, prompt => prompt.Answered += Decide) is null)
            {
                Decide(preset ?? false);
            }
        });
        // Set after Answer, so a call that throws leaves nothing pending. The answer cannot have
        // come yet, because Later never runs within the current call.
        _isAsking = true;
    }

    public void RegisterChannel(NotificationChannel channel) => Call(nameof(RegisterChannel), channel);

    public void Initialize() => Call(nameof(Initialize));

    public void Send(string channelId, LocalNotification notification) => Change(nameof(Send), new { channelId, notification }, state =>
    {
        // Removing the old entry first keeps each id at most once in the schedule.
        state.Scheduled.RemoveAll(each => each.Id == notification.Id);
        state.Scheduled.Add(notification);
    });

    /// <summary>
    /// The schedule is asked first, so an id that was delivered and then sent again counts as
    /// scheduled.
    /// </summary>
    public NotificationStatus StatusOf(int id) =>
        Scheduled.Any(each => each.Id == id) ? NotificationStatus.Scheduled
        : Shade.Any(each => each.Id == id) ? NotificationStatus.Delivered
        : NotificationStatus.Unknown;

    public void CancelScheduled(int id) =>
        Change(nameof(CancelScheduled), new { id }, state => state.Scheduled.RemoveAll(each => each.Id == id));

    public void CancelAllScheduled() => Change(nameof(CancelAllScheduled), null, state => state.Scheduled.Clear());

    public void CancelDisplayed(int id) =>
        Change(nameof(CancelDisplayed), new { id }, state => state.Shade.RemoveAll(each => each.Id == id));

    public void CancelAllDisplayed() => Change(nameof(CancelAllDisplayed), null, state => state.Shade.Clear());

    /// <summary>
    /// The player taps a notification in the shade, which takes the game out of the front for a moment and brings it back.
    /// </summary>
    public void Click(LocalNotification notification)
    {
        Record("Clicked", new { id = notification.Id });
        // Set before the game is suspended, so that code running on the return already finds the
        // click.
        LastIntent = new NotificationIntent(notification.Id, notification.IntentData);
        if (notification.ShouldAutoCancel)
        {
            CancelDisplayed(notification.Id);
        }

        // Suspend runs now, and only the Dispose that ends it is put off.
        Later(0, App.Suspend().Dispose);
    }

    /// <summary>
    /// Does nothing when another implementation has been assigned to Sdk.Notifications.
    /// </summary>
    [LoadHook(LoadPhase.AfterFirstScene)]
    private static void StartDelivering() => (Sdk.Notifications as NotificationStandIn)?.DeliverDue();

    private void DeliverDue()
    {
        // Booked before any work, so neither the early return nor an exception below ends the
        // cycle.
        Later(DeliveryCheckSeconds, DeliverDue);
        var state = _file.Value;
        var now = Clock.Now;
        if (!state.Scheduled.Exists(each => each.FireTime <= now))
        {
            return;
        }

        // Sorted by time so that the last entry is the latest. At 9:12, reminders for 9:00, 9:05
        // and 9:10 all reach the shade, and the one for 9:10 becomes the toast.
        var due = state.Scheduled.Where(each => each.FireTime <= now).OrderBy(each => each.FireTime).ToList();
        state.Scheduled.RemoveAll(due.Contains);
        // Without permission, due reminders are dropped: they have already left the schedule and
        // do not show up if permission comes later.
        if (Permission == NotificationPermission.Allowed)
        {
            due.ForEach(Deliver);
            ShowToast(due[^1]);
        }

        _file.Save();
    }

    private void Deliver(LocalNotification notification)
    {
        // A repeated reminder replaces its earlier copy in the shade.
        _file.Value.Shade.RemoveAll(each => each.Id == notification.Id);
        _file.Value.Shade.Add(notification);
        Record("Delivered", new { id = notification.Id, title = notification.Title });
        Faults.Guard(Received, new NotificationIntent(notification.Id, notification.IntentData));
    }

    private void ShowToast(LocalNotification notification)
    {
        // The previous toast goes first, so toasts do not pile up.
        _toast.OrNull()?.Dismiss();
        _toast = ReminderToast.Show(notification, () => Click(notification));
    }

    private void Decide(bool allowed)
    {
        _isAsking = false;
        // Saved even when the permission setting is present, which Permission keeps preferring.
        _file.Value.Permission = allowed ? NotificationPermission.Allowed : NotificationPermission.Denied;
        _file.Save();
        Record("PermissionAnswered", new { allowed });
    }

    private void Change(string call, object? args, Action<State> change)
    {
        // A call told to fail changes and saves nothing.
        if (Call(call, args))
        {
            change(_file.Value);
            _file.Save();
        }
    }

    private sealed class State
    {
        /// <summary>
        /// Starts as NotRequested, the enum's zero value.
        /// </summary>
        public NotificationPermission Permission { get; set; }
        public List<LocalNotification> Scheduled { get; set; } = [];
        public List<LocalNotification> Shade { get; set; } = [];
    }
}
