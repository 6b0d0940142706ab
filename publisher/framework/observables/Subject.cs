using KorvantaGames.Ferrick.Utilities;

namespace Utilities;

/// <summary>An observable value: subscribers hear the current value when they subscribe, and every different one after it.</summary>
public class Subject<T>(T initialValue)
{
    private SubscriptionCallback? _subscribers;
    private T _value = initialValue;

    /// <param name="init">True for the call made at subscription, false for a change.</param>
    /// <param name="value">The value being reported.</param>
    public delegate void SubscriptionCallback(bool init, T value);

    public T Value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value))
            {
                return;
            }

            _value = value;
            _subscribers?.Invoke(false, value);
        }
    }

    public static implicit operator T(Subject<T> subject) => subject.Value;

    public void Subscribe(SubscriptionCallback? callback)
    {
        CallbackList.Add(ref _subscribers, callback);
        callback?.Invoke(true, _value);
    }

    /// <summary>Removes the most recent registration of the callback.</summary>
    public void Unsubscribe(SubscriptionCallback? callback) => CallbackList.Remove(ref _subscribers, callback);
}
