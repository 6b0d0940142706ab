namespace Valquor.Engine;

/// <summary>
/// The one instance of a type, kept in one place: registered by the instance itself or by whoever made it, found in the loaded
/// scenes, or made. A component is forgotten as it is destroyed, so <see cref="Current{T}"/> never gives a dead one. The rules of
/// when an instance is looked for, and what a second one does, belong to the bases that sit on top of this.
/// </summary>
public static class Singletons
{
    private static readonly Lock _gate = new();
    private static readonly Dictionary<Type, object> _current = [];

    /// <summary>The registered instance of <typeparamref name="T"/>, or null.</summary>
    public static T? Current<T>() where T : class
    {
        lock (_gate)
            return _current.TryGetValue(typeof(T), out var found) ? (T)found : null;
    }

    /// <summary>Makes <paramref name="instance"/> the one unless another is registered; true when it is the one.</summary>
    public static bool Claim<T>(T instance) where T : class
    {
        lock (_gate)
        {
            if (_current.TryGetValue(typeof(T), out var held))
                return held == instance;
            Register(instance);
            return true;
        }
    }

    /// <summary>Makes <paramref name="instance"/> the one, in place of any other.</summary>
    public static void Replace<T>(T instance) where T : class
    {
        lock (_gate)
            Register(instance);
    }

    /// <summary>Forgets <paramref name="instance"/> if it is the one, so that the next search looks again.</summary>
    public static void Forget<T>(T instance) where T : class
    {
        lock (_gate)
        {
            if (_current.TryGetValue(typeof(T), out var held) && held == instance)
                _current.Remove(typeof(T));
        }
    }

    /// <summary>The registered component, else the first active one in the loaded scenes, which is then registered.</summary>
    public static T? Find<T>() where T : Component
    {
        if (Current<T>() is { } registered)
            return registered;
        if (Scenes.Find<T>() is { } found)
            Replace(found);
        return Current<T>();
    }

    /// <summary>
    /// Makes a component on a new object that survives scene changes, registered before any of its callbacks run, which may ask for
    /// it.
    /// </summary>
    public static T Create<T>(string objectName) where T : Component, new()
    {
        var owner = new SceneObject(objectName);
        owner.KeepAcrossScenes();
        return owner.Add<T>(Replace);
    }

    /// <summary>The registered plain object, else one made with its constructor. It is made once, even if several threads ask.</summary>
    public static T Make<T>() where T : class, new()
    {
        lock (_gate)
        {
            if (_current.TryGetValue(typeof(T), out var made))
                return (T)made;
            var instance = new T();
            Register(instance);
            return instance;
        }
    }

    /// <summary>
    /// The first answer of <paramref name="resolve"/> for <typeparamref name="T"/>, kept for the run, null and destroyed included.
    /// Other threads wait for the one resolution; the thread that runs it, asking again from inside it, gets the registered instance.
    /// </summary>
    public static T? Once<T>(Func<T?> resolve) where T : class => Answer<T>.Get(resolve);

    /// <summary>Forgets a component that is being destroyed under whichever type it was registered.</summary>
    internal static void Destroyed(Component component)
    {
        // A plain loop: a query over the entries here was compiled at the first death of a fight, the frame the ragdolls fall in.
        // Removing entries while enumerating a dictionary is allowed.
        lock (_gate)
        {
            foreach (var (type, held) in _current)
            {
                if (held == component)
                    _current.Remove(type);
            }
        }
    }

    private static void Register<T>(T instance) where T : class
    {
        _current[typeof(T)] = instance;
        if (instance is Component component)
            component.IsSingleton = true;
    }

    private static class Answer<T> where T : class
    {
        private static readonly Lock _answerGate = new();
        private static volatile bool _answered;
        private static bool _resolving;
        private static T? _answer;

        public static T? Get(Func<T?> resolve)
        {
            if (_answered)
                return _answer;
            lock (_answerGate)
            {
                if (_answered)
                    return _answer;
                if (_resolving)
                    return Current<T>();
                _resolving = true;
                try
                {
                    _answer = resolve();
                }
                finally
                {
                    _resolving = false;
                    _answered = true;
                }
                return _answer;
            }
        }
    }
}
