/*
 * Checks what building a level yields, from shipped templates and from level descriptions changed
 * in memory. The template tests instantiate a level and inspect its routes, enemy groups, light
 * and heights. The others read a level file, edit the description, and let LevelBuilder fill an
 * empty scene object, which allows cases that the file itself need not hold. A host is launched
 * before each test, and the test of moving things also runs it.
 */
using Valquor.Content.Levels;
using Valquor.Game;
using Valquor.Game.Controller;
using Valquor.Game.Enumerations;

namespace Valquor.Content.Tests.Levels;

public class LevelBuilderTests
{
    /// <summary>
    /// The test framework creates the class anew for each test, so no test sees another's world.
    /// </summary>
    private readonly HeadlessHost _host = TestWorld.Launch(ValquorApp.Definition.ContentOnly());

    [Fact]
    public void A_fork_level_holds_both_ways_their_targets_and_their_groups_and_its_route_ends_at_the_choice()
    {
        var root = Resources.Require<Template>("Levels/level_1").Instantiate();
        var level = root.Require<LevelBehaviour>();
        Assert.NotNull(level.PPathA);
        Assert.NotNull(level.PPathB);
        Assert.NotNull(level.SelectionA);
        Assert.NotNull(level.SelectionB);
        Assert.Equal(("MARKET STREET", "BACK LANE"), (level.SelectionACustomHeader, level.SelectionBCustomHeader));

        var route = root.Descendant("Route")!.Require<WaypointPath>();
        // Compares order and count: the route has exactly two points, and the choice is the last.
        Assert.Equal([CoverEnums.NonStop, CoverEnums.Selection], route.Waypoints.Select(point => point.SceneObject.Require<Cover>().coverType));
        var branch = level.PPathA!.SceneObject.Require<WaypointPath>();
        // Way A must start exactly where the shared route ends, or there would be a jump at the
        // fork.
        Assert.Equal(route.Waypoints[^1].Position, branch.Waypoints[0].Position);
        Assert.Equal(2, branch.Waypoints.Count(point => point.SceneObject.Require<Cover>().coverType == CoverEnums.Stop));

        var enemies = root.GetInChildren<EnemyController>()!;
        // In this level the fork comes before any group, so the main list is empty and the enemies
        // stand in the lists of the two ways.
        Assert.Empty(enemies.enemyPosList);
        // Only spawners with a prefab count as enemies: one in the first group of way A, two in
        // the second.
        Assert.Equal([1, 2], enemies.enemyPosListA.Select(group => group.GetAllInChildren<EnemySpawner>().Count(spawner => spawner.EnemyPrefab is not null)));
        Assert.All(enemies.enemyPosListB.SelectMany(group => group.GetAllInChildren<EnemySpawner>()),
            spawner => Assert.Equal(EnemySpawnerEnums.SelectionB, spawner.spawnerOwner));
    }

    [Fact]
    public void A_fork_after_groups_ends_its_main_list_in_an_empty_group_and_a_groups_ally_is_no_enemy_but_its_hit_zone()
    {
        var root = Resources.Require<Template>("Levels/level_5").Instantiate();
        var main = root.GetInChildren<EnemyController>()!.enemyPosList;
        Assert.Equal(2, main.Count);
        Assert.Equal(2, main[0].GetAllInChildren<EnemySpawner>(includeInactive: true).Count(spawner => spawner.EnemyPrefab is not null));
        // The closing group still has one spawner, but without a prefab, so it holds no enemy.
        // Inactive spawners are included so that none is missed.
        Assert.Single(main[1].GetAllInChildren<EnemySpawner>(includeInactive: true));
        Assert.Null(main[1].Require<EnemySpawner>().EnemyPrefab);

        var file = LevelFiles.Read("level_2");
        // Turns the first member of the second group into an ally, in memory only and before the
        // build that reads it.
        file.Groups[1][0].Ally = true;
        var level = new SceneObject("Level");
        LevelBuilder.Build(file, level);
        var group = level.GetInChildren<EnemyController>()!.enemyPosList[1];
        var spawner = group.Require<EnemySpawner>();
        Assert.True(spawner.allyAdd);
        Assert.NotNull(spawner.allyHuman);
        // The ally's figure stands outside the group, while the spawner that refers to it sits on
        // the group's own object.
        Assert.False(spawner.allyHuman!.SceneObject.IsUnder(group));
        // The ally is the one member without an enemy prefab: a group of three would leave two
        // enemies.
        Assert.Equal(file.Groups[1].Count - 1, group.GetAllInChildren<EnemySpawner>(includeInactive: true).Count(spawner => spawner.EnemyPrefab is not null));
    }

