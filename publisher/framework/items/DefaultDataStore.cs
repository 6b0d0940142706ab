/*
 * Opens the preference-backed store for the inventory, falling back to default settings where the
 * configuration gives none.
 */
using KorvantaGames.Ferrick;
using KorvantaGames.VordelModule;

namespace KorvantaGames.HaskettModule;

/// <summary>Keeps the inventory in the preference entry that the configuration names.</summary>
public sealed class DefaultDataStore : Singleton<DefaultDataStore>, IHaskettDataStore
{
    public Vordel GetVordel(VordelErrorHandler errorHandler)
    {
        // Without a configuration, a fresh HaskettConfig supplies the default id and AutoSave on.
        var config = Haskett.HasConfig ? Haskett.Config : new HaskettConfig();
        var id = string.IsNullOrWhiteSpace(config.VordelId) ? Haskett.DefaultVordelId : config.VordelId;
        return Vordel.Preferences(id, errorHandler, config.AutoSave);
    }
}
