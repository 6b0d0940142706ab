/*
 * Checks when notifications are due, how they are scheduled and cancelled around focus changes,
 * and how the permission prompt affects start-up. Most tests start the game through StartUpWorld,
 * move its calendar, and then read what the simulated phone holds through Phone. Losing focus
 * schedules the reminders and regaining it cancels them, so the order of SetFocus calls decides
 * what a test sees. Tests that need a second launch quit the first host and pass its profile
 * directory to FreshWorld.Run.
 */
using System.Globalization;
using KorvantaGames.Ferrick;
using KorvantaGames.QuillonModule;
using KorvantaGames.Tests.Framework;
using Valquor.Platform;
using static KorvantaGames.Tests.PublisherWorld;

namespace KorvantaGames.Tests.Device;

public class NotificationTests
{
    /// <summary>
    /// The cast holds only while the simulated service is installed in Sdk.Notifications.
    /// </summary>
    private static NotificationStandIn Phone => (NotificationStandIn)Sdk.Notifications;

    [Fact]
    public void TheDeliveryWindowMovesATimeToItsNextStart()
    {
        var day = new DateTime(2030, 1, 10);
        (float Start, float End, double Hour, double Expected)[] cases =
        [
            (7, 22, 6.5, 7), (7, 22, 7, 7), (7, 22, 21.9, 21.9), (7, 22, 22, 31),
            (22, 6, 23, 23), (22, 6, 3, 3), (22, 6, 6, 22), (9, 9, 4, 4),
        ];
        // The start of the window is inclusive and the end exclusive: with 7 to 22, hour 22 moves
        // to 31, which is 07:00 the next day. A window from 22 to 6 spans midnight, so 03:00 stays
        // and 06:00 moves to 22:00 of the same day. Equal bounds leave the time alone.
        Assert.All(cases, each =>
            Assert.Equal(day.AddHours(each.Expected), Quillon.ClampToTimeRange(day.AddHours(each.Hour), each.Start, each.End)));

        (double Hours, bool Safe)[] repeats = [(0, true), (24, true), (12, true), (-12, true), (8, false), (1.5, false)];
        // A repeat is safe when no occurrence, counted from 08:00, leaves the window of 7 to 22.
        // Twelve hours alternate between 08:00 and 20:00; eight hours reach midnight, and one and
        // a half hours reach 23:00.
        Assert.All(repeats, each => Assert.Equal(each.Safe, Quillon.IsSafeRepeat(day.AddHours(8), 7, 22, TimeSpan.FromHours(each.Hours))));
    }

    [Fact]
    public void RepeatsAreSentAsFourInsideTheWindowAndCancelledTogether()
    {
        var today = SetTime(StartUpWorld.Complete(), DayOfWeek.Monday, 12);
        Quillon.GetBuilder().WithId(9).WithDeliveryPeriod(9, 23).WithDeliveryDate(today.AddHours(20)).Repeat(TimeSpan.FromHours(2)).Build();
        Quillon.GetBuilder().WithDeliveryDate(today.AddHours(-16)).WithId(8).Build();
        // The repeats take the base id plus 1000, 2000 and 3000. The first of them moves to 09:00
        // the next morning, and the later ones count two hours on from there.
        Assert.Equal(["9 +0 20:00", "1009 +1 09:00", "2009 +1 11:00", "3009 +1 13:00", "8 +0 08:00"], Schedule(today));
        Assert.True(Quillon.ValidateNotification(2009));

        // Cancelling the base id removes its three repeats too and leaves the other notification.
        Quillon.CancelNotification(9);
        Assert.Equal(["8 +0 08:00"], Schedule(today));
    }

    [Fact]
    public void LeavingSchedulesTheRemindersAndReturningCancelsThem()
    {
        var host = StartUpWorld.Complete();
        (DayOfWeek Day, double Hour, string[] Expected)[] cases =
        [
            (DayOfWeek.Monday, 10.25, ["1 +0 12:15", "2 +1 19:00", "4 +7 19:00", "3 +2 16:30", "5 +9 19:00"]),
            (DayOfWeek.Wednesday, 20.5, ["1 +1 07:00", "2 +1 20:30", "4 +7 20:30", "3 +2 18:00", "5 +7 20:30"]),
            (DayOfWeek.Thursday, 23.75, ["1 +1 07:00", "2 +1 21:00", "4 +7 21:00", "3 +2 18:00", "5 +13 21:00"]),
        ];
        // Reminder 1 comes two hours after leaving, so 10:15 gives 12:15, but 22:30 is too late
        // and becomes 07:00. Reminders 2 and 4 come one and seven days later at the hour of
        // leaving, held between 19:00 and 21:00. Reminder 5 falls on a Wednesday at least a week
        // away: 9 days from Monday, 7 from Wednesday, 13 from Thursday.
        foreach (var (day, hour, expected) in cases)
        {
            var today = SetTime(host, day, hour);
            host.SetFocus(false);
            Assert.Equal(expected, Schedule(today));
            // Coming back empties the schedule, so the next round starts clean.
            host.SetFocus(true);
            Assert.Empty(Phone.Scheduled);
        }
    }

