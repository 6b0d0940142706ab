namespace Valquor.Engine;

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
