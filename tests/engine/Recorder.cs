/*
 * Logs component callbacks into one static list shared by all recorders, so that the order of
 * calls across several objects can be compared as a single string. Take returns the list and
 * empties it; whatever is not taken carries over into the next result, even from another test in
 * the same process.
 */
namespace Valquor.Engine.Tests;

/// <summary>Writes down its callbacks as "name.callback".</summary>
public sealed class Recorder : Component
{
    private static readonly List<string> _calls = [];

    public Action? EachFrame { get; set; }
    public Action? EachStep { get; set; }

    /// <summary>The calls since the last time, separated by blanks.</summary>
    public static string Take()
    {
        var taken = string.Join(' ', _calls);
        _calls.Clear();
        return taken;
    }

    /// <summary>Writes down something that is not a callback, in its place among them.</summary>
    public static void Write(string call) => _calls.Add(call);

    public static Recorder Named(string name, SceneObject? parent = null) => new SceneObject(name, parent).Add<Recorder>();

    public void Ping(float value) => Note($"ping{value}");

    protected override void OnCreated() => Note("created");
    protected override void OnEnabled() => Note("enabled");
    protected override void OnStart() => Note("start");
    /// <summary>
    /// Frames and physics steps leave no entry of their own; a delegate that wants one calls Write.
    /// </summary>
    protected override void OnFrame() => EachFrame?.Invoke();
    protected override void OnPhysicsStep() => EachStep?.Invoke();
    protected override void OnDisabled() => Note("disabled");
    protected override void OnDestroyed() => Note("destroyed");
    protected override void OnFocus(bool focused) => Note($"focus{focused}");
    protected override void OnPause(bool paused) => Note($"pause{paused}");
    protected override void OnQuit() => Note("quit");

    /// <summary>
    /// Ping(2) on an object named "a" is logged as "a.ping2".
    /// </summary>
    private void Note(string callback) => _calls.Add($"{SceneObject.Name}.{callback}");
}
