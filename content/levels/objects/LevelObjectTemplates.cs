using Valquor.Game.Miscellaneous;

namespace Valquor.Content.Levels;

/// <summary>
/// The things a level file places under "objects", each the resource "LevelObjects/KIND". Red and yellow means it blows up when shot.
/// </summary>
public static class LevelObjectTemplates
{
    private const int Red = 0xD8312A;
    private const int Yellow = 0xF2C230;
    private const int Steel = 0x5A6270;
    private const int Dark = 0x2B2F38;

    [LoadHook(LoadPhase.Content)]
    private static void Register()
    {
        Resources.Register(LevelBuilder.ObjectFolder + "ExplosiveBarrel", new Template("ExplosiveBarrel", Barrel));
        Resources.Register(LevelBuilder.ObjectFolder + "ElectricalBox", new Template("ElectricalBox", ElectricalBox));
    }

    /// <summary>A red drum with yellow bands and a hazard lid; thrown by blasts, it blows up when shot.</summary>
    private static void Barrel(SceneObject root)
    {
        root.Tag = "ExplosionObject";
        var mesh = MeshBuilder.Build(b =>
        {
            b.Cylinder(Red, 0, 0, 0, 0.32f, 0.95f, 12);
            b.Cylinder(Yellow, 0, 0.3f, 0, 0.335f, 0.12f, 12);
            b.Cylinder(Yellow, 0, 0.62f, 0, 0.335f, 0.12f, 12);
            b.Cylinder(Dark, 0, 0.95f, 0, 0.27f, 0.02f, 12);
            b.Cylinder(Yellow, 0.12f, 0.96f, 0.05f, 0.06f, 0.04f, 6);
        }, "ExplosiveBarrel");
        Solid(root, mesh, new Vector3(0.64f, 0.95f, 0.64f), 40);
        root.Add<ExplosionObjects>(barrel => barrel.explosionEffects = [Effects.Blast]);
    }

    /// <summary>A grey cabinet with a yellow warning plate and red breaker; its sparks catch everyone near it.</summary>
    private static void ElectricalBox(SceneObject root)
    {
        var mesh = MeshBuilder.Build(b =>
        {
            b.Box(Steel, 0, 0.7f, 0, 0.9f, 1.4f, 0.45f, 0.03f);
            b.Box(Dark, 0, 0.02f, 0, 1f, 0.04f, 0.55f);
            b.Box(Yellow, 0, 1.05f, -0.235f, 0.34f, 0.26f, 0.02f);
            b.Box(Red, 0.25f, 0.6f, -0.24f, 0.12f, 0.2f, 0.04f);
            b.Cylinder(Dark, -0.3f, 1.4f, 0, 0.05f, 0.6f, 6);
        }, "ElectricalBox");
        Solid(root, mesh, new Vector3(0.9f, 1.4f, 0.45f), 0);
        var sparks = root.AddChild("Sparks", new Vector3(0, 1.1f, -0.3f));
        root.Add<ElectricalBoxObject>(box => (box.explosionEffects, box.FXPOS) = ([Effects.ElectricBlast], sparks));
    }

    /// <summary>The model, a collider of the given size standing on the floor, a red outline, and a body when it can be thrown.</summary>
    private static void Solid(SceneObject root, Mesh mesh, Vector3 size, float mass)
    {
        root.Add<MeshRenderer>(renderer => renderer.Mesh = mesh);
        root.Add<BoxCollider>(box => (box.Center, box.Size) = (new(0, size.Y / 2, 0), size));
        if (mass > 0)
        {
            root.Add<RigidBody>(body => (body.Mass, body.IsKinematic) = (mass, true));
        }

        root.Add<Outline>(outline => (outline.Color, outline.Width) = (Color.Rgb(0xFF3B2E), 2));
    }
}
