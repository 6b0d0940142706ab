using Valquor.Game;
using Valquor.Game.Controller;
using static Valquor.Game.Tests.Vuredazo.ShootingWorld;

namespace Valquor.Game.Tests.Vuredazo;

public class ProjectileTests
{
    [Theory]
    [InlineData("head", 45, 135)]
    [InlineData("body", 45, 45)]
    public void AZoneMultipliesTheBulletsDamage(string zone, int damage, int taken)
    {
        var host = Launch();
        var target = Target(40, health: 1000);
        Fire(zone == "head" ? HeadOf(target) : BodyOf(target), damage);
        host.Step(3);
        Assert.Equal(1000 - taken, target.hp);
    }

    [Fact]
    public void AKillIsReportedOnceAndTheBodyFallsOnTheNextStep()
    {
        var host = Launch();
        var target = Target(30);
        var kills = 0;
        DamageManager.EnemyKilled += () => kills++;

        Fire(BodyOf(target), 150);
        host.Step(3);
        Assert.True(target.m_isDead);
        Assert.Equal(1, kills);

        // Shots at the corpse show their effects but are no further kills.
        var before = target.hp;
        Fire(HeadOf(target), 150);
        host.Step(3);
        Assert.Equal(1, kills);
        Assert.Equal(before, target.hp);
    }

    /// <summary>Every kill may drop weapon parts, fighter badges and plasters, each in its own amounts; over many kills each comes.</summary>
    [Fact]
    public void KillsDropLootInTheirOwnAmounts()
    {
        var host = Launch();
        List<(Resources_Enum Resource, int Amount)> loot = [];
        GameEventsManager.ResourceGet.Subscribe(loot.Add);
        for (var i = 0; i < 40; i++)
        {
            var target = Target(30, health: 50, x: i % 2 == 0 ? -3 : 3);
            host.Step();
            Fire(BodyOf(target), 100);
            host.Step(3);
            Assert.True(target.m_isDead);
            target.SceneObject.Destroy();
        }

        Assert.All(loot, drop => Assert.Contains(drop.Amount, drop.Resource switch
        {
            Resources_Enum.WeaponPart or Resources_Enum.FighterBadge => (int[])[5, 10, 15, 20],
            Resources_Enum.Plaster => [2, 4, 6, 8, 10],
            _ => [],
        }));
        Assert.Equal([Resources_Enum.FighterBadge, Resources_Enum.WeaponPart, Resources_Enum.Plaster],
            loot.Select(drop => drop.Resource).Distinct().Order());
    }

    [Fact]
    public void TheNearerOfTwoTargetsOnOneLineStopsTheShot()
    {
        var host = Launch();
        var near = Target(20, health: 500);
        var far = Target(40, health: 500);
        Fire(BodyOf(far), 100);
        host.Step(3);
        Assert.Equal(400, near.hp);
        Assert.Equal(500, far.hp);
    }

    [Fact]
    public void ASpentBulletCastsNoMoreRays()
    {
        var host = Launch();
        var first = Target(30, health: 500);
        var second = Target(45, health: 500);
        var bullet = Fire(BodyOf(first), 100, speed: 40);
        host.Step(2);
        Assert.Equal(400, first.hp);

        // The body of the bullet keeps going for 0.2 s after the hit, towards the second target; it must not strike it.
        host.Run(0.5f);
        Assert.Equal(500, second.hp);
        Assert.False(bullet.Exists());
    }

    [Fact]
    public void ABulletThatHitsNothingIsGivenUpAndDestroyed()
    {
        var host = Launch();
        var bullet = Fire(new Vector3(0, 60, 100), 10);
        host.Run(1);
        Assert.True(bullet.Exists());
        host.Run(3.5f);
        Assert.False(bullet.Exists());
    }

