using KorvantaGames.Ferrick;

namespace KorvantaGames.TavrinModule;

/// <summary>One analytics destination behind <see cref="Tavrin"/>.</summary>
public interface IAnalyticsService : IAsyncInitialize
{
    bool Ready { get; }

    void Initialize();

    /// <summary>Sends the event that the event table knows as <paramref name="eventName"/>.</summary>
    void SendCustom(string? eventName, IDictionary<string, object?>? parameters = null);
}