    [Fact]
    public void A_thing_with_a_path_goes_along_it_and_a_hostages_bomb_holds_his_animator_and_its_count()
    {
        var file = LevelFiles.Read("level_2");
        // Flies from x 0 to x 20 at an unchanged z of 60, so movement shows in X alone.
        file.Objects.Add(new ObjectSpec { Kind = "Helicopter", At = [0, 60], Lift = 12, Path = [[20, 60]], Speed = 5 });
        file.Objects.Add(new ObjectSpec { Kind = "Hostage", At = [3, 40] });
        file.Objects.Add(new ObjectSpec { Kind = "HostageBomb", At = [4, 40], Count = 30 });
        var level = new SceneObject("Level");
        LevelBuilder.Build(file, level);
        // The count of 30 is shown padded to four digits.
        Assert.Equal("0030", level.GetInChildren<BombCounter>()!.counter!.Text);
        var helicopter = level.GetInChildren<VehicleController>()!;
        // Taken before the host runs, as the checks below measure from it.
        var start = helicopter.Transform.Position;
        _host.Run(2);
        // Five units are a quarter of the 20-unit path, enough to prove movement without fixing
        // the exact distance.
        Assert.True(helicopter.Transform.Position.X - start.X > 5, $"The helicopter stayed at {helicopter.Transform.Position}.");
        Assert.Equal(start.Y, helicopter.Transform.Position.Y, 0.5f);

        var bomb = level.GetInChildren<BombCounter>()!;
        // Hostage and bomb are separate entries in the description, so the build has to link them.
        // Same demands the very animator of the hostage, not an equal one.
        Assert.Same(level.GetInChildren<Hit_Lock>()!.AllyAnimator, bomb.hostageAnimator);

    }

    [Fact]
    public void A_level_takes_its_light_from_its_file_and_its_setting_and_stands_everyone_on_the_floor_under_them()
    {
        var root = Resources.Require<Template>("Levels/level_8").Instantiate();
        var level = root.Require<LevelBehaviour>();
        Assert.Equal(LevelBehaviour.LevelTypes.Night, level.LevelTimeType);
        Assert.Equal(1.1f, level.enviromentLightingSettings.Intensity);
        Assert.True(level.fogSettings.fogEnable);
        // A night level carries its day sky too.
        Assert.NotNull(level.DaySkyBox);
        Assert.True(level.NightSkyBox!.Stars > 0);

        var file = LevelFiles.Read("level_10");
        // Surveys the scenery from the level's file, which gives the expected floor height without
        // reading it from the built level.
        var scenery = Scenery.Survey(new LevelLayout(file).Plan);
        // Single throws unless the level has exactly one boss.
        var boss = Resources.Require<Template>("Levels/level_10").Instantiate().GetAllInChildren<EnemySpawner>().Single(spawner => spawner.IsBoss);
        Assert.Equal(2, boss.Paths.Count);
        // The boss is expected at x 0, z 48, within 0.01 of the floor's height there.
        Assert.Equal(scenery.HeightAt(0, 48), boss.Transform.Position.Y, 0.01f);
        // Compares X and Z only, leaving out the height, for the last point of the boss's last
        // path.
        Assert.Equal(new Vector2(-9, 88), new Vector2(boss.Paths.Values.Last().Waypoints[^1].Position.X, boss.Paths.Values.Last().Waypoints[^1].Position.Z));
    }
}
