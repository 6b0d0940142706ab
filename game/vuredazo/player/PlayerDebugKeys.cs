namespace Valquor.Game.Controller;

/// <summary>
/// The keys of a tester's device: speed, kill all, die, win, and full health. The player reads them in its frame
/// (<see cref="ReadKeys"/>, <see cref="ReadHealKey"/>); they act on its route, its bullet, its death and its <see cref="PlayerHealth"/>.
/// </summary>
public sealed class PlayerDebugKeys : Component
{
    private PlayerController Player => field ??= Require<PlayerController>();

    private PlayerHealth Life => field ??= SceneObject.GetOrAdd<PlayerHealth>();

    /// <summary>C: full speed on the route; D: every enemy killed; K: death; V: the level won. Held keys act every frame.</summary>
    public void ReadKeys()
    {
        if (!Play.DebugKeysAllowed)
            return;
        if (Input.KeyHeld(Key.C))
            Player.playerPath?.Speed = 20;
        if (Input.KeyHeld(Key.D))
            KillAll();
        if (Input.KeyHeld(Key.K))
            Die();
        if (Input.KeyHeld(Key.V))
            Play.Level?.LevelCompleteState(LevelCompleteFactory.CreateLevelSuccessFinishedArgs());
    }

    /// <summary>Key 0: full health, once a press.</summary>
    public void ReadHealKey()
    {
        if (Play.DebugKeysAllowed && Input.KeyPressed(Key.Digit0))
            Life.Restore();
    }

    private void KillAll()
    {
        foreach (var enemy in Play.AliveEnemies().ToArray())
        {
            if (enemy.Get<DamageManager>() is not { } damage || Player.CurrentBullet is not { } bulletTemplate)
                continue;
            var bullet = bulletTemplate.Instantiate(Vector3.Zero, Quaternion.Identity).Get<AsBullet>();
            var head = enemy.GetInChildren<Hit_Head>()?.SceneObject ?? enemy;
            damage.ApplyDamage(300, Vector3.Zero, head, Vector3.Zero, false, 3, 1, bullet);
        }

        EnemyManager.Instance.EnemyDead(1, 0.8f);
    }

    /// <summary>The player's death, through the revive offer where one may be made. The dying runs on the player.</summary>
    private void Die()
    {
        var player = Player;
        Life.Points = -10;
        if (Play.CanRevive())
            Play.OpenRevive(Life.ShowOnBar, () => player.StartRoutine(player.PlayerDying(1, player.Transform)));
        else
            player.StartRoutine(player.PlayerDying(1, player.Transform));
    }
}
