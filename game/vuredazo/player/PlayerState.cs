namespace Valquor.Game.Controller;

/// <summary>Whether the player stands at a cover or is on the move.</summary>
public enum PlayerState
{
    Idle = 0,
    Walk = 1,
}

/// <summary>The two readiness bits of a shot: the scope camera is live, and the aim pose is reached.</summary>
[Flags]
public enum ShotState
{
    ShotisNotReady = 0,
    FpsisReady = 1,
    ShotAnimisReady = 2,
    ShotisReady = 3,
}
