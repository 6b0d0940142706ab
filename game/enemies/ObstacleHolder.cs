namespace Valquor.Game.Miscellaneous;

/// <summary>What holds a falling obstacle up, a rope or its hook: a shot on it lets the obstacle drop.</summary>
public class ObstacleHolder : AsBulletHiter
{
    public FallingObstacles? obstacle;

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        if (obstacle is { IsDestroyed: false } held && held.fallingBody is { IsKinematic: true })
        {
            held.TakeDamage();
            // Free of whatever it hung from, but still the level's, so that it goes with the level.
            if (LevelObjects.LevelRoot is { } level)
                held.SceneObject.SetParent(level);
        }

        bullet.isHited = true;
        base.OnHit(hit, bullet);
        AddAudio(hit.Point, 0);
    }
}
