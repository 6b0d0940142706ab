/*
 * Springs a trap on a shot: plays the animation, damages the enemy that trapDetector currently
 * holds, and moves the cameras before the default hit handling. With nobody inside, the animation
 * and achievement still happen, but there is no damage or mission credit.
 */
using KorvantaGames.VibrationModule;
using Valquor.Game.Managers;

namespace Valquor.Game;

/// <summary>A trap: shooting it springs it on the enemy standing in it.</summary>
public class Hit_Trap : AsBulletHiter
{
    public Animator? TrapAnimator;
    public TrapDetector? trapDetector;

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        var player = Play.Player;
        player?.DelayReloadForCamera(1);
        LevelObject.GoOff(SceneObject);
        AchievementManager.Instance.AddAchievement(AchievementType.Trap);
        TrapAnimator?.Play("BearTrap");
        var enemies = EnemyManager.Instance;
        if (enemies.enemyList.Count > 0 && player?.CurrentWeapon == (int)CoverWeapon.Pistol)
            enemies.EnemiesRunCover(false);
        SceneObject.Parent?.Get<Outline>()?.DestroyComponent(0.001f);
        if (trapDetector?.damageManager is { } caught)
        {
            caught.ApplyDamage(5000, Vector3.Zero, SceneObject, 0, true, false, false);
            BattlePassManager.Instance.AddMissionRequirement(BattlePassMission.Trap);
        }

        // The count is read again after the damage, so if the trap's kill has emptied the list the
        // player is not sent back to cover.
        if (enemies.enemyList.Count > 0)
            player?.ReturnToCover();
        Play.Cameras?.SetGameState(CameraManager.GameState.TrapCam, null, null, 0, false);
        Play.AimCutCamera(CameraManager.GameState.TrapCam, Transform);
        base.OnHit(hit, bullet);
        GetInChildren<Outline>()?.Width = 0;
        AddAudio(hit.Point, 0);
    }

    /// <summary>
    /// Left empty so that the base class's own step does not run.
    /// </summary>
    protected override void OnCreated() { }

    protected override void OnStart() { }
}
