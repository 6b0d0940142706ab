/*
 * Fires the shot that ends a level and follows the bullet camera frame by frame until the target
 * falls. PlayerWorld.LastKill sets up the player and the target, pressing and releasing the scope
 * button fires, and the director then enters BulletFollow1 with an active bullet. One test
 * measures the ride, the framing and the return of time; the other puts a wall in the bullet's way
 * and watches the camera's side of it. Both need a SlowMotionDriver in the scene, added before the
 * shot.
 */
using Valquor.Game.Tests.Vuredazo;

namespace Valquor.Game.Tests.Cameras;

/// <summary>The last kill of a level from the third on, followed from the player's release to the fall, in the real cameras.</summary>
public class KillCameraTests
{
    /// <summary>
    /// The rows mix frame rates from 30 to 240 with tracks 0 to 3, so that neither the ride nor the
    /// return of time may depend on the step length. The last row repeats one pairing with the
    /// pistol.
    /// </summary>
    [Theory]
    [InlineData(30, 3)]
    [InlineData(48, 3)]
    [InlineData(60, 1)]
    [InlineData(60, 2)]
    [InlineData(75, 3)]
    [InlineData(120, 1)]
    [InlineData(144, 2)]
    [InlineData(240, 0)]
    [InlineData(60, 2, true)]
    public void TheBulletIsChasedAlongItsTrackWithTheTargetAheadAndTimeComesBackToExactlyOne(int frameRate, int track, bool pistol = false)
    {
        var world = PlayerWorld.LastKill(out var target, frameRate: frameRate);
        new SceneObject("Hub").Add<SlowMotionDriver>();
        world.Host.Run(2);
        if (pistol)
        {
            world.Player.CurrentWeapon = (int)CoverWeapon.Pistol;
        }

        world.Host.Press(PlayerWorld.ScopeButton);
        world.Host.Run(1.2f);
        // The release fires the shot; the 1.2 before it gives the scope time to open.
        world.Host.Release();
        world.Host.Run(0.1f);
        Assert.Equal(CameraManager.GameState.BulletFollow1, world.State);
        var bullet = CameraManager.Instance.activeBullet!;
        // Forces the row's track in place of whichever the game picked. The dolly holds its own
        // path reference, so it has to be given the new one afterwards or the camera would ride
        // the old track.
        bullet.setDollyPath(track);
        var dolly = (TrackedDolly)CameraManager.Instance.FullFollowCamera!.Body!;
        dolly.Path = bullet.dollyPath;

        var camera = CameraManager.Instance.MainCamera!;
        var aim = ShootingWorld.BodyOf(target);
        var (frames, bulletSeen, targetSeen, lowest, glare) = (0, 0, 0, 1f, 0f);
        string? left = null;
        var nearest = float.MaxValue;
        // Stops within a metre of the target, and after 12 seconds' worth of frames at the latest,
        // which is 360 at 30 frames a second.
        while (target.hp > 0 && bullet.Exists() && Vector3.Distance(bullet.Transform.Position, aim) > 1 && frames < frameRate * 12)
        {
            world.Host.Step();
            frames++;
            // Checked again because the step just taken may have removed the bullet or switched
            // the camera.
            if (!bullet.Exists() || world.State != CameraManager.GameState.BulletFollow1)
            {
                // Only the first departure is kept, since that one explains the failure.
                left ??= $"{world.State} at frame {frames}, {Vector3.Distance(bullet.Transform.Position, aim):0.0} m short";
                continue;
            }

            bulletSeen += InView(camera, bullet.bulletObject!.Transform.Position) ? 1 : 0;
            glare = MathF.Max(glare, LargestGlow(camera, bullet.trailEffect!));
            targetSeen += InView(camera, aim) ? 1 : 0;
            lowest = MathF.Min(lowest, Time.Scale);

            // The camera rides the track that flies with the bullet, once the bullet is clear of the cover, and stands off the
            // last metres.
            var off = Distance(camera.Transform.Position, bullet.dollyPath!);
            var toGo = Vector3.Distance(bullet.Transform.Position, aim);
            // Either condition is enough: a camera 0.8 m off the track passes with 3 m to go and
            // fails with 10.
            Assert.True(off < 0.5f || toGo < 3.5f, $"The camera was {off:0.00} m off the track at frame {frames}, {toGo:0.0} m short.");
            nearest = MathF.Min(nearest, Vector3.Distance(camera.Transform.Position, aim));
        }

        Assert.True(world.Host.RunUntil(() => target.hp <= 0, 5), "never struck");
        Assert.True(nearest > 2, $"The camera came within {nearest:0.0} m of the target.");
        // Guards the counts and shares around it, which would mean little over a handful of
        // frames.
        Assert.True(frames > 10, "The flight was never followed.");
        Assert.True(left is null, "The camera left the bullet for " + left);
        Assert.Equal(0.1f, lowest, 0.02f);
        // One frame of the whole flight may miss the bullet.
        Assert.True(bulletSeen >= frames - 1, $"The bullet was in view in {bulletSeen} of {frames} frames.");
        Assert.True(glare < 0.04f, $"The tracer's glow took {glare:P0} of the view's height.");
        Assert.True(targetSeen > frames * 0.6f, $"The target was in view in {targetSeen} of {frames} frames.");
        Assert.True(dolly.Progress > 0.8f, $"The ride was at {dolly.Progress:0.00} of the track as the bullet came to the target.");

        // Both must end, the slow motion and the bullet camera, before the scale is compared with
        // exactly 1.
        Assert.True(world.Host.RunUntil(() => !newSlowMotionManager.Instance.timeSetByASK && world.State != CameraManager.GameState.BulletFollow1, 12));
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void TheBulletLeavingThePlayersCoverIsNeverWatchedThroughIt()
    {
        var world = PlayerWorld.LastKill(out var target, frameRate: 60);
        new SceneObject("Hub").Add<SlowMotionDriver>();
        world.Host.Run(2);

        // A wall of cover just ahead, as tall as the shot: bullets go through scenery that has nothing to hit.
        var wall = new SceneObject("Cover");
        // The box reaches from the ground to 2.5 high and from 2.2 to 2.8 in depth. Those two
        // depths are the faces that the check for a camera behind and a bullet past the wall uses
        // below.
        wall.Transform.Position = new Vector3(0, 1.25f, 2.5f);
        var box = wall.Add<BoxCollider>(box => box.Size = new Vector3(8, 2.5f, 0.6f));
        world.Host.Press(PlayerWorld.ScopeButton);
        world.Host.Run(1.2f);
        world.Host.Release();
        world.Host.Run(0.05f);
        Assert.Equal(CameraManager.GameState.BulletFollow1, world.State);
        var bullet = CameraManager.Instance.activeBullet!;
        var camera = CameraManager.Instance.MainCamera!;
        var frames = 0;
        // The count rises only while the other conditions hold, so it equals the frames followed,
        // up to 600 or ten seconds.
        while (target.hp > 0 && bullet.Exists() && world.State == CameraManager.GameState.BulletFollow1 && frames++ < 600)
        {
            world.Host.Step();
            if (!bullet.Exists())
            {
                break;
            }

            var at = camera.Transform.Position;
            Assert.False(Physics.OverlapSphere(at, 0.1f).Contains(box), $"At frame {frames} the camera was in the cover at {at}, the bullet at {bullet.Transform.Position}.");
            var (behind, past) = (at.Z < 2.2f, bullet.bulletObject!.Transform.Position.Z > 2.8f);
            Assert.False(behind && past, $"At frame {frames} the camera watched the bullet through the cover.");
        }

        // Without this the loop could end at once and the test would pass having checked nothing.
        Assert.True(frames > 30, "The flight was never followed.");
    }

    /// <summary>Steps the slow motion every frame, as the level flow hub does.</summary>
    private sealed class SlowMotionDriver : Component
    {
        protected override void OnFrame() => newSlowMotionManager.Instance.TimeUpdate();
    }

    /// <summary>The largest share of the view's height that one of the tracer's glowing particles takes.</summary>
    private static float LargestGlow(Camera camera, SceneObject tracer)
    {
        var largest = 0f;
        foreach (var emitter in tracer.GetAllInChildren<ParticleEmitter>())
        {
            foreach (var particle in emitter.Particles)
            {
                var (position, size, _) = emitter.Appearance(particle);
                // Depth is measured along the view direction, not as straight distance, because
                // that is what sets the size on screen. A particle of 0.1 at depth 5 with a
                // HalfSpread.Y of 0.5 faces a view 5 high and takes 0.02 of it.
                var depth = Vector3.Dot(position - camera.Transform.Position, camera.Transform.Forward);
                // Skips particles behind the camera or before the near plane, which also keeps the
                // divisor above zero.
                if (depth > camera.NearPlane)
                    largest = MathF.Max(largest, size / (2 * depth * camera.HalfSpread.Y));
            }
        }

        return largest;
    }

    /// <summary>
    /// Z must be positive because a point behind the camera can still project into the frame. The
    /// 2% margin leaves out points that only touch the border.
    /// </summary>
    private static bool InView(Camera camera, Vector3 point) =>
        camera.WorldToViewport(point) is var v && v.Z > 0 && v.X is > 0.02f and < 0.98f && v.Y is > 0.02f and < 0.98f;

    /// <summary>
    /// Samples 101 points along the path, so the result is never less than the true distance and
    /// can be slightly more between samples.
    /// </summary>
    private static float Distance(Vector3 point, WaypointPath path) =>
        Enumerable.Range(0, 101).Min(i => Vector3.Distance(point, path.PointAt(i / 100f)));
}
