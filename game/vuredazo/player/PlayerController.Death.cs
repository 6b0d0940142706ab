using KorvantaGames.VibrationModule;

namespace Valquor.Game.Controller;

/// <summary>The player's death: the fall in front of the killer and the level's failure, and the death pose on a mine line.</summary>
public partial class PlayerController
{
    /// <summary>The death: the camera on the player and the killer, the fall, and the level's failure.</summary>
    public IEnumerator<Wait> PlayerDying(float time, Transform enemyTransform)
    {
        VibrationManager.VibrateHigh(UIVibrationPreset.Error);

        // The aim dies with the player: the finger still down is no aim any more, and lifting it fires nothing.
        Input.EndPress();
        Play.Cameras?.SetGameState(CameraManager.GameState.PlayerDie, () =>
        {
            if (Play.Cameras?.PlayerDieTargetGroup is { } group)
            {
                group.Clear();
                group.Add(Transform, 1, 50);
                group.Add(enemyTransform, 1, 50);
            }
        }, null, 0, false);
        if (Character is { } model)
        {
            model.Aim?.Enabled = false;
            model.LookAt?.Enabled = false;
        }

        PlayAnimation("Dying");
        Gate.Disarm();
        yield return Wait.Seconds(time);
        Gate.Disarm();
        Play.Level?.LevelCompleteState(LevelCompleteFactory.CreateLevelFailFinishedArgs("Player_Died"));
        Play.SetDefeatText(LocalizationManager.Instance.GetLocalizationString("You Died") ?? "You Died");
    }

    /// <summary>The death pose after walking into a mine line, which fails the level itself.</summary>
    public void ExplodePlayer()
    {
        if (GetInParents<PathFollower>() is { } follower)
        {
            follower.Stop();
            follower.StopAllRoutines();
        }

        PlayAnimation("Dying");
    }
}