    [Fact]
    public void AStillBulletSkipsThePredictionInsteadOfDividingByZero()
    {
        var host = Launch();
        var made = Content.Player.Bullets.Vuvazu.Instantiate(null, root =>
        {
            root.Transform.SetPose(new Vector3(0, 1.5f, 0), Quaternion.Identity);
            root.Require<RigidBody>().UsesGravity = true;
            root.Require<AsBullet>().MuzzleVelocity = 0;
        });
        host.Step(3);
        Assert.True(made.Exists());
    }
}

public class ProjectileKindTests
{
    /// <summary>
    /// A rocket lobbed over a soldier's head falls onto him: its flight is predicted under gravity, the soldier locked on the way,
    /// and from then on it homes on the lock at its full speed, whatever gravity says.
    /// </summary>
    [Fact]
    public void ARocketsPredictedFallLocksItsTargetAndItHomesOnIt()
    {
        var host = Launch();
        var target = Target(40, health: 500);
        var made = Content.Player.Bullets.Rocket.Instantiate(null, root =>
            root.Transform.SetPose(new Vector3(0, 1.5f, 0), Quaternion.LookRotation(Vector3.Normalize(new Vector3(0, 3.2f, 40) - new Vector3(0, 1.5f, 0)))));
        var rocket = made.Require<AsBullet>();
        Assert.Equal(ArrowType.ExplosiveArrow, rocket.arrowType);
        rocket.Damage = 100;
        rocket.BulletVelocity(60);
        host.Step(2);
        Assert.NotNull(rocket.TargetLocked);
        Assert.Same(target.SceneObject, rocket.TargetLocked.GetInParents<DamageManager>()?.SceneObject);
        Assert.Equal(60, made.Require<RigidBody>().Velocity.Length(), 0.5);
        host.Run(1.5f);
        Assert.True(target.hp < 500, "The homing rocket flew through its target.");
    }

    [Fact]
    public void AnExplosiveKillThrowsTheBodyUpAndAFireArrowSetsTheLivingAlight()
    {
        var host = Launch();
        var blown = Target(30, health: 50);
        var burning = Target(30, health: 500, x: 6);
        var flesh = burning.SceneObject.Child("Body")!.Add<MeshRenderer>();
        burning.SceneObject.Child("Body")!.Require<Hit_Body>()._fireMesh = flesh;
        host.Step(2);

        Fire(BodyOf(blown), 100).arrowType = ArrowType.ExplosiveArrow;
        Fire(BodyOf(burning), 100).arrowType = ArrowType.FireArrow;
        host.Step(3);
        Assert.True(blown.hitvelocity.Y >= 300, $"Thrown up at only {blown.hitvelocity.Y}.");
        var flames = burning.SceneObject.Child("Body")!.Child("FX")!;
        Assert.All(flames.GetAllInChildren<ParticleEmitter>(), emitter => Assert.Same(flesh, emitter.EmitFrom));
    }

    /// <summary>
    /// The rocket launcher in hand fires a rocket, counts on the pistol's clip, and after the hit takes the player out of the scope to
    /// his cover stance, as its own flight is already over.
    /// </summary>
    [Fact]
    public void TheRocketLauncherFiresARocketAndTheHitTakesThePlayerBackToCover()
    {
        var world = PlayerWorld.Launch(targets: 3);
        FaultTests.Weapons(damage: 40);
        var player = world.Player;
        (player.CurrentWeapon, player.CurrentBullet) = ((int)CoverWeapon.Rocket, Content.Player.Bullets.Rocket);
        player.SwapWeapon();
        world.Host.Run(2);
        // Caught in flight: once it has burst it is gone.
        AsBullet? rocket = null;
        GameLoop.Subscribe(FrameStage.Effects, () => rocket ??= AsBullet.Instance);
        world.AimAndFire();
        Assert.Equal(1, world.Shots);
        Assert.Equal(1, player.PistolShootCount);
        world.Host.Run(1);
        Assert.Equal(ArrowType.ExplosiveArrow, rocket?.arrowType);
        Assert.True(EnemyManager.Instance.enemyList.Any(enemy => enemy.Require<DamageManager>().hp < 100), "The rocket hit nobody.");
        Assert.False(player.characterControl!.IsActive);
    }
}

