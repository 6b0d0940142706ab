using Valquor.Content;
using Valquor.Content.Player;
using Valquor.Game.Controller;
using Valquor.Platform;
using static Valquor.Game.Tests.Vuredazo.ShootingWorld;

namespace Valquor.Game.Tests.Vuredazo;

public class HitObjectTests
{
    [Fact]
    public void AChestPays250OnceAndOpens()
    {
        var host = Launch();
        var chest = HitObjects.Of("MoneyChest").Instantiate(new Vector3(0, 0, 20), Quaternion.Identity);
        List<(Resources_Enum, int)> paid = [];
        // Subscribed before the first shot, so a second payment would show up as a second entry in
        // the list.
        GameEventsManager.ResourceGet.Subscribe(paid.Add);
        host.Step(2);
        Fire(new Vector3(0, 0.4f, 20), 10);
        host.Run(0.5f);
        Fire(new Vector3(0, 0.4f, 20), 10);
        host.Run(1.5f);
        Assert.Equal([(Resources_Enum.Money, 250)], paid);
        Assert.NotEqual(Quaternion.Identity, chest.Child("Lid")!.Transform.LocalRotation);
    }

    /// <summary>The crosshair looks through a trigger that no shot strikes to what stands in it or behind it.</summary>
    [Theory]
    [InlineData("BearTrap", AimReticle.CrossFocusState.Trap)]
    [InlineData("Enemy", AimReticle.CrossFocusState.Enemy)]
    public void TheCrosshairSeesThroughASensingFieldToWhatItGuards(string what, AimReticle.CrossFocusState focus)
    {
        var host = Launch();
        var view = new SceneObject("Main Camera") { Tag = "MainCamera" };
        view.Add<Camera>();
        // Each aim point lies on the thing itself: low on the trap at 12 m, or chest high on the
        // soldier at 12.3 m.
        var aim = what == "BearTrap" ? new Vector3(0, 0.15f, 12) : new Vector3(0, 1, 12.3f);
        view.Transform.SetPose(new Vector3(0, 1.5f, 0), Quaternion.LookRotation(Vector3.Normalize(aim - new Vector3(0, 1.5f, 0))));
        if (what == "BearTrap")
        {
            HitObjects.Of("BearTrap").Instantiate(new Vector3(0, 0, 12), Quaternion.Identity);
        }
        else
        {
            Target(12.3f);
            var field = new SceneObject("Field");
            field.Transform.Position = new Vector3(0, 0.5f, 11);
            // The box spans 10.5 to 11.5 m in depth and reaches up to 2 m. The line from the eye
            // at 1.5 m to the soldier passes 11 m at a height of about 1.05 m, so it must cross
            // the field first.
            field.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new Vector3(3, 3, 1), true));
        }

        var reticle = new SceneObject("Reticle").Add<AimReticle>();
        var gun = new SceneObject("Gun").Add<Gun>();
        host.Step(2);
        Assert.True(gun.CrosshairTarget());
        Assert.Equal(focus, reticle.crossHairFocus);
    }

    [Fact]
    public void AHeavyWeightShotDownCrushesWhoStandsBelowIt()
    {
        var host = Launch();
        HitObjects.Of("HeavyWeight").Instantiate(new Vector3(0, 0, 25), Quaternion.Identity);
        var below = Target(25, health: 100);
        // Offset by 0.8 and 0.6 m, he stands 1 m from the weight's axis: the fall must reach that
        // far, but not the 8 m to the other target.
        below.Transform.Position = new Vector3(0.8f, 0.1f, 25.6f);
        var aside = Target(25, health: 100, x: 8);
        host.Step(2);
        // The shot does 10 damage, and even a head hit would triple that only to 30, so a target
        // with 100 health can die here only from the weight.
        Fire(new Vector3(0, 4.5f, 25), 10);
        host.Run(3);
        Assert.True(below.hp <= 0);
        Assert.Equal(100, aside.hp);
    }

    [Fact]
    public void ShootingAnAllyFailsTheLevelAndHeFalls()
    {
        var host = LaunchGame();
        var level = LevelManager.Instance.CurrentLevel!;
        List<object?> reasons = [];
        // Collects a reason for each time the level completes, in order, so a missing, extra or
        // swapped ending fails the comparison below.
        level.Completed += end => reasons.Add(end.firebaseParams["Fail_Reason"]);

        var player = PlayerController.Instance.Transform;
        var eye = player.Position + Vector3.UnitY * 1.5f;
        var ally = HitObjects.Of("Ally").Instantiate(player.Position + player.Forward * 6, player.Rotation, level.SceneObject);
        host.Step(2);
        // Read after the steps, so the aim follows the ally if he has moved since he was placed.
        var at = ally.Transform.Position + Vector3.UnitY * 1.1f;
        Bullets.Vuvazu.Instantiate(null, root => root.Transform.SetPose(eye, Quaternion.LookRotation(Vector3.Normalize(at - eye))));

        // The bullet's own ally check fails it first; the ally's receiver still takes the hit and says why on the defeat screen.
        Assert.True(host.RunUntil(() => UIManager.Instance.activePopups.Exists(type => type.Name == "DefeatViewModel"), 5));
        Assert.Equal(["Ally_Kill", "Hostage_Kill"], reasons);
        Assert.Equal("AllyDead", ally.Require<Animator>().CurrentState().Name);
        Assert.Equal("You shot your own man", UIModule.Get<ViewModels.DefeatViewModel>()!.view.DefeatInformation.Text);
    }

    [Fact]
    public void ASprungTrapKillsOnlyWhoStandsInIt()
    {
        var host = Launch();
        var trap = HitObjects.Of("BearTrap").Instantiate(new Vector3(0, 0, 20), Quaternion.Identity);
        var caught = Target(20);
        var aside = Target(20, x: 4);

        // A soldier walks with a body that the physics moves; that is what a trigger sees come in.
        foreach (var standing in new[] { caught, aside })
            standing.SceneObject.Child("Body")!.Add<RigidBody>(body => body.IsKinematic = true);
        host.Step(3);
        // The trap must already hold the right target before it is shot; otherwise a survivor
        // would not tell whether the sensing or the springing failed.
        Assert.Same(caught, trap.GetInChildren<TrapDetector>()!.damageManager);
        // Aimed 0.35 m beside the centre and close to the ground, at the trap. Ten damage could
        // not kill a target of 100 health by itself.
        Fire(new Vector3(0.35f, 0.1f, 20), 10);
        host.Run(1);
        Assert.True(caught.hp <= 0);
        Assert.Equal(100, aside.hp);
    }

    [Fact]
    public void ABarricadeBlowsApartAndCannotBeHitAgain()
    {
        var host = Launch();
        var barricade = HitObjects.Of("Barricade").Instantiate(new Vector3(0, 0, 20), Quaternion.Identity);
        host.Step(2);
        // Listed before the shot, so the same planks are checked afterwards even if they leave the
        // barricade's hierarchy.
        var planks = barricade.GetAllInChildren<RigidBody>().ToList();
        Fire(new Vector3(0, 0.75f, 20), 10);
        host.Run(0.5f);
        // Assert.All passes on an empty list, so this keeps the next check from succeeding without
        // a plank.
        Assert.NotEmpty(planks);
        Assert.All(planks, plank => Assert.False(plank.IsKinematic));
        Assert.Equal("Unhittable", barricade.Child("Face")!.Tag);
    }

    [Fact]
    public void ACrateTakesAreaDamageAndStopsTheBulletUnpinned()
    {
        var host = Launch();
        var crate = HitObjects.Of("WoodenCrate").Instantiate(new Vector3(0, 0, 20), Quaternion.Identity);
        host.Step(2);
        var bullet = Fire(new Vector3(0, 0.45f, 20), 10);
        host.Run(0.5f);
        Assert.True(crate.Require<DamageManager>().hp <= 0);
        Assert.False(bullet.Exists());
        Assert.False(crate.Child("Crate")!.Require<RigidBody>().IsKinematic);
    }

    [Fact]
    public void AVanPinsTheBulletAndFrosts()
    {
        var host = Launch();
        var van = HitObjects.Of("ParkedVan").Instantiate(new Vector3(0, 0, 20), Quaternion.Identity);
        host.Step(2);
        var bullet = Fire(new Vector3(0, 1, 20), 10);
        // Only two steps, because the bullet must still exist for its body and material to be
        // read.
        host.Step(2);
        Assert.True(bullet.Require<RigidBody>().IsKinematic);
        Assert.Same(bullet.iceMaterial, van.Require<MeshRenderer>().Material);
    }

    [Fact]
    public void AHungSignFallsWhenItsLineIsShot()
    {
        var host = Launch();
        var sign = HitObjects.Of("HangingSign").Instantiate(new Vector3(0, 0, 20), Quaternion.Identity);
        host.Step(2);
        var line = sign.Child("Line")!;
        Fire(new Vector3(0.9f, 2.4f, 20), 10);
        host.Run(1);
        Assert.False(line.Require<RigidBody>().IsKinematic);
        // A released body alone does not prove a fall, so the height is checked too.
        Assert.True(line.Transform.Position.Y < 2.5f, $"The sign still hangs at {line.Transform.Position.Y}.");
    }

    /// <summary>Once a level has ended, a hit neither arms the gun again nor opens the scope rig, whatever the bullet struck.</summary>
    [Fact]
    public void AHitAfterTheLevelHasEndedDoesNotArmTheGun()
    {
        var host = LaunchGame();
        var player = PlayerController.Instance;
        LevelManager.Instance.CurrentLevel!.LevelFail("Player_Died");
        host.Run(0.5f);
        player.Gate.StandDown();

        var eye = player.Transform.Position + Vector3.UnitY * 1.5f;
        // Created at the origin, then moved 8 m in front of the player, wherever the level has put
        // him.
        var target = Target(0, health: 1000);
        target.Transform.Position = player.Transform.Position + player.Transform.Forward * 8;
        host.Step(2);
        var at = BodyOf(target);
        Bullets.Vuvazu.Instantiate(null, root => root.Transform.SetPose(eye, Quaternion.LookRotation(Vector3.Normalize(at - eye))));
        host.Step(3);
        // Without a proven hit, the two checks below would pass even if the bullet had missed.
        Assert.True(target.hp < 1000, "The bullet struck nothing.");
        Assert.False(player.isGunControl);
        Assert.Equal(Controller.ShotState.ShotisNotReady, player.shotState);
    }

    /// <summary>The whole game, at its first level.</summary>
    private static HeadlessHost LaunchGame()
    {
        PlatformSettings.Set("notifications.promptAnswer", true);
        var host = TestWorld.Launch(ValquorApp.Definition);
        Preferences.SetInt("userConsent", 1);
        // While there is no level manager yet, the condition is simply false and the wait goes on,
        // up to its limit of 60.
        Assert.True(host.RunUntil(() => Scenes.Find<LevelManager>()?.CurrentLevel is not null, 60), "No level was loaded.");
        host.Run(3);
        Faults.Take();
        return host;
    }
}
