namespace KorvantaGames.Ferrick;

public interface IAsyncInitialize
{
    /// <summary>Calls back exactly once, with success or failure: at once if the outcome is known, else when it arrives.</summary>
    void WhenReady(Action<InitializationResult>? callback);
}
