using KorvantaGames.VordelModule;

namespace KorvantaGames.HaskettModule;

/// <summary>Where <see cref="Haskett"/> keeps the inventory.</summary>
public interface IHaskettDataStore
{
    Vordel GetVordel(VordelErrorHandler errorHandler);
}
