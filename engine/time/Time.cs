namespace Valquor.Engine;

/// <summary>Game time and real time, in seconds. Both stand still within a frame.</summary>
public static class Time
{
    /// <summary>A longer frame, such as one that loads a level, slows the game down rather than making it jump.</summary>
    public const float LongestFrame = 1f / 3f;

    private static float _frameDelta;
    private static double _real;

    /// <summary>How fast game time runs. 0 stops it and the physics step, but not the frames.</summary>
    public static float Scale { get; set => field = MathF.Max(value, 0f); } = 1f;

    /// <summary>The game time between physics steps.</summary>
    public static float PhysicsStep { get; set => field = MathF.Max(value, 1e-4f); } = 0.02f;

    /// <summary>The game time that this frame covers; inside a physics step, that step.</summary>
    public static float DeltaTime => InPhysicsStep ? PhysicsStep : _frameDelta;

    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Game time since launch. It stands while the game is out of focus.</summary>
    public static float Now => (float)Precise;

    /// <summary>Real time since launch. It never stands.</summary>
    public static float RealTime => (float)_real;

    public static int FrameCount { get; private set; }
    public static bool InPhysicsStep { get; internal set; }

    internal static double Precise { get; private set; }
    internal static double PreciseReal => _real;

    internal static void Advance(float realSeconds)
    {
        FrameCount++;
        _real += realSeconds;
        UnscaledDeltaTime = MathF.Min(realSeconds, LongestFrame);
        _frameDelta = UnscaledDeltaTime * Scale;
        if (App.IsFocused)
            Precise += _frameDelta;
    }
}
