/*
 * Polls the tester's keys and drives the ordinary damage, death and level-end calls with them. The
 * keys in DebugKeys act on each call while held, whereas the heal key acts once a press.
 */
namespace Valquor.Game.Controller;

/// <summary>The keys of a tester's device: speed, kill all, die, win, and full health.</summary>
public partial class PlayerController
{
    private void DebugKeys()
    {
        if (!Play.DebugKeysAllowed)
            return;
        if (Input.KeyHeld(Key.C))
            playerPath?.Speed = 20;
        if (Input.KeyHeld(Key.D))
            DebugKillAll();
        if (Input.KeyHeld(Key.K))
            DebugDie();
        if (Input.KeyHeld(Key.V))
            Play.Level?.LevelCompleteState(LevelCompleteFactory.CreateLevelSuccessFinishedArgs());
    }

    private void DebugKillAll()
    {
        // Copied to an array first, since damage can change the set of living enemies during the
        // loop.
        foreach (var enemy in Play.AliveEnemies().ToArray())
        {
            if (enemy.Get<DamageManager>() is not { } damage || CurrentBullet is null)
                continue;
            var bullet = CurrentBullet.Instantiate(Vector3.Zero, Quaternion.Identity).Get<AsBullet>();
            // Without a head part the enemy object itself takes the hit.
            var head = enemy.GetInChildren<Hit_Head>()?.SceneObject ?? enemy;
            damage.ApplyDamage(300, Vector3.Zero, head, Vector3.Zero, false, 3, 1, bullet);
        }

        EnemyManager.Instance.EnemyDead(1, 0.8f);
    }

    private void DebugDie()
    {
        // Below zero, then either the revive offer, whose second callback starts the death, or the
        // death directly, with the player standing in as the killer.
        Health = -10;
        if (Play.CanRevive())
            Play.OpenRevive(UpdatePlayerUI, () => StartRoutine(PlayerDying(1, Transform)));
        else
            StartRoutine(PlayerDying(1, Transform));
    }

    /// <summary>Key 0: full health, once a press.</summary>
    private void DebugHealKey()
    {
        if (Play.DebugKeysAllowed && Input.KeyPressed(Key.Digit0))
            RegenerateHealth();
    }
}