    [Theory]
    [InlineData("de", "Dein Gewehr ist geladen", "Neue Ziele sind aufgetaucht. Geh in Stellung!")]
    [InlineData("fr", "Your rifle is loaded", "New targets have moved in. Take your position!")]
    public void TheRemindersAreWrittenInThePlayersLanguage(string language, string title, string text)
    {
        Platform("language", language);
        var host = StartUpWorld.Complete();
        host.SetFocus(false);
        var first = Phone.Scheduled.First(each => each.Id == 1);
        Assert.Equal((title, text), (first.Title, first.Text));
    }

    [Fact]
    public void AReminderDueAtTheNextLaunchShowsAsAToastWhoseClickIsReportedOnce()
    {
        var first = StartUpWorld.Complete();
        // Quitting leaves the reminders scheduled in the profile, where the next launch finds
        // them.
        first.Quit();
        FreshWorld.Run(
            static profile =>
            {
                var clicks = new List<int>();
                // Subscribed before the launch, so that a click reported during start-up is
                // counted as well.
                Quillon.NotificationClicked += (id, _) => clicks.Add(id);
                var host = StartUpWorld.Begin(profile);
                // Twenty days is past the latest reminder, which is at most 13 days away.
                host.Calendar.Advance(TimeSpan.FromDays(20).TotalSeconds);
                Assert.True(host.RunUntil(() => Scenes.Find<ReminderToast>().Exists()));
                Tap(host, "Reminder");
                host.Run(5);
                // The extra focus changes would show a click being reported again. The last one
                // leaves the game, the state in which reminders are scheduled.
                Array.ForEach([false, true, false], host.SetFocus);

                Assert.Equal([5], clicks);
                Assert.Single(Journal.Of("firebase", "LogEvent"), entry => entry.Args.ToJsonString().Contains("notification_opened"));
                Assert.Equal(0, Logged("doesn't exist in TavrinEvents."));
                Assert.DoesNotContain(Phone.Shade, each => each.Id == 5);
                Assert.Equal([3, 5], Phone.Scheduled.Select(each => each.Id));
            },
            first.ProfileDirectory);
    }

    [Fact]
    public void DenyingThePromptStillStartsTheModuleButNotInTheNextRun()
    {
        var host = StartUpWorld.Begin(answersPrompt: false);
        Assert.True(host.RunUntil(() => Overlay.Top is PermissionPrompt));
        Assert.False(Quillon.ValidateNotification(1));
        // The prompt stays unanswered for four seconds, which UserResponseDuration must report to
        // within 0.3.
        host.Run(4);
        Tap(host, "Deny");
        Assert.True(host.RunUntil(() => Quillon.Instance.Ready && StartUpWorld.IsReleased));
        Assert.Equal(4, Quillon.Instance.UserResponseDuration, tolerance: 0.3);
        host.Quit();

        FreshWorld.Run(
            static profile =>
            {
                // The refusal is remembered in the profile, so this launch completes with the
                // module disabled and nothing is shown after twenty days.
                var host = StartUpWorld.Complete(profile);
                host.Calendar.Advance(TimeSpan.FromDays(20).TotalSeconds);
                host.Run(2);
                Assert.Equal((FailureReason.Disabled, 0), (Quillon.Instance.FailureReason, Phone.Shade.Count));
            },
            host.ProfileDirectory);
    }

    [Fact]
    public void ARequestThatIsAlreadyPendingIsWaitedFor()
    {
        Platform("notifications.permission", "RequestPending");
        var host = StartUpWorld.Begin();
        host.Run(5);
        Assert.Equal(InitializationResult.Initializing, Quillon.Instance.State.Value);

        // The module notices the changed permission by itself, and the journal shows that it made
        // no request of its own.
        Platform("notifications.permission", "Allowed");
        Assert.True(host.RunUntil(() => Quillon.Instance.Ready));
        Assert.Empty(Journal.Of("notifications", "RequestPermission"));
    }

    private static void Tap(HeadlessHost host, string button)
    {
        host.Step();
        // Single throws unless exactly one button bears the name, so a tap cannot land on a
        // namesake.
        var rect = Scenes.FindAll<Button>().Single(each => each.SceneObject.Name == button).Rect;
        // The centre is in the button's local space and has to be taken through its world matrix
        // to become a tap position.
        var middle = Vector3.Transform(new Vector3(rect.LocalRect.Center, 0), rect.WorldMatrix);
        host.Tap(new Vector2(middle.X, middle.Y));
    }

    /// <summary>Moves the calendar on to an hour of the next such day, and gives that day.</summary>
    private static DateTime SetTime(HeadlessHost host, DayOfWeek day, double hour)
    {
        // Adding 7 keeps the step between 1 and 13 days, so the calendar only moves forward. From
        // Wednesday to Monday it is 7 + 1 - 3 = 5 days, and from a day to the same day a full
        // week.
        var date = Clock.Now.Date.AddDays(7 + day - Clock.Now.DayOfWeek);
        host.Calendar.Advance((date.AddHours(hour) - Clock.Now).TotalSeconds);
        return date;
    }

    /// <summary>
    /// Counts days between calendar dates, not spans of 24 hours, so 07:00 tomorrow reads +1 even
    /// late in the evening. The order is the one in which the phone holds the notifications.
    /// </summary>
    private static IEnumerable<string> Schedule(DateTime today) => Phone.Scheduled.Select(each =>
        string.Create(CultureInfo.InvariantCulture, $"{each.Id} +{(each.FireTime.Date - today).Days} {each.FireTime:HH:mm}"));
}
