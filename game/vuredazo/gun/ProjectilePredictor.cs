/*
 * On a pointer press, launches a real physics ball and computes its path separately, so the two
 * can be compared by eye. The loop in OnFrame integrates gravity from the same start and impulse
 * and drops a marker per step. The markers share one mesh, built on first use, and go after ten
 * seconds like the ball.
 */
namespace Valquor.Game.Miscellaneous.Gun;

/// <summary>
/// A development aid: on a click it throws a sphere with <see cref="applyForce"/> and leaves red markers along the path that the
/// physics will give it, stepped ahead at the fixed step.
/// </summary>
public class ProjectilePredictor : Component
{
    private const int PredictedSteps = 500;

    public Vector3 applyForce = new(0, 20, 15);

    protected override void OnFrame()
    {
        if (!Input.PointerPressed)
            return;
        var ball = new SceneObject("Ball");
        ball.Transform.Position = Transform.Position;
        ball.Add<SphereCollider>(sphere => sphere.Radius = 0.25f);
        var body = ball.Add<RigidBody>(added => added.Mass = 1);
        body.AddForce(applyForce, Push.Impulse);
        ball.Destroy(10);

        // An impulse divided by mass is the starting velocity: with mass 1 the default force gives
        // (0, 20, 15).
        var (position, velocity) = (Transform.Position, applyForce / body.Mass);
        var step = Time.PhysicsStep;
        for (var i = 0; i < PredictedSteps; i++)
        {
            // Velocity is advanced before position; swapping the two lines would shift the
            // predicted path.
            velocity += Physics.Gravity * step;
            position += velocity * step;
            var marker = new SceneObject("Prediction");
            marker.Transform.Position = position;
            marker.Transform.LocalScale = new Vector3(0.8f);
            // A trigger does not block, so the ball can fly through its own markers.
            marker.Add<SphereCollider>(sphere => (sphere.Radius, sphere.IsTrigger) = (0.5f, true));
            marker.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.Material) = (PredictionMesh, new Material { Color = new Color(1, 0, 0, 1) }));
            marker.Destroy(10);
        }
    }

    /// <summary>A coarse ball: an octahedron is enough for a marker.</summary>
    private static Mesh PredictionMesh => field ??= BuildMarker();

    private static Mesh BuildMarker()
    {
        Vector3[] tips = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        List<MeshVertex> vertices = [];
        foreach (var x in new[] { tips[0], tips[1] })
            foreach (var y in new[] { tips[2], tips[3] })
                foreach (var z in new[] { tips[4], tips[5] })
                {
                    var normal = Vector3.Normalize(x + y + z);
                    // Swaps two corners when the winding would face inwards: +X, +Y, +Z keeps its
                    // order, while flipping one sign reverses it.
                    Vector3[] face = Vector3.Dot(Vector3.Cross(y - x, z - x), normal) > 0 ? [x, y, z] : [x, z, y];
                    // Tips end 0.5 from the centre, matching the marker's collider radius.
                    vertices.AddRange(face.Select(corner => new MeshVertex(corner * 0.5f, normal, Color.White)));
                }

        return new Mesh([.. vertices], "PredictionMarker");
    }
}
