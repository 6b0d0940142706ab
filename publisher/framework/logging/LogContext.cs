namespace KorvantaGames.Utilities;

/// <summary>The scene object that a log line is about. Scene objects and components convert to it.</summary>
public readonly struct LogContext
{
    private readonly SceneObject? _target;

    private LogContext(SceneObject? target) => _target = target;

    /// <summary>The object's name; none when it is missing or destroyed.</summary>
    public string? Name => _target.Exists() ? _target.Name : null;

    public static implicit operator LogContext(SceneObject? target) => new(target);

    public static implicit operator LogContext(Component? target) => new(target.Exists() ? target.SceneObject : null);

    internal static LogContext? Of(object? source) => source switch
    {
        SceneObject target => (LogContext)target,
        Component target => (LogContext)target,
        _ => default(LogContext?),
    };
}
