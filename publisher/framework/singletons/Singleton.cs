namespace KorvantaGames.Ferrick;

/// <summary>A plain object made on first use and kept for the run.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static readonly Lazy<T> LazyInstance = new(() => new T());

    public static T Instance => LazyInstance.Value;
}
