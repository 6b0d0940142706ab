/*
 * Checks how barrels, bombs, cars and enemy projectiles behave, mostly in a bare enemy scene. Hits
 * are built by hand with HitOn and Bullet and passed to OnHit, so a test decides the exact number
 * and order of hits, while host.Run supplies the time for clocks, blasts and clean-up. Tests about
 * the camera use the player's world instead, and the retry test uses the whole game. References to
 * parts and bones are taken before the blast, because the objects drop them from their lists or
 * trees.
 */
using Valquor.Content.Enemies;
using Valquor.Game.Miscellaneous;
using static Valquor.Game.Tests.Enemies.EnemyWorld;

namespace Valquor.Game.Tests.Enemies;

public class LevelObjectTests
{
    private static AsBullet Bullet() => new SceneObject("Bullet").Add<AsBullet>();

    /// <summary>
    /// Takes the first collider found in the thing or its children, so the thing must have one; the
    /// point lies 1 above its origin.
    /// </summary>
    private static RayHit HitOn(SceneObject thing) => new(thing.GetInChildren<Collider>()!, thing.Transform.Position + Vector3.UnitY, -Vector3.UnitZ, 10);

    [Fact]
    public void ABarrelBlastsAndCountsOnceHoweverOftenItIsHitAndThrowsWhatLiesLoose()
    {
        var host = Launch();
        var barrel = LevelObjectTemplates.Place("Barrel", new SceneObject("Level"), new Vector3(0, 0, 10)).Require<ExplosionObjects>();
        var crate = new SceneObject("Crate", null);
        crate.Transform.Position = new Vector3(2, 0.5f, 10);
        crate.Add<BoxCollider>();
        // The crate starts kinematic, so it can fly only if the blast sets it loose, which is
        // checked before its height.
        var body = crate.Add<RigidBody>(rb => rb.IsKinematic = true);
        host.Step(2);
        // The count belongs to the player's data and may not start at zero, so only the difference
        // is checked.
        var before = Models.PlayerData.ArrowExplosionShotCount;

        barrel.OnHit(HitOn(barrel.SceneObject), Bullet());
        barrel.OnHit(HitOn(barrel.SceneObject), Bullet());
        // A third cause after two hits, this time without a hit record; the count must still rise
        // by just 1.
        barrel.Explode(default);
        Assert.True(barrel.Exploded);
        Assert.Equal(before + 1, Models.PlayerData.ArrowExplosionShotCount);
        Assert.False(body.IsKinematic);
        host.Run(0.3f);
        // The crate began at 0.5, so a height above 0.6 means it was thrown and did not merely
        // settle.
        Assert.True(body.Transform.Position.Y > 0.6f, "The blast did not throw the crate.");
        host.Run(6);
        Assert.True(barrel.SceneObject.IsDestroyed);
        Assert.True(crate.IsDestroyed);
    }

    [Fact]
    public void ABlastWithAnEmptyHitRecordFramesOnlyTheEnemiesItCaught()
    {
        var host = Launch();
        var group = new SceneObject("Blast camera targets").Add<TargetGroup>();
        // The bare scene is given a camera entry for the explosion state, so that the blast has a
        // target group to fill.
        CameraManager.Instance.stateCameras.Add(new CameraManager.StateCameraPair { gameState = CameraManager.GameState.Explosion, CoverTargetGroup = group });
        var barrel = LevelObjectTemplates.Place("Barrel", new SceneObject("Level"), new Vector3(0, 0, 10)).Require<ExplosionObjects>();
        host.Step(2);
        // A target is already in the group. It must be gone after the blast, and as no enemy was
        // near and the hit record is empty, nothing may take its place.
        group.Add(barrel.Transform, 1, 1);
        barrel.Explode(default);
        Assert.Empty(group.Members);
    }

