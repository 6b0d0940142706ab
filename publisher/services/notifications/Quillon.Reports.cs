/*
 * Passes deliveries and clicks on to the static events and turns a click's extra data into an
 * analytics event. Both handlers are given to the Android platform when the module starts. A click
 * is logged, then raised to subscribers, then parsed, and its event goes to Adjust and Firebase.
 * An exception from parsing or sending is logged and goes no further.
 */
using KorvantaGames.QuillonModule.Models;
using KorvantaGames.TavrinModule;
using KorvantaGames.TavrinModule.Services.Adjust;
using KorvantaGames.TavrinModule.Services.Firebase;

namespace KorvantaGames.QuillonModule;

public sealed partial class Quillon
{
    private const string ReportFormat = "{0} ID: {1}; Data: {2}";

    public static event NotificationDelegate? NotificationClicked;

    public static event NotificationDelegate? NotificationReceived;

    private static void OnNotificationReceived(int id, string data)
    {
        ModuleLogger.DebugFormat(ReportFormat, nameof(OnNotificationReceived), id, data);
        NotificationReceived?.Invoke(id, data);
    }

    /// <summary>The click that opened the application arrives while the module is still starting, so this needs no store.</summary>
    private static void OnNotificationClicked(int id, string data)
    {
        ModuleLogger.DebugFormat(ReportFormat, nameof(OnNotificationClicked), id, data);
        NotificationClicked?.Invoke(id, data);
        try
        {
            // A null payload, a missing name and an empty name all fail this pattern, while
            // malformed JSON throws and is logged below.
            if (string.IsNullOrEmpty(data) || NotificationEventData.FromJson(data) is not { Name.Length: > 0 } payload)
            {
                return;
            }

            SendToAnalytics(payload.Name, payload.Parameters);
        }
        catch (Exception exception)
        {
            ModuleLogger.Error(exception.Message);
            ModuleLogger.Error(exception.StackTrace);
        }

        // The platform's constructor can report a click before Platform is assigned, so the lambda
        // waits and reads the property only when it runs.
        Instance.WhenInitialized(() => (Platform as IAndroidNotificationPlatformExtensions)?.CancelDisplayedNotification(id));
    }

    private static void SendToAnalytics(string name, Dictionary<string, object?>? parameters)
    {
        // Only Adjust depends on the event being configured; Firebase is sent it in either case.
        if (Tavrin.Config.events.ContainsKey(name))
        {
            Send<IAdjustAnalyticsService>();
        }
        else
        {
            ModuleLogger.Error($"{name} doesn't exist in TavrinEvents.");
        }

        Send<IFirebaseAnalyticsService>();

        void Send<T>() where T : class, IAnalyticsService => Tavrin.Service<T>()?.SendCustom(TavrinUtility.GetToken<T>(name), parameters);
    }
}
