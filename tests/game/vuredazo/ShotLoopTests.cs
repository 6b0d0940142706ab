using Valquor.Game.Controller;

namespace Valquor.Game.Tests.Vuredazo;

public class ShotLoopTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void APressOnTheScopeButtonAimsAndItsReleaseFires(int frameRate)
    {
        var world = PlayerWorld.Launch(frameRate: frameRate);
        world.Host.Run(2);
        Assert.Equal(CameraManager.GameState.PlayerCover, world.State);

        world.AimAndFire();
        Assert.Equal(1, world.Shots);

        // The hit re-arms the gun: a second release in the scope fires again without another press of the button.
        world.Host.Run(0.5f);
        world.FireAgain(hold: 0.2f, settle: 0.2f);
        Assert.Equal(2, world.Shots);

        // Without a touch the scope closes a second later.
        world.Host.Run(2.5f);
        Assert.Equal(CameraManager.GameState.PlayerCover, world.State);
        Assert.Equal(ShotState.ShotisNotReady, world.Player.shotState);
    }

    [Fact]
    public void AReleaseInTheEdgeBandOrAfterLosingFocusDoesNotFire()
    {
        var world = PlayerWorld.Launch();
        world.OpenScopeAndDragTo(new Vector2(1100, 900));
        var main = FPSController.fpsController!.FPSmain!.Transform;
        var before = main.Forward;
        world.Host.Run(1.2f);

        // Resting in the right band keeps turning the view to the right, however far it has turned already.
        Assert.True(Vector3.Cross(before, main.Forward).Y > 0.15f, $"The view turned from {before} to {main.Forward}.");
        world.Host.Release();
        world.Host.Run(0.5f);
        Assert.Equal(0, world.Shots);

        world.OpenScopeAndDragTo(new Vector2(600, 900));
        world.Host.Run(1);
        world.Host.SetFocus(false);
        world.Host.Run(0.5f);
        world.Host.SetFocus(true);
        world.Host.Run(0.5f);
        Assert.Equal(0, world.Shots);

        // A flick from the middle to the edge that lets go in the same frame does not fire either.
        world.OpenScopeAndDragTo(new Vector2(600, 900));
        world.Host.Run(1.2f);
        Input.Feed.Move(new Vector2(20, 900));
        world.Host.Release();
        world.Host.Run(0.5f);
        Assert.Equal(0, world.Shots);
    }

    [Fact]
    public void AFullClipReloadsAndTheGunFiresAgainAfterward()
    {
        var world = PlayerWorld.Launch();
        FaultTests.Weapons(damage: 40, capacity: 2);
        world.Host.Run(2);
        world.AimAndFire();
        world.Host.Run(0.6f);
        world.FireAgain();
        Assert.Equal(2, world.Shots);
        Assert.True(world.Player.Reloading);

        // A third release during the reload is refused; when the clip is in, the scope opens and fires again.
        world.Host.Press(new Vector2(560, 1000));
        world.Host.Release();
        world.Host.Run(3);
        Assert.Equal(2, world.Shots);
        Assert.False(world.Player.Reloading);
        Assert.Equal(0, world.Player.VuvazuShootCount);
        world.AimAndFire();
        Assert.Equal(3, world.Shots);
    }

    /// <summary>
    /// The weapon switch puts the pistol in hand through the swap animation's events; it fires on its own clip, reloads it, and the
    /// switch back finds the rifle's clip as it was.
    /// </summary>
    [Fact]
    public void ThePistolSwapsInFiresAndReloadsOnItsOwnClip()
    {
        var world = PlayerWorld.Launch();
        FaultTests.Weapons(damage: 40, capacity: 2);
        var player = world.Player;
        world.Host.Run(2);
        world.AimAndFire();
        Assert.Equal(1, player.VuvazuShootCount);
        world.Host.Run(2.5f);

        player.CurrentWeapon = (int)CoverWeapon.Pistol;
        player._animationController!.ChangeAnimStateString("SwapToPistol");
        world.Host.Run(1.5f);
        Assert.True(player.Pistol!.IsActive);
        Assert.False(player.VuvazuRifle!.IsActive);

        world.AimAndFire();
        world.Host.Run(0.6f);
        world.FireAgain();
        Assert.Equal(3, world.Shots);
        Assert.True(player.Reloading);
        Assert.True(world.Host.RunUntil(() => !player.Reloading, 4), "The pistol's reload never ended.");
        Assert.Equal((1, 0), (player.VuvazuShootCount, player.PistolShootCount));

        world.Host.Run(1);
        player.CurrentWeapon = (int)CoverWeapon.Vuvazu;
        player._animationController.ChangeAnimStateString("SwapToVuvazu");
        world.Host.Run(1.5f);
        Assert.True(player.VuvazuRifle.IsActive);
        world.AimAndFire();
        Assert.Equal((4, 2), (world.Shots, player.VuvazuShootCount));
    }

    [Fact]
    public void TheLastKillOfALevelFromTheThirdOnIsFollowedByTheBulletCamera()
    {
        var world = PlayerWorld.LastKill(out var target);
        world.Host.Run(2);

        world.Host.Press(PlayerWorld.ScopeButton);
        world.Host.Run(1.2f);
        world.Host.Release();
        world.Host.Run(0.3f);
        Assert.Equal(CameraManager.GameState.BulletFollow1, world.State);
        Assert.True(world.Host.RunUntil(() => target.hp <= 0, 10), "The followed bullet never struck.");
        Assert.True(world.Host.RunUntil(() => Time.Scale == 1 && world.State != CameraManager.GameState.BulletFollow1, 10));
    }
}
