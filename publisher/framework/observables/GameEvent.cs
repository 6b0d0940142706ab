namespace KorvantaGames.Ferrick.Utilities;

/// <summary>An event as an object: anyone who holds it may subscribe to it or raise it.</summary>
public class GameEvent
{
    private Action? _subscribers;

    public void Subscribe(Action? cb) => CallbackList.Add(ref _subscribers, cb);

    public void Unsubscribe(Action? cb) => CallbackList.Remove(ref _subscribers, cb);

    public void Raise() => _subscribers?.Invoke();
}

/// <summary>A <see cref="GameEvent"/> that carries a value.</summary>
public class GameEvent<T>
{
    private EventCallback? _subscribers;

    public delegate void EventCallback(T data);

    public void Subscribe(EventCallback? cb) => CallbackList.Add(ref _subscribers, cb);

    public void Unsubscribe(EventCallback? cb) => CallbackList.Remove(ref _subscribers, cb);

    public void Raise(T data) => _subscribers?.Invoke(data);
}
