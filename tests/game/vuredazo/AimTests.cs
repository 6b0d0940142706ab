using Valquor.Game.Controller;

namespace Valquor.Game.Tests.Vuredazo;

public class AimTests
{
    /// <summary>
    /// A drag of 100 screen units turns the scope by the same angle at any frame rate, and the view stops with the hand: a tenth of
    /// a second after the drag it is where the drag put it, and it stays there while the finger rests.
    /// </summary>
    [Theory]
    [InlineData(15)]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheScopeFollowsTheDragAndStopsWithIt(int frameRate)
    {
        var world = PlayerWorld.Launch(frameRate: frameRate);
        var host = world.Host;
        world.OpenScopeAndDragTo(new Vector2(560, 1000));
        host.Run(1.5f);
        Assert.Equal(CameraManager.GameState.PlayerFPS, world.State);

        var main = FPSController.fpsController!.FPSmain!.Transform;
        var start = Yaw(main);
        var frames = Math.Max(1, frameRate / 10);
        for (var i = 1; i <= frames; i++)
        {
            host.Move(new Vector2(560 + 100f * i / frames, 1000));
            host.Step();
        }

        host.Run(0.1f);
        var settled = Yaw(main) - start;

        // 100 units of travel, at 0.1 axis per unit, halved for a mouse, at the scope's sensitivity of 0.5 degrees per axis unit.
        Assert.InRange(settled, 2.5f * 0.97f, 2.5f * 1.03f);
        host.Run(1);
        Assert.InRange(Yaw(main) - start - settled, -0.05f, 0.05f);

        // The scope's breath moves the view less than half a head's width at 60 m (0.13 degrees) while the finger rests.
        var camera = CameraManager.Instance.MainCamera!.Transform;
        var held = Yaw(camera);
        var widest = 0f;
        for (var t = 0; t < 30; t++)
        {
            host.Run(0.1f);
            widest = MathF.Max(widest, MathF.Abs(Yaw(camera) - held));
        }

        Assert.True(widest < 0.13f, $"The view swayed {widest} degrees.");
    }

    /// <summary>
    /// With either weapon, in every aim pose, and after a stop that leaned out of high cover, the aiming view starts beside the
    /// player, at about his eye height, and nothing of his own body lies on its line of sight.
    /// </summary>
    [Theory]
    [InlineData("StandAim", CoverWeapon.Vuvazu)]
    [InlineData("StandAim", CoverWeapon.Pistol)]
    [InlineData("CrouchAim", CoverWeapon.Pistol)]
    [InlineData("Valquor_CrounchAim", CoverWeapon.Vuvazu)]
    [InlineData("Valquor_Stand_Emerging_Right", CoverWeapon.Vuvazu)]
    [InlineData("Valquor_Stand_Emerging_Right", CoverWeapon.Pistol)]
    [InlineData("Valquor_EmergingLeft", CoverWeapon.Vuvazu)]
    [InlineData("Valquor_EmergingLeft", CoverWeapon.Pistol)]
    [InlineData("Valquor_CrouchCoverShotRight", CoverWeapon.Pistol)]
    [InlineData("Valquor_CrouchCoverShotLeft", CoverWeapon.Pistol)]
    public void TheAimingViewIsNeverInsideThePlayer(string pose, CoverWeapon weapon)
    {
        var world = PlayerWorld.Launch();
        var host = world.Host;
        var player = world.Player;
        world.ArriveAtCover("Valquor_Stand_Emerging_Right");
        host.Run(1);
        world.ArriveAtCover(pose);
        player.CurrentWeapon = (int)weapon;
        player.PlayAnimation(weapon == CoverWeapon.Pistol ? "SwapToPistol" : "SwapToVuvazu");
        host.Run(2);
        host.Press(PlayerWorld.ScopeButton);
        host.Run(0.1f);

        var camera = CameraManager.Instance.MainCamera!.Transform;
        var body = player.m_ragdollBodies.Select(part => part.Require<Collider>()).ToList();
        foreach (var x in (float[])[560, 200, 950])
        {
            host.Move(new Vector2(x, 1000));
            host.Run(0.6f);
            Assert.Equal(CameraManager.GameState.PlayerFPS, world.State);
            var height = player.Transform.InverseTransformPoint(camera.Position).Y;
            Assert.InRange(height, 1.1f, 1.7f);
            Assert.All(body, part => Assert.True(Vector3.Distance(part.ClosestPoint(camera.Position), camera.Position) > 0.12f,
                $"The view stands in the player's {part.SceneObject.Name}."));
            var seen = new List<RayHit>();
            Physics.RaycastAll(camera.Position, camera.Forward, seen, 4);
            Assert.DoesNotContain(seen, hit => body.Contains(hit.Collider));
        }
    }

    /// <summary>
    /// Resting in an edge band turns the view from where it is; however often the hand pushes the view to its top or bottom and then
    /// rests in a band, the view tilts no further than the limit, and a drag the other way still brings it back past level.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void TheEdgeBandNeverLetsTheViewTiltPastItsLimit(int upward)
    {
        var world = PlayerWorld.Launch();
        var host = world.Host;
        var main = FPSController.fpsController!.FPSmain!.Transform;
        world.OpenScopeAndDragTo(new Vector2(560, 1000));
        host.Run(1.2f);
        Assert.Equal(CameraManager.GameState.PlayerFPS, world.State);
        for (var cycle = 0; cycle < 4; cycle++)
        {
            Drag(host, 1000 - upward * 900);
            host.Move(new Vector2(30, Input.PointerPosition.Y));
            host.Run(0.3f);
            host.Release();
            host.Run(0.1f);
            host.Press(new Vector2(560, 1000));
            host.Run(0.1f);
            Assert.True(MathF.Abs(Pitch(main)) <= 61, $"After {cycle + 1} pushes the view tilts {Pitch(main)} degrees.");
        }

        for (var cycle = 0; cycle < 3; cycle++)
        {
            Drag(host, 1000 + upward * 900);
            host.Move(new Vector2(560, 1000));
            host.Step();
        }

        Assert.True(Pitch(main) * upward < -10, $"Dragged back, the view still tilts {Pitch(main)} degrees.");
    }

    /// <summary>Drags from the middle straight to a height, a finger's step a frame.</summary>
    private static void Drag(HeadlessHost host, float toY)
    {
        host.Move(new Vector2(560, 1000));
        host.Step();
        for (var y = 1000f; MathF.Abs(y - toY) > 1;)
        {
            y += Math.Clamp(toY - y, -30, 30);
            host.Move(new Vector2(560, y));
            host.Step();
        }

        host.Run(0.2f);
    }

    /// <summary>Degrees above level that the view looks.</summary>
    private static float Pitch(Transform transform) => MathF.Asin(Math.Clamp(transform.Forward.Y, -1, 1)) * 180 / MathF.PI;

    private static float Yaw(Transform transform) => MathF.Atan2(transform.Forward.X, transform.Forward.Z) * 180 / MathF.PI;
}
