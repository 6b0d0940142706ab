using Valquor.Game.Controller;

namespace Valquor.Game;

/// <summary>The game's own ways of holding a path follower.</summary>
public static class PathFollowerActions
{
    /// <summary>Sets how fast the follower moves on; 0 holds it where it is.</summary>
    public static void ChangeSpeed(this PathFollower follower, float speed) => follower.Speed = speed;

    /// <summary>Pauses the movement until it is resumed; a pause for a time is replaced, so nothing resumes it by itself.</summary>
    public static void EnemyPause(this PathFollower follower, float seconds = 0) => follower.Pause();

    /// <summary>Pauses; after <paramref name="seconds"/>, if above 0, walks on and has the player play <paramref name="anim"/>.</summary>
    public static void PauseAndNextAnimstring(this PathFollower follower, float seconds = 0, string anim = "Walk")
    {
        follower.Pause();
        if (seconds > 0)
            follower.StartRoutine(WalkOn(follower, seconds, anim));
    }

    private static IEnumerator<Wait> WalkOn(PathFollower follower, float seconds, string anim)
    {
        yield return Wait.Seconds(seconds);
        follower.Resume();
        PlayerController.Instance._animationController?.AnyStateAnimControl(anim, anim, false);
        CameraManager.Instance.SetGameState(CameraManager.GameState.PlayerTPS);
    }
}
