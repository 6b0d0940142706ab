namespace Valquor.Engine;

/// <summary>Looks where the target looks, from over its shoulder.</summary>
public sealed class ThirdPersonFollow : CameraBody
{
    private const float CameraRadius = 0.2f;

    private Vector3 _origin;
    private Transform? _followed;

    /// <summary>From the target to its right shoulder, which the camera swings about.</summary>
    public Vector3 ShoulderOffset { get; set; } = new(0.5f, 0, 0);

    /// <summary>0 is the left shoulder, 1 the right.</summary>
    public float Side { get; set; } = 1;

    /// <summary>How far the camera is held above the shoulder.</summary>
    public float ArmLength { get; set; } = 0.4f;

    /// <summary>How far it is held back.</summary>
    public float Distance { get; set; } = 2;

    /// <summary>The layers that the camera moves in front of rather than look through.</summary>
    public int ObstacleMask { get; set; }

    public override void Place(VirtualCamera camera, ref CameraState state, CameraFrame frame)
    {
        if (camera.Follow is not { } target)
        {
            _followed = null;
            return;
        }

        var heading = Heading(target.Rotation);
        var point = TargetGroup.PointOf(target);
        _origin = _followed == target ? frame.Ease(_origin, point, Damping, heading) : point;
        _followed = target;

        var shoulder = _origin + heading * (ShoulderOffset with { X = ShoulderOffset.X * (2 * Side - 1) });
        var hand = shoulder + target.Rotation * new Vector3(0, ArmLength, 0);
        var back = target.Rotation * -Vector3.UnitZ;
        state.Position = ObstacleMask != 0 && Physics.SphereCast(hand, CameraRadius, back, out var hit, Distance, ObstacleMask, false)
            ? hand + back * hit.Distance
            : hand + back * Distance;

        // An aim with a target eases from the rotation it left last frame.
        if (camera.Aim is null || camera.LookAt is null)
        {
            state.Rotation = target.Rotation;
        }
    }
}
