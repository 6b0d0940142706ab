using Valquor.Content.Enemies;
using Valquor.Game;

namespace Valquor.Playtest;

internal static class EnemyPreviews
{
    /// <summary>The five enemy soldiers as levels make them, side by side.</summary>
    [Preview("enemies")]
    private static void Soldiers(PreviewStage stage)
    {
        stage.AddGround();
        var kinds = Enum.GetValues<EnemyType>();
        for (var i = 0; i < kinds.Length; i++)
            EnemyTemplates.Of(kinds[i]).Instantiate(new Vector3((i % 3 - 1) * 1.3f, 0, i / 3 * -2.2f), Quaternion.Euler(0, 165, 0));
        stage.Look(new Vector3(0, 2.2f, -13f), new Vector3(0, 1.1f, 0), 32);
    }

    /// <summary>Every level object, or the one named by the argument.</summary>
    [Preview("level-objects")]
    private static void Things(PreviewStage stage)
    {
        stage.AddGround();
        var names = stage.Arg == "" ? LevelObjectTemplates.Names.ToList() : [stage.Arg];
        const int perRow = 4;
        for (var i = 0; i < names.Count; i++)
        {
            var at = new Vector3((i % perRow - (perRow - 1) / 2f) * 8, 0, i / perRow * 9);
            Resources.Require<Template>(LevelObjectTemplates.Folder + names[i]).Instantiate(at, Quaternion.Euler(0, 200, 0));
        }
        var rows = (names.Count + perRow - 1) / perRow;
        var middle = new Vector3(0, 1, (rows - 1) * 4.5f);
        stage.Look(middle + new Vector3(0, 14 + rows * 4, -20 - rows * 6), middle, 50);
    }
}

internal static class FightPreviews
{
    /// <summary>
    /// A group of soldiers on patrol by two barrels, made and run by the game's own code. The argument "alert" sends them to cover
    /// after a second, "blast" then blows up a barrel among them.
    /// </summary>
    [Preview("fight")]
    private static void Fight(PreviewStage stage)
    {
        stage.AddGround().Add<BoxCollider>(floor => (floor.Center, floor.Size) = (new Vector3(0, -0.5f, 0), new Vector3(200, 1, 200)));
        var root = new SceneObject("Level");
        root.SetActive(false);
        var level = root.Add<Valquor.Game.Controller.Level>();
        var enemies = root.AddChild("Enemies").Add<Valquor.Game.Controller.EnemyController>();
        var group = enemies.SceneObject.AddChild("Group");
        group.Add<EnemySpawner>();
        EnemyType[] kinds = [EnemyType.RifleEnemy, EnemyType.RocketEnemy, EnemyType.ArmoredEnemy, EnemyType.CowardEnemy];
        for (var i = 0; i < kinds.Length; i++)
        {
            var spot = group.AddChild(kinds[i].ToString(), new Vector3((i - 1.5f) * 2.5f, 0, 10));
            spot.Transform.Rotation = Quaternion.Euler(0, 180, 0);
            var cover = group.AddChild(kinds[i] + " cover").Add<WaypointPath>();
            cover.AddWaypoint(spot.Transform.Position);
            cover.AddWaypoint(new Vector3((i - 1.5f) * 3.2f, 0, 7));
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
        if (stage.Arg.Contains("blast", StringComparison.Ordinal))
            root.Add<Valquor.Content.Enemies.LevelEvent>(blast => (blast.Delay, blast.Action) =
                (2.5f, () => root.GetInChildren<Valquor.Game.Miscellaneous.ExplosionObjects>()?.Explode(default)));
        if (stage.Arg.Contains("crate", StringComparison.Ordinal))
        {
            // A crate hung over the rifleman, and a real bullet at its rope a second in.
            var crate = LevelObjectTemplates.Place("HangingCrate", root, new Vector3(-3.75f, 2.4f, 10.3f));
            var from = new Vector3(0, 1.5f, -2);
            var rope = crate.Descendant("Rope")!.Transform.Position + new Vector3(0, 2, 0);
            root.Add<Valquor.Content.Enemies.LevelEvent>(shot => (shot.Delay, shot.Action) = (1, () =>
                Valquor.Content.Player.Bullets.Vuvazu.Instantiate(null, made =>
                    made.Transform.SetPose(from, Quaternion.LookRotation(Vector3.Normalize(rope - from))))));
        }
    }
}

internal static class TutorialPreviews
{
    /// <summary>A level or map tutorial with all its hints showing: "Level/0", "Level/1", "Level/2" or "Map/Achievements" and so on.</summary>
    [Preview("tutorial")]
    private static void Tutorial(PreviewStage stage)
    {
        stage.AddGround();
        var canvas = Canvas.Create("HUD", 100);
        var path = "Tutorials/" + (stage.Arg == "" ? "Level/0" : stage.Arg);
        var template = Resources.Load<Template>(path) ?? Resources.Require<Valquor.Game.Managers.MapViewTutorial>(path).tutorial!;
        var made = template.Instantiate(canvas.SceneObject);
        made.Get<Valquor.Game.Behaviours.Tutorial.TutorialBaseBehaviour>()!.Enabled = false;
        foreach (var part in made.SelfAndDescendants())
            part.SetActive(true);
    }
}
