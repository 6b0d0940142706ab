using Valquor.Game;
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

public class ArmourTests
{
    [Fact]
    public void AnArmouredSoldiersHelmetTakesTheFirstHeadShotAndTheSecondHurts()
    {
        var host = Launch();
        var soldier = Content.Enemies.EnemyTemplates.Of(EnemyType.ArmoredEnemy).Instantiate(new Vector3(0, 0, 30), Quaternion.Euler(0, 180, 0));
        soldier.Get<PathFollower>()!.StartsByItself = false;
        host.Run(0.5f);
        var damage = soldier.Require<DamageManager>();
        var head = soldier.GetInChildren<Hit_Head>()!;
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
}
