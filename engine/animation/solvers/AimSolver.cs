namespace Valquor.Engine;

/// <summary>Turns a chain of bones until something they carry, such as a barrel, points at the target.</summary>
public class AimSolver : PoseSolver
{
    /// <summary>The bones that share the turn, from the root outwards.</summary>
    public Transform[] Bones { get; set; } = [];

    /// <summary>What must point at the target.</summary>
    public Transform? Pointer { get; set; }

    /// <summary>The direction that points, in the pointer's own space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitZ;

    /// <summary>The most that the chain bends, in degrees.</summary>
    public float MaxAngle { get; set; } = 60;

    /// <summary>Degrees a second at which the whole object swings round to face the target; 0 leaves it alone.</summary>
    public float BodyTurnSpeed { get; set; }

    protected internal override int Order => 0;

    protected override void Prepare(Vector3 goal, float seconds)
    {
        if (BodyTurnSpeed > 0)
        {
            var facing = (Transform.Rotation * Vector3.UnitZ) with { Y = 0 };
            var wanted = (goal - Transform.Position) with { Y = 0 };
            float angle = MathF.Atan2(Vector3.Cross(facing, wanted).Y, Vector3.Dot(facing, wanted));
            float most = float.DegreesToRadians(BodyTurnSpeed) * seconds;
            Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Math.Clamp(angle, -most, most)) * Transform.Rotation;
        }
    }

    protected override void Solve(Vector3 goal, float weight)
    {
        if (!Pointer.Exists())
        {
            return;
        }

        var animated = Pointer.Rotation * Axis;
        for (int i = 0; i < Bones.Length; i++)
        {
            // Each turn moves the pointer, so what is left is measured afresh and shared among the bones still to come.
            var wanted = Kinematics.Swing(animated, goal - Pointer.Position, weight, MaxAngle) * animated;
            Bones[i].Rotation = Kinematics.Swing(Pointer.Rotation * Axis, wanted, 1f / (Bones.Length - i)) * Bones[i].Rotation;
        }
    }
}