    [Fact]
    public void OnlyTheLastBarrelOfAGroupToBeShotBlowsUp()
    {
        var host = Launch();
        var group = LevelObjectTemplates.Place("BarrelGroup", new SceneObject("Level"), new Vector3(0, 0, 10)).Require<ExplosionMulti>();
        host.Step(2);
        var barrels = group.SceneObject.GetAllInChildren<ExplosionObjects>();
        // The bare scene has no audio manager sources to play impacts on.
        barrels.ForEach(barrel => barrel.Sounds = []);
        barrels[0].OnHit(HitOn(barrels[0].SceneObject), Bullet());
        barrels[1].OnHit(HitOn(barrels[1].SceneObject), Bullet());
        // Two of three barrels have been hit, and neither blows up: only the hit that leaves none
        // in the group does.
        Assert.DoesNotContain(barrels, barrel => barrel.Exploded);
        barrels[2].OnHit(HitOn(barrels[2].SceneObject), Bullet());
        Assert.True(barrels[2].Exploded);
        Assert.Empty(group.expList);
    }

    [Fact]
    public void TheHostageBombBlowsUpWhenItsCountRunsOutAndLeavesAnAlreadyBlownBarrelAlone()
    {
        var host = Launch();
        var level = new SceneObject("Level");
        var bomb = LevelObjectTemplates.Place("HostageBomb", level, new Vector3(0, 0, 10)).Require<BombCounter>();
        // The host has not run since the bomb was placed, so the new count is in force before the
        // first tick.
        bomb.count = 3;
        host.Run(3.3f);
        Assert.False(bomb.explosionObjects!.Exploded);
        host.Run(0.2f);
        Assert.True(bomb.explosionObjects.Exploded);
        Assert.Equal("000", bomb.counter!.Text);

        var second = LevelObjectTemplates.Place("HostageBomb", level, new Vector3(30, 0, 10)).Require<BombCounter>();
        second.count = 1;
        // This bomb's barrel is blown and destroyed before the clock's only tick at 1 s. The clock
        // must then run to zero without touching what is gone.
        second.explosionObjects!.Explode(default);
        second.explosionObjects.SceneObject.DestroyNow();
        host.Run(1.5f);
        Assert.Equal("000", second.counter!.Text);
    }

    [Fact]
    public void ABombThatRunsOutHandsTheViewBackToThePlayerInCoverOnceItsBlastHasBeenSeen()
    {
        var world = Vuredazo.PlayerWorld.Launch();
        world.Host.Run(2);
        Assert.Equal(CameraManager.GameState.PlayerCover, world.State);
        var bomb = LevelObjectTemplates.Place("HostageBomb", new SceneObject("Level"), new Vector3(30, 0, 40)).Require<BombCounter>();
        bomb.count = 1;
        // With a count of 1 the blast comes at 1 s, so at 1.3 s the view has been on it for about
        // 0.3 s.
        world.Host.Run(1.3f);
        Assert.True(bomb.explosionObjects!.Exploded);
        Assert.Equal(CameraManager.GameState.Explosion, world.State);

        // The view time comes from the bomb's own constant, with 1.5 s more for the way back, so
        // the test follows a change of that constant.
        world.Host.Run(BombCounter.BlastViewSeconds + 1.5f);
        Assert.Equal(CameraManager.GameState.PlayerCover, world.State);
    }

    /// <summary>
    /// The arrival times run from soon after the blast, while the view is still on it, to 4.5 s,
    /// when the view has gone back to the walking player.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    [InlineData(2.2f)]
    [InlineData(2.6f)]
    [InlineData(3.0f)]
    [InlineData(3.4f)]
    [InlineData(4.5f)]
    public void ABombThatRunsOutWhileThePlayerWalksLeavesTheViewThatFitsWhereThePlayerIs(float arrivesAfterBlast)
    {
        // A bomb on a level that goes on after its blast; on a hostage level the blast loses the level instead.
        var world = Vuredazo.PlayerWorld.Launch();
        world.Host.Run(2);
        // Keeps the camera states with their times, only to explain a failure in the messages
        // below.
        var trace = new List<string>();
        CameraManager.Instance.OnGameStateChangeAfter += state => trace.Add($"{Time.Now:0.00} {state}");
        world.Player.MoveForwardFront("Walk", 0);
        world.Host.Run(0.5f);
        Assert.Equal(CameraManager.GameState.PlayerTPS, world.State);
        var bomb = LevelObjectTemplates.Place("HostageBomb", new SceneObject("Level"), new Vector3(30, 0, 40)).Require<BombCounter>();
        bomb.count = 1;
        Assert.True(world.Host.RunUntil(() => bomb.explosionObjects!.Exploded, 3));
        trace.Add($"{Time.Now:0.00} blast");

        world.Host.Run(arrivesAfterBlast);
        // Only the 4.5 s case has time for the view to return before the player arrives; in the
        // shorter ones the state at this moment is left open.
        if (arrivesAfterBlast > 4)
            Assert.Equal(CameraManager.GameState.PlayerTPS, world.State);
        trace.Add($"{Time.Now:0.00} arrives");
        world.ArriveAtCover();
        world.Host.Run(8);
        Assert.True(world.State == CameraManager.GameState.PlayerCover, string.Join(" | ", trace));
        var shots = world.Shots;
        // The right state alone is not enough: a shot that counts shows that the player can really
        // use the view he was left with.
        world.AimAndFire();
        Assert.True(world.Shots > shots, "The player could not aim from the cover: " + string.Join(" | ", trace));
    }

