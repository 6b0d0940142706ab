namespace Valquor.Engine;

/// <summary>Where a virtual camera is and what it sees in one frame.</summary>
public record struct CameraState(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static CameraState Blend(CameraState from, CameraState to, float amount)
    {
        // Angle by angle, because the shortest arc between two level views tips the horizon on the way.
        var (start, end) = (from.Rotation.EulerAngles, to.Rotation.EulerAngles);
        var turn = new Vector3(Maths.DeltaAngle(start.X, end.X), Maths.DeltaAngle(start.Y, end.Y), Maths.DeltaAngle(start.Z, end.Z));
        return new CameraState(
            Vector3.Lerp(from.Position, to.Position, amount),
            Quaternion.Euler(start + turn * amount),
            float.Lerp(from.FieldOfView, to.FieldOfView, amount));
    }

    /// <summary>Moves and turns (in degrees) along the camera's own axes.</summary>
    public void Shake(Vector3 offset, Vector3 angles)
    {
        Position += Rotation * offset;
        Rotation *= Quaternion.Euler(angles);
    }
}
