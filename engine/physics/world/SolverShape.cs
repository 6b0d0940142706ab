using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Valquor.Engine;

/// <summary>A collider as the solver sees it: its shape, at an offset within a solver body.</summary>
internal sealed class SolverShape(ConvexShape shape, Collider? collider, Vector3 offset, Quaternion rotation) : RigidBodyShape
{
    private readonly Quaternion _inverse = Quaternion.Conjugate(rotation);

    public SolverShape(Collider collider, Vector3 offset, Quaternion rotation)
        : this(collider.Placed.Shape, collider, offset, rotation)
    {
    }

    /// <summary>The collider it stands for. Only the solver's throwaway pile, which has no filters, makes shapes without one.</summary>
    public Collider Collider => collider!;

    public ConvexShape Shape => shape;

    /// <summary>The box around the shape in its body's space.</summary>
    public JBoundingBox LocalBox => new PlacedShape(Shape, offset, rotation).Box;

    public override void GetCenter(out JVector point) => point = offset;

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = offset + rotation * Shape.Support(_inverse * (Vector3)direction);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box) =>
        box = new PlacedShape(Shape, (Vector3)position + (Quaternion)orientation * offset, (Quaternion)orientation * rotation).Box;
}
