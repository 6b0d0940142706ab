namespace Valquor.Engine;

/// <summary>The rule by which a <see cref="VirtualCamera"/> moves.</summary>
public abstract class CameraBody
{
    /// <summary>How many seconds the camera takes to catch up sideways, up and down, and in depth.</summary>
    public Vector3 Damping { get; set; }

    public abstract void Place(VirtualCamera camera, ref CameraState state, CameraFrame frame);

    /// <summary>A rotation's turn about the world's up axis alone.</summary>
    protected static Quaternion Heading(Quaternion rotation) => Quaternion.Euler(0, rotation.EulerAngles.Y, 0);
}
