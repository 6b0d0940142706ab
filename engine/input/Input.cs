namespace Valquor.Engine;

public enum TouchPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>
/// This frame's input. The left mouse button is both the pointer and the one touch. Inside a physics step, the edges are those since
/// the step before, so that none is missed or seen twice.
/// </summary>
public static partial class Input
{
    private const float AxisPerScreenUnit = 0.1f;

    private static readonly Queue<Action> _pending = [];
    private static readonly HashSet<Key> _heldKeys = [];
    private static readonly Edges _frameEdges = new();
    private static readonly Edges _stepEdges = new();

    /// <summary>In screen units; outside the view during a drag that has left it.</summary>
    public static Vector2 PointerPosition { get; private set; } = Screen.Center;

    /// <summary>How far the pointer moved this frame, in screen units.</summary>
    public static Vector2 PointerDelta { get; private set; }

    /// <summary>This frame's movement as look axes, y up.</summary>
    public static Vector2 Axes => PointerDelta * AxisPerScreenUnit;

    public static bool PointerHeld { get; private set; }
    public static bool PointerPressed => Current.Pressed;
    public static bool PointerReleased => Current.Released;

    /// <summary>The hold ended this frame without a release (the focus lost, or <see cref="EndPress"/>): nothing may take it as one.</summary>
    public static bool PointerCancelled => Current.Cancelled;

    public static TouchPhase Touch =>
        PointerPressed ? TouchPhase.Began
        : PointerReleased ? TouchPhase.Ended
        : !PointerHeld ? TouchPhase.None
        : PointerDelta == Vector2.Zero ? TouchPhase.Stationary
        : TouchPhase.Moved;

    /// <summary>Wheel notches this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    private static Edges Current => Time.InPhysicsStep ? _stepEdges : _frameEdges;

    public static bool KeyHeld(Key key) => _heldKeys.Contains(key);

    public static bool KeyPressed(Key key) => Current.PressedKeys.Contains(key);

    public static bool KeyReleased(Key key) => Current.ReleasedKeys.Contains(key);

    /// <summary>
    /// Ends the pointer's hold from the next frame, without a release, as losing focus does: the button that is still down is not
    /// held any more, and letting it go is no release. For moments that end what a press was doing (a death, a popup, a restart).
    /// </summary>
    public static void EndPress() => _pending.Enqueue(Feed.CancelPointer);

    internal static void BeginFrame()
    {
        _frameEdges.Clear();
        (PointerDelta, Wheel, TypedText) = (Vector2.Zero, 0f, "");

        // What follows a press or release waits for the next frame, so a click within one frame is still seen as both, in place.
        while (!_frameEdges.Pressed && !_frameEdges.Released && _pending.TryDequeue(out var change))
            change();

        // A jump to where a touch begins is no drag.
        if (_frameEdges.Pressed)
            PointerDelta = Vector2.Zero;
        if (!App.IsFocused || Time.Scale == 0f)
            _stepEdges.Clear();
    }

    internal static void EndPhysicsStep() => _stepEdges.Clear();

    private sealed class Edges
    {
        public bool Pressed { get; set; }
        public bool Released { get; set; }
        public bool Cancelled { get; set; }
        public HashSet<Key> PressedKeys { get; } = [];
        public HashSet<Key> ReleasedKeys { get; } = [];

        public void Clear()
        {
            Pressed = Released = Cancelled = false;
            PressedKeys.Clear();
            ReleasedKeys.Clear();
        }
    }
}
