/*
 * Causes single events of a fight in a headless host and counts the names of the clips that begin.
 * The constructor subscribes to Sounds.Began and Dispose unsubscribes; xUnit makes a new instance
 * for each test case, so the list starts empty every time. A test launches a world, brings its
 * event about, runs simulated time and compares Heard with an exact count, so a clip started twice
 * fails as surely as one that never starts.
 */
using Valquor.Content;
using Valquor.Content.Enemies;
using Valquor.Content.Player;
using Valquor.Game.Managers;
using Valquor.Game.Miscellaneous;
using static Valquor.Game.Tests.Vuredazo.ShootingWorld;

namespace Valquor.Game.Tests.Vuredazo;

/// <summary>The moments of a fight that a player hears: each starts its own clip, once, when it happens.</summary>
public sealed class EventSoundTests : IDisposable
{
    private readonly List<string> _heard = [];

    public EventSoundTests() => Sounds.Began += Hear;

    /// <summary>
    /// The event is static and outlives the test: left subscribed, this instance would stay alive
    /// and go on collecting the sounds of later tests.
    /// </summary>
    public void Dispose() => Sounds.Began -= Hear;

    private void Hear(Voice voice) => _heard.Add(voice.Clip.Name);

    private int Heard(string clip) => _heard.Count(name => name == clip);

    /// <summary>
    /// The trailing strings gather into clips, so the heavy weight is checked for two sounds, its
    /// hit and its crash, each begun once within 3 s of the one shot.
    /// </summary>
    [Theory]
    [InlineData("BearTrap", 0.35f, 0.1f, 20, "trap")]
    [InlineData("Barricade", 0, 0.75f, 20, "small explosion")]
    [InlineData("MoneyChest", 0, 0.4f, 20, "coin")]
    [InlineData("HeavyWeight", 0, 4.5f, 25, "metal hit", "crash")]
    public void AShotLevelObjectSoundsOnceForEachThingThatHappensToIt(string thing, float x, float y, float z, params string[] clips)
    {
        var host = Launch();
        // The object stands at depth z on the middle line, so x and y are the aimed point's offset
        // from its origin: the trap is struck 0.35 to the side and 0.1 up.
        HitObjects.Of(thing).Instantiate(new Vector3(0, 0, z), Quaternion.Identity);
        host.Step(2);
        Fire(new Vector3(x, y, z), 10);
        host.Run(3);
        Assert.All(clips, clip => Assert.Equal(1, Heard(clip)));
    }

    [Fact]
    public void ATankIsHeardEachTimeItFiresAShell()
    {
        var host = EnemyWorld();
        // The placed tank arms itself after 3 s and fires 3 s after that, then every 3 s.
        LevelObjectTemplates.Of("Tank").Instantiate(new Vector3(0, 0, 40), Quaternion.Identity);
        // Walls 30 units to either side of the tank along Z, 40 wide and reaching from the ground
        // to 4 high, give the shells something to land on.
        foreach (var z in new[] { 10f, 70f })
            new SceneObject("Wall").Add<BoxCollider>(wall => (wall.Center, wall.Size) = (new Vector3(0, 2, z), new Vector3(40, 4, 1)));
        // The first shell is due at 6 s, so 5.5 s is still silent; 9.5 s lies past the shots at 6
        // s and 9 s and short of the one at 12 s, hence two.
        host.Run(5.5f);
        Assert.Equal(0, Heard("tank shot"));
        host.Run(4);
        Assert.Equal(2, Heard("tank shot"));

        // Each shell is heard where it lands.
        Assert.True(host.RunUntil(() => Heard("small explosion") > 0, 10), "No shell was heard landing.");
    }

    [Fact]
    public void AHelicoptersRotorBeatsOnAndFallsSilentWithTheSoundSetting()
    {
        var host = EnemyWorld();
        var rotor = LevelObjectTemplates.Of("Helicopter").Instantiate(new Vector3(0, 10, 40), Quaternion.Identity).Require<SoundSource>();
        host.Run(4);
        // One start, still playing after 4 s, means that a single voice carries the rotor;
        // starting the clip anew would raise the count.
        Assert.Equal(1, Heard("rotor"));
        Assert.True(rotor.IsPlaying);
        AudioManager.Instance.Muted = true;
        Assert.True(rotor.Mute);
        AudioManager.Instance.Muted = false;
    }

