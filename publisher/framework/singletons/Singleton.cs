namespace KorvantaGames.Ferrick;

/// <summary>A plain object made on first use and kept for the run.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    public static T Instance => Singletons.Make<T>();
}
