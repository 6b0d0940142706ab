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

/// <summary>One update of a virtual camera. In the first after it goes live, nothing lags.</summary>
public readonly record struct CameraFrame(float Seconds, bool IsFirst, float Aspect)
{
    /// <summary>The share of a gap to close in this frame, if 99% of it is to be gone after <paramref name="damping"/> seconds.</summary>
    public float Catchup(float damping) => IsFirst || damping <= 0 ? 1 : 1 - MathF.Pow(0.01f, Seconds / damping);

    /// <summary>Eases a point towards a goal, with a damping of its own along each axis of <paramref name="space"/>.</summary>
    public Vector3 Ease(Vector3 point, Vector3 goal, Vector3 damping, Quaternion space)
    {
        var lag = Vector3.One - new Vector3(Catchup(damping.X), Catchup(damping.Y), Catchup(damping.Z));
        return goal + space * (Quaternion.Conjugate(space) * (point - goal) * lag);
    }
}