    [Fact]
    public void ACarShedsItsPartsStageByStageAndBlowsUpOnceOnTheEleventhHit()
    {
        var host = Launch();
        var car = LevelObjectTemplates.Place("Car", new SceneObject("Level"), new Vector3(0, 0, 15)).Require<Hit_Car>();
        host.Step(2);
        // Both parts are taken before the first hit, as the list of a stage is emptied when its
        // parts are shed.
        var bumper = car.bodyPart.carParts[0].rigidbody[0];
        var bonnet = car.bodyPart.carParts[2].rigidbody[0];
        for (var hit = 1; hit <= 2; hit++)
            car.OnHit(HitOn(car.SceneObject), Bullet());
        Assert.False(bumper.IsKinematic);
        Assert.Empty(car.bodyPart.carParts[0].rigidbody);
        Assert.NotNull(car.smokeInstance);
        // Hits 3 to 10 bring the total to ten: the bonnet is loose by then, but there must be no
        // blast before the eleventh.
        for (var hit = 3; hit <= 10; hit++)
            car.OnHit(HitOn(car.SceneObject), Bullet());
        Assert.False(bonnet.IsKinematic);
        Assert.Null(car.explosionInstance);
        car.OnHit(HitOn(car.SceneObject), Bullet());
        var blast = car.explosionInstance;
        Assert.NotNull(blast);
        // A twelfth hit on the burnt car; the same blast object afterwards shows that no second
        // one was made.
        car.OnHit(HitOn(car.SceneObject), Bullet());
        Assert.Same(blast, car.explosionInstance);
        Assert.False(car.arrow!.ActiveSelf);
    }

    [Fact]
    public void ACarsBlastKillsTheSoldiersNearItSoThatTheFightCanEndAndLeavesABossAndThePlayerWhole()
    {
        var host = Launch();
        var car = LevelObjectTemplates.Place("Car", new SceneObject("Level"), new Vector3(0, 0, 15)).Require<Hit_Car>();
        // Soldier, boss and player each stand 3 from the car, at x 3, at x -3 and at z 18, so what
        // spares the last two is who they are and not how far away they are.
        DamageManager Man(EnemyType type, float x) =>
            EnemyTemplates.Of(type).Instantiate(new Vector3(x, 0, 15), Quaternion.Euler(0, 180, 0)).Require<DamageManager>();
        var soldier = Man(EnemyType.RifleEnemy, 3);
        var boss = Man(EnemyType.Boss, -3);
        var player = Content.Player.PlayerRig.Character(new SceneObject("Player model"), Content.Outfits.Player).SceneObject;
        player.Transform.Position = new Vector3(0, 0, 18);
        host.Step(2);
        var enemies = EnemyManager.Instance;
        // The two are entered by hand, and the manager must later drop the dead soldier itself,
        // since a fight cannot end while he is still listed.
        enemies.enemyList.AddRange([soldier.SceneObject, boss.SceneObject]);
        var bossBones = boss.SceneObject.GetAllInChildren<RigidBody>();
        var playerBones = player.GetAllInChildren<RigidBody>();
        // The checks on all bones below would pass on empty lists, so both must be shown to hold
        // something first.
        Assert.NotEmpty(bossBones);
        Assert.NotEmpty(playerBones);

        for (var hit = 1; hit <= 11; hit++)
            car.OnHit(HitOn(car.SceneObject), Bullet());
        Assert.NotNull(car.explosionInstance);
        host.Run(1);
        Assert.True(soldier.m_isDead, "The blast left the soldier beside the car alive.");
        Assert.Equal([boss.SceneObject], enemies.enemyList);

        // Twelve seconds in all since the blast, so bones thrown loose and cleared away only later
        // would be noticed too.
        host.Run(11);
        Assert.False(boss.m_isDead);
        Assert.All(bossBones, bone => Assert.False(bone.IsDestroyed));
        Assert.All(bossBones, bone => Assert.Same(boss, bone.GetInParents<DamageManager>()));
        Assert.All(playerBones, bone => Assert.False(bone.IsDestroyed));
    }

