namespace Valquor.Game
{
    /// <summary>The weapon slot in hand; also the slot of the equipped weapon data.</summary>
    public enum CoverWeapon
    {
        Vuvazu = 0,
        Pistol = 1,
        Rocket = 2,
    }
}

namespace Valquor.Game.Controller
{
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
}
