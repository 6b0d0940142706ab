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
        host.Run(2);
        host.Press(PlayerWorld.ScopeButton);
        host.Run(0.1f);
        host.Move(new Vector2(560, 1000));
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
    }

    private static float Yaw(Transform transform) => MathF.Atan2(transform.Forward.X, transform.Forward.Z) * 180 / MathF.PI;
}
