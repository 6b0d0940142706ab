namespace Valquor.Game.Controller;

/// <summary>
/// The first sight of alerted enemies from a cover, which sends them running for theirs. The player looks in its frame
/// (<see cref="SightCheck"/>) and clears <see cref="EnemiesAreShown"/> for each new group and level.
/// </summary>
public sealed class PlayerEnemySight : Component
{
    public bool EnemiesAreShown;

    /// <summary>The first time alerted enemies are seen from a cover, they run for theirs.</summary>
    public void SightCheck(CameraManager? cameras)
    {
        var enemies = EnemyManager.Instance;
        if (!enemies.EnemiesAreAlerted || EnemiesAreShown || cameras?.MainCamera is not { } camera)
            return;
        foreach (var enemy in Play.AliveEnemies())
        {
            if (enemy.GetInChildren<Hit_Head>() is not { } head)
                continue;
            var viewport = camera.WorldToViewport(head.Transform.Position);
            if (viewport.X is < 0 or > 1 || viewport.Y is < 0 or > 1 || viewport.Z < 0)
                continue;
            var from = camera.Transform.Position;
            if (!Physics.Raycast(from, head.Transform.Position - from, out var hit) || hit.Collider.GetInParents<DamageManager>() is null)
                continue;
            enemies.EnemiesRunCover(false);
            EnemiesAreShown = true;
            return;
        }
    }
}
