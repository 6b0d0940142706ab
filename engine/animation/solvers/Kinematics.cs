namespace Valquor.Engine;

/// <summary>The geometry of bending limbs, shared by the solvers and by code that authors clips.</summary>
public static class Kinematics
{
    /// <summary>A share of the shortest turn from one direction to another, after limiting that turn.</summary>
    public static Quaternion Swing(Vector3 from, Vector3 to, float share = 1, float maxDegrees = 180)
    {
        var axis = Vector3.Cross(from, to);
        float sine = axis.Length();
        if (sine < 1e-9f)
        {
            return Quaternion.Identity;
        }

        float angle = Math.Min(MathF.Atan2(sine, Vector3.Dot(from, to)), float.DegreesToRadians(maxDegrees));
        return Quaternion.CreateFromAxisAngle(axis / sine, angle * share);
    }

    /// <summary>Where the elbow or knee of a limb lies when it reaches for a goal. A goal out of reach all but straightens it.</summary>
    /// <param name="hint">The side that the joint sticks out to.</param>
    public static Vector3 Joint(Vector3 root, Vector3 goal, float upperLength, float lowerLength, Vector3 hint)
    {
        float distance = Vector3.Distance(root, goal);
        var along = distance > 1e-6f ? (goal - root) / distance : -Vector3.UnitY;
        float reach = Math.Clamp(distance, Math.Abs(upperLength - lowerLength) + 1e-4f, (upperLength + lowerLength) * 0.9999f);
        float forward = (reach * reach + upperLength * upperLength - lowerLength * lowerLength) / (2 * reach);
        var side = hint - along * Vector3.Dot(hint, along);
        if (side.LengthSquared() < 1e-10f)
        {
            side = Vector3.Cross(along, Math.Abs(along.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
        }

        return root + along * forward + Vector3.Normalize(side) * MathF.Sqrt(Math.Max(0, upperLength * upperLength - forward * forward));
    }
}
