using KorvantaGames.TavrinModule;
using KorvantaGames.TavrinModule.Services.Firebase;

namespace Valquor.Game;

/// <summary>The economy's analytics events, sent through the Firebase outlet when one is registered.</summary>
internal static class EconomyAnalytics
{
    public static void Send(string eventName, Dictionary<string, object?> parameters) =>
        Tavrin.Service<IFirebaseAnalyticsService>()?.SendCustom(eventName, parameters);
}
