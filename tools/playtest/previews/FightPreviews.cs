/*
 * Assembles a miniature level in code and leaves the game's own spawners and enemy controller to
 * run it. The root holds the controller, which holds one group of four spots, each with a spawner
 * and a cover path. The tree is wired while inactive, then switched on, and timed events are added
 * last. The argument is searched for words, so "alert blast" sets off both.
 */
using Valquor.Content.Enemies;
using Valquor.Game;

namespace Valquor.Playtest;

internal static class FightPreviews
{
    /// <summary>
    /// A group of soldiers on patrol by two barrels, made and run by the game's own code. The argument "alert" sends them to cover
    /// after a second, "blast" then blows up a barrel among them.
    /// </summary>
    [Preview("fight")]
    private static void Fight(PreviewStage stage)
    {
        // Centre -0.5 and height 1 put the top of the collider at zero, level with the drawn
        // ground.
        stage.AddGround().Add<BoxCollider>(floor => (floor.Center, floor.Size) = (new Vector3(0, -0.5f, 0), new Vector3(200, 1, 200)));
        var root = new SceneObject("Level");
        // Inactive until the prefabs, paths and props are in place, so that no component starts on
        // fields still unset.
        root.SetActive(false);
        var level = root.Add<Valquor.Game.Controller.Level>();
        var enemies = root.AddChild("Enemies").Add<Valquor.Game.Controller.EnemyController>();
        var group = enemies.SceneObject.AddChild("Group");
        group.Add<EnemySpawner>();
        EnemyType[] kinds = [EnemyType.RifleEnemy, EnemyType.RocketEnemy, EnemyType.ArmoredEnemy, EnemyType.CowardEnemy];
        for (var i = 0; i < kinds.Length; i++)
        {
            // The four spots stand at x = -3.75, -1.25, 1.25 and 3.75, turned to face the camera.
            var spot = group.AddChild(kinds[i].ToString(), new Vector3((i - 1.5f) * 2.5f, 0, 10));
            spot.Transform.Rotation = Quaternion.Euler(0, 180, 0);
            // The path starts on the soldier's own spot and ends 3 nearer the camera and a little
            // wider: the rifleman goes from x = -3.75 to -4.8.
            var cover = group.AddChild(kinds[i] + " cover").Add<WaypointPath>();
            cover.AddWaypoint(spot.Transform.Position);
            cover.AddWaypoint(new Vector3((i - 1.5f) * 3.2f, 0, 7));
            // The remainder gives the four soldiers cover types 0 to 3, so each shows a different
            // one.
            spot.Add<EnemySpawner>(spawner => (spawner.EnemyPrefab, spawner.coverPath, spawner.TakeCover) =
                (EnemyTemplates.Of(kinds[i]), cover, (EnemySpawner.TakeCoverType)(i % 4)));
        }
        enemies.enemyPosList = [group];
        LevelObjectTemplates.Place("Barrel", root, new Vector3(-1.2f, 0, 8.5f));
        LevelObjectTemplates.Place("Barrel", root, new Vector3(-0.5f, 0, 8.9f));
        LevelObjectTemplates.Place("ElectricalBox", root, new Vector3(4.5f, 0, 9.5f), 180);
        root.SetActive(true);
        stage.Look(new Vector3(0, stage.Arg.Contains("blast", StringComparison.Ordinal) ? 8f : 3f, -12), new Vector3(0, 1, 9), 55);
        if (stage.Arg.Contains("alert", StringComparison.Ordinal))
            root.Add<Valquor.Content.Enemies.LevelEvent>(alert => (alert.Delay, alert.Action) = (1, () => EnemyManager.Instance.EnemiesRunCover()));
        // Due 1.5 seconds after the alert, when the soldiers are already on the move. It sets off
        // the first explosive found under the root, and does nothing if there is none.
        if (stage.Arg.Contains("blast", StringComparison.Ordinal))
            root.Add<Valquor.Content.Enemies.LevelEvent>(blast => (blast.Delay, blast.Action) =
                (2.5f, () => root.GetInChildren<Valquor.Game.Miscellaneous.ExplosionObjects>()?.Explode(default)));
        // A third word, which can be joined with the other two.
        if (stage.Arg.Contains("crate", StringComparison.Ordinal))
        {
            // A crate hung over the rifleman, and a real bullet at its rope a second in.
            var crate = LevelObjectTemplates.Place("HangingCrate", root, new Vector3(-3.75f, 2.4f, 10.3f));
            var from = new Vector3(0, 1.5f, -2);
            // Worked out now and kept for the shot a second later, so the aim holds only while the
            // crate hangs where it was placed. The target is 2 above the rope's own position.
            var rope = crate.Descendant("Rope")!.Transform.Position + new Vector3(0, 2, 0);
            root.Add<Valquor.Content.Enemies.LevelEvent>(shot => (shot.Delay, shot.Action) = (1, () =>
                Valquor.Content.Player.Bullets.Vuvazu.Instantiate(null, made =>
                    made.Transform.SetPose(from, Quaternion.LookRotation(Vector3.Normalize(rope - from))))));
        }
    }
}
