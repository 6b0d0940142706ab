/*
 * Checks that Euler angles, look rotations and from-to rotations agree in a space where a positive
 * yaw turns forward to the right and a positive pitch turns it down.
 */
namespace Valquor.Engine.Tests;

public class RotationTests
{
    [Fact]
    public void Space_is_left_handed_and_rotations_round_trip()
    {
        Assert.True(Vector3.Angle(Quaternion.Euler(0, 90, 0) * Vector3.Forward, Vector3.Right) < 0.01f);
        Assert.True(Vector3.Angle(Quaternion.Euler(90, 0, 0) * Vector3.Forward, Vector3.Down) < 0.01f);
        // A pitch of 90 or -90 has many Euler triples for one rotation, so the loop compares
        // rotations, not angles.
        Vector3[] cases = [new(10, 200, 30), new(-80, 5, 170), new(90, 40, 10), new(-90, 0, 0), new(0, 180, 0)];
        foreach (var rotation in cases.Select(angles => Quaternion.Euler(angles)))
        {
            var (forward, up) = (rotation * Vector3.Forward, rotation * Vector3.Up);
            Assert.True(Quaternion.Angle(rotation, Quaternion.Euler(rotation.EulerAngles)) < 0.05f);
            Assert.True(Quaternion.Angle(rotation, Quaternion.LookRotation(forward, up)) < 0.05f);
            Assert.True(Vector3.Angle(Quaternion.FromTo(Vector3.Forward, forward) * Vector3.Forward, forward) < 0.05f);
        }
    }
}
