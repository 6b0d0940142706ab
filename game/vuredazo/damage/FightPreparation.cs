namespace Valquor.Game;

/// <summary>
/// Paces what a fight makes ahead of its need, hidden, so that the frame that needs it only shows it: the dead bodies of the soldiers
/// out, the soldiers of the group that opens next. One piece a frame, and none in a frame in which someone died, since the deaths,
/// their falls and the next group stepping out already fill that frame.
/// </summary>
internal static class FightPreparation
{
    private static int _workedAt = -1;
    private static int _deathAt = -1;

    /// <summary>Whether this frame may still take a piece of work.</summary>
    public static bool IsFree => _workedAt != Time.FrameCount && _deathAt != Time.FrameCount;

    /// <summary>Someone died in this frame.</summary>
    public static void NoteDeath() => _deathAt = Time.FrameCount;

    /// <summary>This frame's piece is being done.</summary>
    public static void Take() => _workedAt = Time.FrameCount;
}
