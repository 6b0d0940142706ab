using Valquor.Game;

namespace Valquor.Content.Player;

/// <summary>
/// The player's projectiles: a brass round with a glowing tracer for the vuvazu rifle and the pistol, and a smoking rocket. Each
/// carries the tracks that the bullet camera may ride beside it.
/// </summary>
public static class Bullets
{
    public static Template Vuvazu => field ??= Make("VuvazuBullet", length: 0.09f, radius: 0.011f, HitForce: 60);

    public static Template Pistol => field ??= Make("PistolBullet", length: 0.05f, radius: 0.009f, HitForce: 35);

    /// <summary>
    /// The rocket launcher's rocket: an olive body with a warhead and four fins, heavy enough to drop over a long flight, so that its
    /// flight is predicted and it homes on what the prediction finds; what it strikes is thrown off its feet.
    /// </summary>
    public static Template Rocket => field ??= Make("Rocket", length: 0.7f, radius: 0.045f, HitForce: 120, rocket: true);

    private static Mesh RocketBody(float length, float radius) => MeshBuilder.Build(draw =>
    {
        using (draw.At(0, 0, -length / 2, pitch: 90))
        {
            draw.Cylinder(0x556B2F, 0, 0, 0, radius, length * 0.72f, 12);
            draw.Cone(0x3B3F45, 0, length * 0.72f, 0, radius, length * 0.28f, 12);
            draw.Block(0x2E3A22, 0, 0.08f, 0, radius * 5, 0.14f, 0.012f);
            draw.Block(0x2E3A22, 0, 0.08f, 0, 0.012f, 0.14f, radius * 5);
        }
    }, "Rocket");

    private static Mesh Round(float length, float radius) => MeshBuilder.Build(draw =>
    {
        using (draw.At(0, 0, -length / 2, pitch: 90))
        {
            draw.Cylinder(0xB8862E, 0, 0, 0, radius, length * 0.65f, 10);
            draw.Cone(0xD8A452, 0, length * 0.65f, 0, radius, length * 0.35f, 10);
        }
    }, "Bullet");

    private static Template Make(string name, float length, float radius, int HitForce, bool rocket = false) => new(name, root =>
    {
        root.Add<RigidBody>(body => (body.UsesGravity, body.Mass, body.Drag, body.Interpolates) = (rocket, rocket ? 3 : 0.02f, 0, true));
        var model = root.AddChild("Bullet");
        var spinner = model.AddChild("Spin");
        spinner.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.Material) =
            (rocket ? RocketBody(length, radius) : Round(length, radius), new Material { Metallic = rocket ? 0.2f : 0.6f }));
        var rotation = spinner.Add<AsRotation>(spin => spin.speed = new Vector3(0, 0, rocket ? 6 : 24));
        var trail = (rocket ? Effects.Smoke : Effects.Tracer).Instantiate(model);
        root.Add<AsBullet>(bullet =>
        {
            bullet.arrowType = rocket ? ArrowType.ExplosiveArrow : ArrowType.DefaultArrow;
            bullet.bulletObject = model;
            bullet.rotationObject = rotation;
            bullet.trailEffect = trail;
            bullet.iceMaterial = new Material(Color.Rgb(0xBFE6FF)) { Metallic = 0.4f };
            bullet.HitForce = HitForce;
            bullet.TracerMostOfView = rocket ? 0 : 0.02f;
            // Each stays behind the bullet, so that the portrait view holds the bullet and the target ahead of it together.
            bullet.smoothPaths = [Track(root, "Beside", new(-0.55f, 0.2f, -1.5f), new(-0.3f, 0.08f, -0.35f)),
                Track(root, "Above", new(0.25f, 0.65f, -1.4f), new(0.2f, 0.2f, -0.4f)),
                Track(root, "Behind", new(0.08f, 0.18f, -1.3f), new(0.1f, 0.05f, -0.3f))];
        });
    });

    /// <summary>A short straight track that travels with the bullet, closing in on it from behind.</summary>
    private static WaypointPath Track(SceneObject bullet, string name, Vector3 from, Vector3 to)
    {
        var path = bullet.AddChild("Track" + name).Add<WaypointPath>();
        path.AddWaypoint(from);
        path.AddWaypoint(to);
        return path;
    }
}
