namespace KorvantaGames.Ferrick.Utilities;

public static class KVGUtility
{
    public const string ConfigFolder = "Config/";

    /// <summary>
    /// The asset named after the type, or none. Every load gives the same object, which remote configuration writes into.
    /// </summary>
    public static T? LoadConfig<T>() where T : class => Resources.Load<T>(ConfigFolder + typeof(T).Name);
}
