using KorvantaGames.Ferrick;

namespace KorvantaGames.ZantheModule;

/// <summary>A provider of remote values.</summary>
public interface IRemoteSettingsService : IAsyncInitialize
{
    bool Ready { get; }

    void Initialize();

    /// <summary>The value of <paramref name="key"/>, converted for a field of <paramref name="type"/>.</summary>
    object? GetValue(Type type, string key);
}