    [Fact]
    public void ADisabledEnemyProjectileStopsLookingAheadAndEnablingItAgainDoesNotStackItsRepeats()
    {
        var host = Launch();
        var target = new SceneObject("Target");
        target.Transform.Position = new Vector3(0, 1, 20);
        target.Add<BoxCollider>(box => box.Size = new Vector3(2));
        // A million points of health keep the target alive through the whole test, so each look
        // can still take its share.
        var health = target.Add<DamageManager>(damage => (damage.hp, damage.initialHP) = (1_000_000, 1_000_000));
        var projectile = new SceneObject("Shot");
        projectile.Transform.Position = new Vector3(0, 1, 0);
        projectile.Add<EnemyBullet>();
        host.Step(1);
        // One hit costs 25000, so the lost health gives the number of hits: 950000 left means
        // 50000 / 25000 = 2.
        int Hits() => (1_000_000 - health.hp) / 25000;

        host.Run(1);
        var looked = Hits();
        // Looks at 0 and 0.8 s make two in the first second; the range allows one more.
        Assert.InRange(looked, 2, 3);
        projectile.SetActive(false);
        host.Run(2);
        Assert.Equal(looked, Hits());
        // Switched on, off and on again with no time between, so a repeat left over from the first
        // enabling would run beside the second.
        projectile.SetActive(true);
        projectile.SetActive(false);
        projectile.SetActive(true);
        host.Run(1.7f);
        // Once at once and every 0.8 s after: a stacked repeat would have counted each look twice or three times.
        Assert.Equal(looked + 3, Hits());
    }


    [Fact]
    public void TheBarrelsOfAGroupInABuiltLevelKnowTheirGroup()
    {
        var host = Launch();
        var level = Resources.Require<Template>("Levels/level_28").Instantiate();
        host.Step(2);
        var group = level.GetInChildren<ExplosionMulti>(includeInactive: true)!;
        // An empty list would pass the check on all barrels that follows, so the group must hold
        // some.
        Assert.NotEmpty(group.expList);
        Assert.All(group.expList, barrel => Assert.Same(group, barrel.Require<ExplosionObjects>().explosionMulti));
    }

    [Fact]
    public void AfterARetryTheBarrelsOfAGroupKnowTheNewLevelsGroupNotTheOneGoingDown()
    {
        var host = LevelStart.Launch(27);
        LevelStart.TapToPlay(host);
        host.Run(1);
        var old = LevelManager.Instance.CurrentLevel!;
        UIModule.Get<SettingsViewModel>()!.Model.Restart();
        // The new level has to be a different object, as the old one may still be there when the
        // retry begins, and its group is the one the barrels must not find.
        Assert.True(host.RunUntil(() => LevelManager.Instance.CurrentLevel is { } next && next != old, 10), "No level followed the retry.");
        host.Run(1);
        var group = LevelManager.Instance.CurrentLevel!.SceneObject.GetInChildren<ExplosionMulti>(includeInactive: true)!;
        Assert.NotEmpty(group.expList);
        Assert.All(group.expList, barrel => Assert.Same(group, barrel.Require<ExplosionObjects>().explosionMulti));
    }
}