    [Fact]
    public void TheHostageBombBeepsItsLastFiveTicksOnly()
    {
        var host = EnemyWorld();
        var bomb = LevelObjectTemplates.Of("HostageBomb").Instantiate(new Vector3(0, 0, 20), Quaternion.Identity).Require<BombCounter>();
        host.Step(2);
        // Stopping on the frame where the count reaches 6 splits the run in two: silence up to
        // there, then five beeps by the time it is 0.
        Assert.True(host.RunUntil(() => bomb.count == 6, 20), "The clock never ran down.");
        Assert.Equal(0, Heard("beep"));
        Assert.True(host.RunUntil(() => bomb.count == 0, 20), "The clock never reached its end.");
        Assert.Equal(5, Heard("beep"));
    }

    [Fact]
    public void ASoldierShotDeadIsHeardHittingTheGround()
    {
        var host = Launch();
        var soldier = EnemyTemplates.Of(EnemyType.RifleEnemy).Instantiate(new Vector3(0, 0, 20), Quaternion.Identity).Require<DamageManager>();
        host.Step(2);
        // Damage far beyond his health is applied directly, without a bullet. The clip belongs to
        // the landing and not to the death: none after 0.2 s, one by 0.7 s.
        soldier.ApplyDamage(10000, Vector3.UnitZ, null, 20, false, false, false);
        host.Run(0.2f);
        Assert.Equal(0, Heard("body fall"));
        host.Run(0.5f);
        Assert.Equal(1, Heard("body fall"));
    }

    [Fact]
    public void TheGunsActionIsHeardAfterEachShotOfEitherWeapon()
    {
        var world = PlayerWorld.Launch();
        FaultTests.Weapons(damage: 10, capacity: 10);
        var player = world.Player;
        world.Host.Run(2);
        world.AimAndFire();
        world.Host.Run(1.5f);
        Assert.Equal(1, Heard("bolt"));

        player.CurrentWeapon = (int)CoverWeapon.Pistol;
        player._animationController!.ChangeAnimStateString("SwapToPistol");
        world.Host.Run(1.5f);
        world.AimAndFire();
        world.Host.Run(1.5f);
        // The list is never cleared, so the count runs over both weapons: one bolt from the rifle
        // above and one more from the pistol.
        Assert.Equal(2, world.Shots);
        Assert.Equal(2, Heard("bolt"));
    }

    [Fact]
    public void AMedKitIsHeardHealing()
    {
        var world = PlayerWorld.Launch();
        world.Player.PlayHealFX();
        world.Host.Step(2);
        Assert.Equal(1, Heard("heal"));
    }

    [Fact]
    public void ThePlayerIsHeardBeingHitAndTheBossWhenHeFirstComesIntoView()
    {
        var world = PlayerWorld.Launch();
        world.Host.Run(2);
        var boss = EnemyTemplates.Of(EnemyType.Boss).Instantiate(new Vector3(0, 0, 40), Quaternion.Identity);
        // The boss is listed by hand and the arrival is played twice, so a count of one also shows
        // that the second arrival does not start his clip again.
        EnemyManager.Instance.enemyList.Add(boss);
        world.ArriveAtCover();
        world.ArriveAtCover();
        world.Host.Run(0.5f);
        Assert.Equal(1, Heard("boss"));

        var soldier = EnemyTemplates.Of(EnemyType.RifleEnemy).Instantiate(new Vector3(3, 0, 30), Quaternion.Identity).Require<EnemyAdvancedContoller>();
        (soldier.ShootRate, soldier.Damage, soldier.isAlerted) = (1, 5, true);
        world.Host.Press(PlayerWorld.ScopeButton);
        Assert.True(world.Host.RunUntil(() => world.State == CameraManager.GameState.PlayerFPS, 3), "The scope never opened.");
        var health = world.Player.Health;
        soldier.OnShoot();
        world.Host.Run(2.1f);
        world.Host.Release();
        Assert.True(world.Player.Health < health);
        Assert.Equal(1, Heard("hurt"));
    }

    /// <summary>
    /// A bare Launch here means ShootingWorld's, through the static using; this gives the enemy
    /// tests the other world. The method's name hides the type's, so the type is qualified.
    /// </summary>
    private static HeadlessHost EnemyWorld() => Enemies.EnemyWorld.Launch();
}
