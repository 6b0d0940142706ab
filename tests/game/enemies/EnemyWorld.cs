using Valquor.Content;
using Valquor.Game.Controller;

namespace Valquor.Game.Tests.Enemies;

/// <summary>The shipped content in a bare scene, and small levels built by hand around the enemy code.</summary>
internal static class EnemyWorld
{
    public const string Scene = "Enemies test";

    public static HeadlessHost Launch()
    {
        Scenes.Register(Scene, _ => new SceneObject("Floor").Add<BoxCollider>(floor =>
            (floor.Center, floor.Size) = (new Vector3(0, -0.5f, 0), new Vector3(400, 1, 400))));
        var host = TestWorld.Launch(ValquorApp.Definition with { Scenes = [Scene] });
        Assert.True(host.RunUntil(() => Scenes.Active.Name == Scene), "The test scene never opened.");
        host.Step();
        return host;
    }

    /// <summary>A plain stand-in soldier: the health and soldier components and a follower, with nothing drawn.</summary>
    public static readonly Template Soldier = new("Soldier", root =>
    {
        root.Add<PathFollower>();
        root.Add<DamageManager>();
        root.Add<EnemyAdvancedContoller>();
    });

    /// <summary>
    /// A level whose groups hold the given numbers of soldiers, made as a loaded level is. It is not the level manager's running
    /// level, which would take the whole game to run, so a win shows only in the enemy manager's state.
    /// </summary>
    public static (LevelBehaviour Level, EnemyController Enemies) Level(params int[] groups) => Level(false, groups);

    public static (LevelBehaviour Level, EnemyController Enemies) Level(bool hostage, params int[] groups)
    {
        var root = new SceneObject("Level");
        root.SetActive(false);
        LevelBehaviour level = hostage ? root.Add<HostageLevel>() : root.Add<Controller.Level>();
        level.SaveHostageLevel = hostage;
        var enemies = root.AddChild("Enemies").Add<EnemyController>();
        enemies.enemyPosList = Groups(enemies.SceneObject, "main", groups);
        root.SetActive(true);
        return (level, enemies);
    }

    public static List<SceneObject> Groups(SceneObject parent, string name, int[] sizes)
    {
        var made = new List<SceneObject>();
        for (var i = 0; i < sizes.Length; i++)
        {
            var group = parent.AddChild($"{name} {i}");
            group.Add<EnemySpawner>();
            for (var j = 0; j < sizes[i]; j++)
                group.AddChild($"spot {j}", new Vector3(j * 2, 0, 20 + i * 10)).Add<EnemySpawner>(spawner => spawner.EnemyPrefab = Soldier);
            made.Add(group);
        }
        return made;
    }

    /// <summary>Kills a listed enemy as the health component would: off the list, and the group cleared when it was the last.</summary>
    public static void Kill(SceneObject enemy)
    {
        var manager = EnemyManager.Instance;
        enemy.Require<DamageManager>().m_isDead = true;
        manager.enemyList.Remove(enemy);
        if (manager.enemyList.Count == 0)
            manager.EnemyDead(1, 0.8f);
    }

    public static List<LevelFinishedArgs> Results(LevelBehaviour level)
    {
        List<LevelFinishedArgs> results = [];
        level.Completed += results.Add;
        return results;
    }
}
