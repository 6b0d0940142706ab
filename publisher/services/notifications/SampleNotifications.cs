/*
 * Schedules the game's reminders on a pause and cancels them on a resume. Inject loads the
 * records, registers them with Zanthe and subscribes OnPause once both Zanthe and Quillon are
 * ready. OnPause chooses the reminders by session and either runs their send methods or cancels
 * their ids. The send methods work out a delivery time and meet in Send, which builds the
 * notification with its click event.
 */
using System.Globalization;
using KorvantaGames.Ferrick.Managers;
using KorvantaGames.QuillonModule.Builder;
using KorvantaGames.QuillonModule.Models;
using KorvantaGames.ZantheModule;
using KorvantaGames.ZantheModule.Attributes;

namespace KorvantaGames.QuillonModule.Samples.LiveOpsDefaultNotifications;

/// <summary>
/// The game's reminders: scheduled whenever it goes to the background and cancelled whenever it returns. A, B and D belong to the
/// first session; C and E to every one.
/// </summary>
public class SampleNotifications
{
    public const string ResourcePath = "Data/SampleNotifications";

    private const string FirstSessionKey = "FirstSession";
    /// <summary>
    /// Hours of the local day, as are the other bounds given to SendOnDay; 16.5 there means 16:30.
    /// </summary>
    private const double EveningStart = 19;
    private const double EveningEnd = 21;

    private static SampleNotifications _sampleNotifications = new();
    /// <summary>
    /// Keeps the answer for the rest of this run, because the stored flag is cleared as soon as it
    /// has been read.
    /// </summary>
    private static bool _isFirstSession;

    [RemoteSetting("notificationA", true, Parser.JSON)]
    public RemoteNotification? NotificationA;

    [RemoteSetting("notificationB", true, Parser.JSON)]
    public RemoteNotification? NotificationB;

    [RemoteSetting("notificationC", true, Parser.JSON)]
    public RemoteNotification? NotificationC;

    [RemoteSetting("notificationD", true, Parser.JSON)]
    public RemoteNotification? NotificationD;

    [RemoteSetting("notificationE", true, Parser.JSON)]
    public RemoteDayOfWeekNotification? NotificationE;

    private static bool FirstSession
    {
        // A missing key reads as 1, so an installation that has never stored the flag counts as
        // being in its first session.
        get => Preferences.GetInt(FirstSessionKey, 1) == 1;
        set => Preferences.SetInt(FirstSessionKey, value ? 1 : 0);
    }

    public static void SendNotificationA()
    {
        // The platform may still move this time: with the default window of 7 to 22, leaving at
        // 21:00 asks for 23:00 and is delivered at 07:00 the next day.
        var delay = TimeSpan.FromHours(2);
        Send("A", _sampleNotifications.NotificationA, Clock.Now + delay, Quillon.GetBuilder().WithDeliveryDelay(delay));
    }

    public static void SendNotificationB() => SendOnDay("B", _sampleNotifications.NotificationB, 1, EveningStart, EveningEnd);

    public static void SendNotificationC() => SendOnDay("C", _sampleNotifications.NotificationC, 2, 16.5, 18);

    public static void SendNotificationD() => SendOnDay("D", _sampleNotifications.NotificationD, 7, EveningStart, EveningEnd);

    /// <summary>On the first Wednesday that is at least a week away.</summary>
    public static void SendNotificationE() => SendOnDay(
        "E", _sampleNotifications.NotificationE, 7 + (DayOfWeek.Wednesday - Clock.Now.DayOfWeek + 7) % 7, EveningStart, EveningEnd);

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject()
    {
        // The loaded record set has to be in the field before it is registered, so that Zanthe and
        // OnPause work with the same instance.
        _sampleNotifications = Resources.Require<SampleNotifications>(ResourcePath);
        Zanthe.RegisterConfig(_sampleNotifications);
        // Pauses that happen before both modules are ready schedule nothing.
        Zanthe.Instance.WhenReady(_ => Quillon.Instance.WhenReady(_ =>
        {
            PauseStateManager.Paused.Subscribe(OnPause);
            if (FirstSession)
            {
                FirstSession = false;
                _isFirstSession = true;
            }
        }));
    }

    private static void OnPause(bool init, bool paused)
    {
        if (init || !Quillon.Instance.Ready)
        {
            return;
        }

        var asset = _sampleNotifications;
        (RemoteNotification? Record, Action Send)[] firstSession =
            [(asset.NotificationA, SendNotificationA), (asset.NotificationB, SendNotificationB), (asset.NotificationD, SendNotificationD)];
        (RemoteNotification? Record, Action Send)[] everySession =
            [(asset.NotificationC, SendNotificationC), (asset.NotificationE, SendNotificationE)];
        foreach (var (record, send) in _isFirstSession ? [.. firstSession, .. everySession] : everySession)
        {
            if (paused)
            {
                // Each send method checks its own record, so the null check is needed only for
                // cancelling.
                send();
            }
            else if (record is not null)
            {
                Quillon.CancelNotification(record.id);
            }
        }
    }

    /// <summary>At this time of day some days from now, held between two hours of that day.</summary>
    private static void SendOnDay(string label, RemoteNotification? record, int daysAhead, double earliestHour, double latestHour)
    {
        var now = Clock.Now;
        // Between 19 and 21, a pause at 14:30 gives 19:00, one at 20:15 keeps 20:15 and one at
        // 23:00 gives 21:00.
        var ticks = Math.Clamp(now.TimeOfDay.Ticks, TimeSpan.FromHours(earliestHour).Ticks, TimeSpan.FromHours(latestHour).Ticks);
        // Days count from today's midnight, so 1 is tomorrow. For E on a Thursday the offset is 7
        // + (3 - 4 + 7) % 7 = 13 days, which is a Wednesday.
        var date = now.Date.AddDays(daysAhead).AddTicks(ticks);
        Send(label, record, date, Quillon.GetBuilder().WithDeliveryDate(date));
    }

    /// <summary>
    /// The delivery time serves only the log line; the builder already carries the delay or date
    /// that decides the schedule.
    /// </summary>
    private static void Send<T>(string label, RemoteNotification? record, DateTime delivery, T builder) where T : INotificationSettings<T>
    {
        if (record is null)
        {
            return;
        }

        // Travels as JSON and comes back with the click, where Quillon sends it to analytics; the
        // id, an int here, arrives there as a long. Adjust receives it only if this name is among
        // the configured events.
        var click = new NotificationEventData { Name = "notification_opened", Parameters = new() { ["notification_id"] = record.id } };
        builder.Override().ShowInForeground()
            .WithId(record.id).WithTitle(record.title).WithBody(record.body)
            .WithSmallIcon("icon_0").WithLargeIcon("icon_1")
            .WithExtraData(click.ToJson())
            .Build();
        Log.Info($"{label}: {delivery.ToString("G", CultureInfo.InvariantCulture)}");
    }
}
