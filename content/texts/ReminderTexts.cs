using KorvantaGames.QuillonModule.Samples.LiveOpsDefaultNotifications;

namespace Valquor.Content;

/// <summary>
/// Puts the authored reminders into the player's language as they load. Remote configuration keeps whatever it was first given,
/// so the reminders stay in the language of the first run until a remote text replaces them.
/// </summary>
internal static class ReminderTexts
{
    [LoadHook(LoadPhase.Content)]
    private static void Register() => ConfigAssets.Amend<SampleNotifications>(reminders =>
    {
        RemoteNotification?[] all =
            [reminders.NotificationA, reminders.NotificationB, reminders.NotificationC, reminders.NotificationD, reminders.NotificationE];
        foreach (var reminder in all)
        {
            if (reminder is null)
            {
                continue;
            }

            reminder.title = GameTexts.Table.Find(reminder.title) ?? reminder.title;
            reminder.body = GameTexts.Table.Find(reminder.body) ?? reminder.body;
        }
    });
}
