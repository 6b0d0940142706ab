namespace Valquor.Engine;

/// <summary>Authored things by path. Each is made when first asked for; after that the same path gives the same object.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Func<object>> _factories = [];
    private static readonly List<Func<string, Type, object?>> _sources = [];
    private static readonly Dictionary<string, object> _made = [];

    /// <summary>Registers a resource, replacing any other at that path.</summary>
    public static void Register(string path, Func<object> make)
    {
        _factories[path] = make;
        _made.Remove(path);
    }

    public static void Register(string path, Template template) => Register(path, () => template);

    /// <summary>Adds a source for unregistered paths. It is given the path and the type wanted, and answers null if it has nothing.</summary>
    public static void AddSource(Func<string, Type, object?> source) => _sources.Add(source);

    /// <summary>The resource at a path, or null if there is none of that type.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (_made.TryGetValue(path, out var resource))
            return resource as T;
        resource = _factories.GetValueOrDefault(path)?.Invoke();
        for (var i = 0; resource is null && i < _sources.Count; i++)
            resource = _sources[i](path, typeof(T));
        if (resource is not null)
            _made[path] = resource;
        return resource as T;
    }

    /// <summary>As <see cref="Load{T}"/>, for a resource that the game can go on without but should have: its absence is a fault.</summary>
    public static T? Expect<T>(string path) where T : class
    {
        var resource = Load<T>(path);
        if (resource is null)
            Faults.Missing(typeof(T).Name, path);
        return resource;
    }

    /// <summary>As <see cref="Load{T}"/>, for a resource that the caller cannot go on without.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"Missing {typeof(T).Name} \"{path}\"");

    /// <summary>The registered paths that start with a prefix, in the order of their registration.</summary>
    public static List<string> Paths(string prefix = "") => [.. _factories.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal))];

    public static List<T> LoadAll<T>(string folder) where T : class => [.. Paths(folder + "/").Select(Load<T>).OfType<T>()];

    /// <summary>Makes an instance of the template at an address in a later frame.</summary>
    public static InstanceHandle InstantiateAsync(string address, SceneObject? parent = null) => new(address, parent);
}
