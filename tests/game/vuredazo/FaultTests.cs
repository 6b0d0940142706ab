/*
 * Checks single rules of damage, waits, hit zones, hostage locks and kill prediction in small
 * scenes built by hand. The tests step the host a few frames so that shots and destruction take
 * effect before the results are read. Weapons overwrites the data of the shared weapon manager,
 * and other test classes call it too, after launching their world.
 */
using Valquor.Game.Controller;
using Valquor.Game.Managers;
using static Valquor.Game.Tests.Vuredazo.ShootingWorld;

namespace Valquor.Game.Tests.Vuredazo;

/// <summary>The faults of the shooting code that are mended here, each shown in a small fixture.</summary>
public class FaultTests
{
    [Fact]
    public void ACorpseTakesNoMoreDamageAndIsNoSecondKill()
    {
        var host = Launch();
        var target = Target(30);
        // This bullet is aimed high over the target and serves only as an argument, so the two
        // direct calls are what can hurt it.
        var bullet = Fire(new Vector3(0, 60, 100), 10);
        Assert.True(target.ApplyDamage(150, Vector3.Zero, target.SceneObject, Vector3.Zero, false, 30, 0, bullet));
        host.Step(2);
        Assert.False(target.ApplyDamage(150, Vector3.Zero, target.SceneObject, Vector3.Zero, false, 30, 0, bullet));
        // Health is not clamped at zero: 100 less 150 leaves -50, and a second hit that counted
        // would have made it -200.
        Assert.Equal(-50, target.hp);
    }

    [Fact]
    public void ADyingTargetEndsOnlyItsOwnWaits()
    {
        var host = Launch();
        var done = false;
        // The wait is started apart from the target, which is destroyed before the 0.5 s are up;
        // if its end cancelled every wait, done would stay false.
        WaitUtils.Instance.WaitAndDo(false, 0.5f, () => done = true);
        var target = Target(30);
        target.SceneObject.Destroy();
        host.Run(1);
        Assert.True(done);
    }

    [Fact]
    public void AZoneBindsTheEnemyItBelongsTo()
    {
        var host = Launch();
        var spawner = new SceneObject("Spawner");
        // The spawner has health of its own above both enemies, so a zone that bound the topmost
        // manager would take from the 10000, and one that bound the first enemy would wound the
        // wrong man. Only the second may drop, from 500 to 400.
        spawner.Add<DamageManager>(root => root.hp = 10000);
        var first = Target(30, health: 500);
        var second = Target(30, health: 500, x: 3);
        first.SceneObject.SetParent(spawner);
        second.SceneObject.SetParent(spawner);
        host.Step(2);
        Fire(BodyOf(second), 100);
        host.Step(3);
        Assert.Equal((500, 400), (first.hp, second.hp));
        Assert.Equal(10000, spawner.Require<DamageManager>().hp);
    }

    [Fact]
    public void AHostageLockPaysAndFreesOnce()
    {
        var host = Launch();
        var hostage = new SceneObject("Hostage");
        hostage.Transform.Position = new Vector3(0, 0, 25);
        var lockObject = hostage.AddChild("Lock", new Vector3(0, 1.4f, 0));
        lockObject.Add<SphereCollider>(sphere => sphere.Radius = 0.3f);
        lockObject.Add<Hit_Lock>();
        List<(Resources_Enum, int)> paid = [];
        GameEventsManager.ResourceGet.Subscribe(paid.Add);
        EnemyManager.Instance.enemyList.Add(Target(40).SceneObject);

        Fire(new Vector3(0, 1.4f, 25), 10);
        host.Step(3);
        // The second shot goes to the same spot; the list must still hold a single payment of each
        // resource.
        Fire(new Vector3(0, 1.4f, 25), 10);
        host.Step(3);
        Assert.Equal([(Resources_Enum.WeaponPart, 50), (Resources_Enum.FighterBadge, 50)], paid);
    }

    [Fact]
    public void TheKillPredictionTakesTheNearestReceiverAndArmourSavesALife()
    {
        var host = Launch();
        Weapons(damage: 100);
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.Position = new Vector3(0, 1.1f, 0);
        var near = Target(20, health: 500);
        var far = Target(40, health: 10);
        host.Step(2);
        var gun = new SceneObject("Gun").Add<Gun>();
        // The near target's 500 health outlasts 100 damage, so the answer is no, although the far
        // one behind it has only 10.
        Assert.False(gun.forVuvazuIshuman());

        near.SceneObject.Destroy();
        host.Step(2);
        // Now 100 damage against 10 health would kill, so the zone's state alone decides: with the
        // boss state set and a plate in place the answer is no, and with both cleared it is yes.
        var zone = far.GetInChildren<Hit_Body>()!;
        (zone.bossHitState, zone.body) = (true, [far.SceneObject.AddChild("Plate")]);
        Assert.False(gun.forVuvazuIshuman());
        (zone.bossHitState, zone.body) = (false, []);
        Assert.True(gun.forVuvazuIshuman());
    }

    /// <summary>A weapon manager whose rifle and pistol deal <paramref name="damage"/>.</summary>
    internal static void Weapons(int damage, int capacity = 5)
    {
        Managers.WeaponDamageManager.WeaponData Weapon(CoverWeapon type) => new()
        {
            Type = type,
            WeaponUpgradeSetting = new WeaponSettings { BaseDamage = damage, BaseCapacity = capacity, LevelDamages = { [0] = new WeaponUpgradeData() } },
        };

        var manager = Managers.WeaponDamageManager.WeaponUpgradeManager.Instance;
        // With nothing equipped, the two defaults set next are left to supply the rifle and the
        // pistol.
        manager.EquipedWeapons.Clear();
        (manager.DefaultVuvazu, manager.DefaultPistol) = (Weapon(CoverWeapon.Vuvazu), Weapon(CoverWeapon.Pistol));
    }
}