public class BowRigTests
{
    /// <summary>
    /// The bow rig shows the arrow model of the projectile about to fly, or its stand-in for a kind it has no model of, draws it back
    /// to the chin, and opens the scope once the aim pose is reached.
    /// </summary>
    [Fact]
    public void TheBowDrawsTheArrowOfTheShotToTheChinAndOpensTheScope()
    {
        var world = PlayerWorld.Launch();
        world.Host.Run(2);
        var player = world.Player;
        var bow = new SceneObject("Bow").Add<ArrowRigController>();
        var piercing = bow.SceneObject.AddChild("Piercing arrow", new Vector3(0, 0.3f, 0.5f));
        var standIn = bow.SceneObject.AddChild("Arrow");
        (bow.currentArrow[ArrowType.PiercingArrow], bow.dummyArrow, bow.characterControl) = (piercing, standIn, player.GunControl);

        player.GunControl!.Bullets = Arrow("Piercing", ArrowType.PiercingArrow);
        Assert.Same(piercing, bow.CurrentArrowCheck());
        player.GunControl.Bullets = Arrow("Fire", ArrowType.FireArrow);
        Assert.Same(standIn, bow.CurrentArrowCheck());

        player.GunControl.Bullets = Arrow("Piercing", ArrowType.PiercingArrow);
        bow.CurrentArrowCheck();
        bow.ChinDrawArrow();
        Assert.True(world.Host.RunUntil(() => bow.chinDone, 2), "The arrow never reached the chin.");
        Assert.True(Vector3.Distance(piercing.Transform.LocalPosition, new Vector3(0, -0.4f, 0)) < 0.02f);

        player.Gate.LowerAim();
        bow.ShotAnimIsDone();
        Assert.Equal(ShotState.ShotAnimisReady, player.shotState);
        Assert.True(world.Host.RunUntil(() => world.State == CameraManager.GameState.PlayerFPS, 2));
    }

    private static Template Arrow(string name, ArrowType type) => new(name, root => root.Add<AsBullet>(arrow => arrow.arrowType = type));
}

public class ArmourTests
{
    [Fact]
    public void AnArmouredSoldiersHelmetTakesTheFirstHeadShotAndTheSecondHurts()
    {
        var (host, damage, head) = ArmouredSoldier();
        var health = damage.hp;
        Assert.True(head.bossHitState);

        Fire(head.Transform.Position, 10);
        host.Step(3);
        Assert.Equal(health, damage.hp);
        Assert.False(head.bossHitState);

        host.Run(0.5f);
        Fire(head.Transform.Position, 10);
        host.Step(3);
        Assert.Equal(health - 30, damage.hp);
    }

    /// <summary>An armoured soldier standing still 30 m down the range, his helmet on.</summary>
    private static (HeadlessHost Host, DamageManager Damage, Hit_Head Head) ArmouredSoldier()
    {
        var host = Launch();
        var soldier = Content.Enemies.EnemyTemplates.Of(EnemyType.ArmoredEnemy).Instantiate(new Vector3(0, 0, 30), Quaternion.Euler(0, 180, 0));
        soldier.Get<PathFollower>()!.StartsByItself = false;
        host.Run(0.5f);
        return (host, soldier.Require<DamageManager>(), soldier.GetInChildren<Hit_Head>()!);
    }

    [Fact]
    public void APiercingArrowGoesThroughTheHelmetAtOnce()
    {
        var (host, damage, head) = ArmouredSoldier();
        var health = damage.hp;

        Fire(head.Transform.Position, 10).arrowType = ArrowType.PiercingArrow;
        host.Step(3);
        Assert.Equal(health - 30, damage.hp);
        Assert.True(head.bossHitState);
    }
}
