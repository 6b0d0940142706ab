namespace Valquor.Engine;

/// <summary>
/// Puts a hand or foot on the target by bending the two bones above it. The joint keeps pointing the way it was animated.
/// </summary>
public sealed class LimbSolver : PoseSolver
{
    /// <summary>The hand or foot; its parent and grandparent bend.</summary>
    public Transform? Tip { get; set; }

    protected internal override int Order => 2;

    protected override void Solve(Vector3 goal, float weight)
    {
        if (Tip?.SceneObject.Parent is not { Parent.Transform: { } upper, Transform: { } lower })
        {
            return;
        }

        var (root, joint, tip, tipRotation) = (upper.Position, lower.Position, Tip.Position, Tip.Rotation);
        goal = Vector3.Lerp(tip, goal, weight);
        var bent = Kinematics.Joint(root, goal, Vector3.Distance(root, joint), Vector3.Distance(joint, tip), joint - (root + tip) / 2);
        upper.Rotation = Kinematics.Swing(joint - root, bent - root) * upper.Rotation;
        lower.Rotation = Kinematics.Swing(Tip.Position - bent, goal - bent) * lower.Rotation;
        Tip.Rotation = tipRotation;
    }
}
