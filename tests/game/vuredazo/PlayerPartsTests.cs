using Valquor.Game.Controller;

namespace Valquor.Game.Tests.Vuredazo;

public class PlayerPartsTests
{
    /// <summary>
    /// The controller finds each job's component on its object, and would make a bare one where it is missing: so the player's
    /// template must bring them set up, or the player would play without its sounds, heal effect or scope eyes.
    /// </summary>
    [Fact]
    public void ThePlayersObjectBringsEachJobsComponentSetUpAndTheControllersNamesReachIt()
    {
        var world = PlayerWorld.Launch(targets: 0);
        var player = world.Player;
        var obj = player.SceneObject;

        Assert.Equal(
            (obj.Get<PlayerHealth>(), obj.Get<PlayerSounds>(), obj.Get<PlayerMedKit>(), obj.Get<PlayerIk>(), obj.Get<PlayerShoulderSide>()),
            (player.Life, player.Sounds, player.MedKit, player.Ik, player.ShoulderSide));
        Assert.Equal(obj.Get<PlayerEnemySight>(), player.EnemySight);
        Assert.NotNull(obj.Get<PlayerDebugKeys>());
        Assert.All(new[] { player.hurtSound, player.healSound, player.bossSound }, clip => Assert.NotNull(clip));
        Assert.NotNull(player.healParticle);
        Assert.Equal(4, player.scopeEyes.Count);

        player.MedKitUse = 2;
        player.ikWeight = 0.25f;
        player.Health = 55;
        player.EnemiesAreShown = true;
        Assert.Equal((2, 0.25f, 55, true),
            (player.MedKit.MedKitUse, player.Ik.ikWeight, player.Life.Points, player.EnemySight.EnemiesAreShown));
    }
}
