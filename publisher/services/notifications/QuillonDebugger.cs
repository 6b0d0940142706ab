/*
 * Adds debugger buttons that work on Quillon's list of scheduled notifications through its static
 * members.
 */
using KorvantaGames.Ferrick;

namespace KorvantaGames.QuillonModule;

public sealed class QuillonDebugger : ModuleDebugger<QuillonDebugger, Quillon, QuillonConfig>
{
    protected override void InitializeOptionalParameters()
    {
        // The label is the button's name in the debugger.
        AddOptionalButton("LogScheduledNotifications", LogScheduledNotifications);
        AddOptionalButton(
            "ValidateNotifications", () => Quillon.ScheduledNotifications.ForEach(each => Quillon.ValidateNotification(each.Id)));
        AddOptionalButton("CancelAllScheduledNotifications", Quillon.CancelAllScheduledNotifications);
    }

    private static void LogScheduledNotifications()
    {
        // Reads the module's list and not the system's, so the count is zero until the store is
        // open.
        Quillon.ModuleLogger.DebugFormat("Scheduled Notifications Count: {0}", Quillon.ScheduledNotifications.Count);
        Quillon.ScheduledNotifications.ForEach(Quillon.ModuleLogger.Debug);
    }
}
