namespace KorvantaGames.Ferrick.Utilities;

public static class KVGUtility
{
    public const string ConfigFolder = "Config/";

    /// <summary>
    /// The asset named after the type, or none. Every load gives the same object, which remote configuration writes into.
    /// </summary>
    public static T? LoadConfig<T>() where T : class => Resources.Load<T>(ConfigFolder + typeof(T).Name);

    /// <summary>The same for a type that is known only by its short name, as in a list of assets; none when there is no such type.</summary>
    public static object? LoadConfig(string typeName)
    {
        var type = App.Definition.Assemblies.SelectMany(assembly => assembly.GetExportedTypes()).FirstOrDefault(one => one.Name == typeName);
        return type is null ? null : typeof(KVGUtility).GetMethod(nameof(LoadConfig), 1, [])!.MakeGenericMethod(type).Invoke(null, null);
    }
}
