/*
 * Shoots level objects on an otherwise empty range with real bullets and reads the outcome from
 * their LevelObject. Each test launches a host, places a template, lets the host advance so the
 * thing is set up, then alternates Fire with host.Run, because game time passes only while the
 * host is driven. ShootUntilGoneOff counts the shots for the single things; the group and the
 * falling weights aim their own. Faults are taken after the shooting, so a fault raised by the
 * blast fails the test too.
 */
using Valquor.Content.Enemies;
using Valquor.Game.Miscellaneous;
using static Valquor.Game.Tests.Vuredazo.ShootingWorld;

namespace Valquor.Game.Tests.Enemies;

/// <summary>The shootable level objects, shot with the real bullets on a bare range, as a reader of the scene tells them apart.</summary>
public class GoingOffTests
{
    private static SceneObject Place(string kind, Vector3 at) => Resources.Require<Template>(LevelObjectTemplates.Folder + kind).Instantiate(at, Quaternion.Identity);

    /// <summary>Shoots at the points until the thing says it went off, at most a few shots past the last point.</summary>
    private static int ShootUntilGoneOff(HeadlessHost host, LevelObject thing, params Vector3[] points)
    {
        var shots = 0;
        // The cap of 14 leaves room for the car's 11 shots. A thing that never goes off still
        // returns a count, so the caller has to check WentOff itself.
        for (var i = 0; i < 14 && !thing.WentOff; i++)
        {
            // Once i passes the last point, that point is used again: with one point given, shots
            // 0, 1 and 2 all go to points[0]. At least one point is needed, since an empty array
            // would give index -1.
            Fire(points[Math.Min(i, points.Length - 1)], 10);
            shots++;
            host.Run(0.6f);
        }
        return shots;
    }

    [Theory]
    [InlineData("ExplosiveBarrel", 0, 0.5f, 1)]
    [InlineData("ElectricalBox", 0, 0.8f, 1)]
    [InlineData("Car", 0, 0.8f, 11)]
    [InlineData("MoneyChest", 0, 0.4f, 1)]
    [InlineData("BearTrap", 0, 0.1f, 1)]
    [InlineData("Mine", 0, 0.65f, 1)]
    [InlineData("HangingCrate", 0, 0.45f, 1)]
    [InlineData("HeavyWeight", 0, 4.5f, 1)]
    public void AShotSetsOffEachShootableThingAndItsRootSaysWhatItIsAndThatItWentOff(string kind, float x, float height, int shotsNeeded)
    {
        var host = Launch();
        var at = new Vector3(x, 0, 20);
        // A mine is strapped to the front of its truck, which faces the player.
        var thing = Place(kind, at);
        host.Step(2);
        var placed = thing.Require<LevelObject>();
        Assert.Equal(kind, thing.Name);
        Assert.Equal(kind, placed.Kind);
        Assert.False(placed.WentOff);
        // The mine is aimed at z 17.1, which is 2.9 nearer than the place of its truck; the others
        // are aimed straight above their own place at z 20.
        var aim = kind == "Mine" ? new Vector3(x, height, 20 - 2.9f) : at + Vector3.UnitY * height;

        var shots = ShootUntilGoneOff(host, placed, aim);
        Assert.Empty(Faults.Take());
        Assert.True(placed.WentOff, $"{kind} never went off.");
        Assert.Equal(shotsNeeded, shots);
        // Every collider of the thing still leads to it, also a part that has left its tree.
        Assert.All(thing.GetAllInChildren<Collider>(includeInactive: true), collider => Assert.Same(placed, LevelObject.Of(collider.SceneObject)));
    }

    [Fact]
    public void AGroupOfBarrelsGoesOffAtItsLastBarrel()
    {
        var host = Launch();
        var group = Place("BarrelGroup", new Vector3(0, 0, 20));
        host.Step(2);
        var placed = group.Require<LevelObject>();
        var barrels = group.GetAllInChildren<ExplosionObjects>();
        // The barrels are listed once, before the first shot, so skipping the last here and firing
        // at barrels[^1] below hits each of them once.
        foreach (var barrel in barrels.SkipLast(1))
        {
            Fire(barrel.Transform.Position + Vector3.UnitY * 0.5f, 10);
            host.Run(0.6f);
        }
        Assert.False(placed.WentOff);

        Fire(barrels[^1].Transform.Position + Vector3.UnitY * 0.5f, 10);
        host.Run(0.6f);
        Assert.Empty(Faults.Take());
        Assert.True(placed.WentOff);
    }

    private static DamageManager Soldier(Vector3 at) =>
        EnemyTemplates.Of(EnemyType.RifleEnemy).Instantiate(at, Quaternion.Euler(0, 180, 0)).Require<DamageManager>();

    [Theory]
    [InlineData("HangingCrate", 2.3f, 4.3f)]
    [InlineData("HeavyWeight", 0, 4.5f)]
    public void AWeightShotDownCrushesTheSoldierUnderItAndSparesTheOneBesideIt(string kind, float lift, float aimHeight)
    {
        var host = Launch();
        var thing = Place(kind, new Vector3(0, lift, 20));
        // One man stands 0.3 to the side of the weight's line and 0.2 behind it, the other 4 to
        // the side, so only the first is within its fall.
        var under = Soldier(new Vector3(0.3f, 0, 20.2f));
        var beside = Soldier(new Vector3(4, 0, 20));
        host.Run(1);
        Assert.Empty(Faults.Take());
        // Both have to be alive before the shot, or a death from another cause would pass for a
        // crushing.
        Assert.True(under.hp > 0 && beside.hp > 0);

        Fire(new Vector3(0, aimHeight, 20), 10);
        host.Run(3);
        Assert.Empty(Faults.Take());
        Assert.True(thing.Require<LevelObject>().WentOff);
        Assert.True(under.m_isDead, $"The {kind} did not crush the man under it.");
        Assert.False(beside.m_isDead);
    }
}
