using Valquor.Game;
using Valquor.Game.Managers;

namespace Valquor.Content.Player;

/// <summary>
/// The shootable things of a level that are neither soldiers nor explosives, each the resource "LevelObjects/" + its name, standing
/// on the origin with its front towards -z: the people not to hit, a hostage's rope, a bear trap, a barricade, a hung weight over
/// the enemies' floor, a money chest, a crate, a parked van and a hanging sign.
/// </summary>
public static class HitObjects
{
    private const string Folder = "LevelObjects/";
    private const int Wood = 0x8C6A3E;
    private const int DarkWood = 0x5E4326;
    private const int Rope = 0xC9B27C;
    private const int Steel = 0x6E7480;
    private const int Gold = 0xF2C230;

    private static readonly (string Name, Action<SceneObject> Build)[] _things =
    [
        ("Ally", root => Person(root, hostage: false)),
        ("Hostage", root => Person(root, hostage: true)),
        ("BearTrap", BearTrap),
        ("Barricade", Barricade),
        ("HeavyWeight", HeavyWeight),
        ("MoneyChest", MoneyChest),
        ("WoodenCrate", Crate),
        ("ParkedVan", Van),
        ("HangingSign", HangingSign),
    ];

    private static readonly Dictionary<string, Template> _templates = [];

    public static IEnumerable<string> Names => _things.Select(thing => thing.Name);

    public static Template Of(string name)
    {
        if (!_templates.TryGetValue(name, out var template))
            _templates[name] = template = new Template(name, root => Enemies.LevelObjectTemplates.Mark(root, name, _things.First(thing => thing.Name == name).Build));
        return template;
    }

    [LoadHook(LoadPhase.Content)]
    private static void Register()
    {
        foreach (var name in Names)
            Resources.Register(Folder + name, () => Of(name));
    }

    /// <summary>Someone the player must not hit, white and light blue; a hostage kneels with hands tied, and the rope can be shot.</summary>
    internal static void Person(SceneObject root, bool hostage)
    {
        var person = new Humanoid(root, hostage ? Outfits.Hostage : Outfits.Ally, hostage ? AllyAnimator.Hostage : AllyAnimator.Ally);
        var body = root.AddChild("AllyZone");
        body.Tag = "Ally";
        body.Add<CapsuleCollider>(capsule => (capsule.Center, capsule.Radius, capsule.Height) = (new Vector3(0, hostage ? 0.6f : 0.9f, 0), 0.3f, hostage ? 1.2f : 1.8f));
        body.Add<Hit_Ally>(ally => ally.anim = person.Animator);
        root.Add<Outline>(outline => (outline.Color, outline.Width) = (Color.Rgb(0x7CC6F5), 2));
        if (!hostage)
            return;

        // The rope is the lock: a coil over the wrists, thick enough to aim at, that flies off when freed.
        var rope = root.AddChild("Lock", new Vector3(0, 0.62f, -0.3f));
        var coil = rope.AddChild("Rope");
        Draw(coil, draw => draw.Cylinder(Rope, 0, -0.08f, 0, 0.09f, 0.16f, 8));
        coil.Add<RigidBody>(weight => (weight.IsKinematic, weight.Mass) = (true, 0.5f));
        rope.Add<SphereCollider>(sphere => sphere.Radius = 0.16f);
        rope.Add<Hit_Lock>(lockZone =>
        {
            (lockZone.AllyAnimator, lockZone.Rope, lockZone.RootObject) = (person.Animator, coil, root);
            lockZone.Sounds = [Sfx.WoodHit];
        });
        rope.Add<Outline>(outline => (outline.Color, outline.Width) = (Color.Rgb(0xFFD84A), 2));
    }

    /// <summary>Steel jaws in the ground: shot, they snap shut on whoever stands in them.</summary>
    private static void BearTrap(SceneObject root)
    {
        var left = root.AddChild("JawLeft");
        var right = root.AddChild("JawRight");
        Draw(root, draw => draw.Cylinder(Steel, 0, 0, 0, 0.45f, 0.05f, 12));
        Draw(left, draw => draw.Block(0x8E959F, -0.22f, 0.04f, 0, 0.04f, 0.14f, 0.8f));
        Draw(right, draw => draw.Block(0x8E959F, 0.22f, 0.04f, 0, 0.04f, 0.14f, 0.8f));
        var clip = new AnimationClip("BearTrap", 0.25f)
            .Turn("JawLeft", phase => Quaternion.Euler(0, 0, -70 * MathF.Min(phase * 3, 1)))
            .Turn("JawRight", phase => Quaternion.Euler(0, 0, 70 * MathF.Min(phase * 3, 1)));
        var graph = new AnimatorGraph();
        graph.Base.Add("Open");
        graph.Base.AddTriggered("BearTrap", clip).FadeIn(0);
        var animator = root.Add<Animator>(jaws => jaws.Graph = graph);
        root.Tag = "Trap";
        root.Add<BoxCollider>(box => (box.Center, box.Size) = (new Vector3(0, 0.1f, 0), new Vector3(0.95f, 0.2f, 0.95f)));
        var field = root.AddChild("Detector");
        field.Add<BoxCollider>(box => (box.Center, box.Size, box.IsTrigger) = (new Vector3(0, 0.8f, 0), new Vector3(1.4f, 1.6f, 1.4f), true));
        var detector = field.Add<TrapDetector>();
        root.Add<Outline>(outline => (outline.Color, outline.Width) = (Color.Rgb(0xFFD84A), 2));
        root.Add<Hit_Trap>(trap =>
        {
            (trap.TrapAnimator, trap.trapDetector, trap.RootObject) = (animator, detector, root);
            trap.Sounds = [Sfx.TrapSnap];
        });
    }

    /// <summary>Planks nailed across two posts: a shot blows them apart.</summary>
    private static void Barricade(SceneObject root)
    {
        for (var i = 0; i < 4; i++)
        {
            var plank = root.AddChild("Plank" + i, new Vector3(0, 0.3f + i * 0.32f, 0));
            plank.Transform.LocalRotation = Quaternion.Euler(0, 0, i % 2 == 0 ? 4 : -5);
            Draw(plank, draw => draw.Block(i % 2 == 0 ? Wood : DarkWood, 0, 0, 0, 2.6f, 0.24f, 0.08f, 0.01f));
            plank.Add<BoxCollider>(box => box.Size = new Vector3(2.6f, 0.24f, 0.08f));
            plank.Add<RigidBody>(body => (body.IsKinematic, body.Mass) = (true, 6));
        }

        Draw(root, draw =>
        {
            draw.Block(DarkWood, -1.2f, 0.65f, 0.08f, 0.14f, 1.3f, 0.14f);
            draw.Block(DarkWood, 1.2f, 0.65f, 0.08f, 0.14f, 1.3f, 0.14f);
        });
        var face = root.AddChild("Face", new Vector3(0, 0.75f, -0.06f));
        face.Add<BoxCollider>(box => box.Size = new Vector3(2.6f, 1.3f, 0.05f));
        face.Add<Hit_Barrier>(barrier =>
        {
            (barrier.radius, barrier.radiusexp, barrier.explosionPower) = (2, 4, 300);
            barrier.Sounds = [Sfx.SmallExplosion];
        });
    }

    /// <summary>A steel weight on a rope over a floor where soldiers stand: shot down, it crushes them.</summary>
    private static void HeavyWeight(SceneObject root)
    {
        // A steel gantry over the plate holds the rope: two legs, a striped cross-beam and a pulley block where the rope hangs.
        Draw(root, draw =>
        {
            const int Gantry = 0x3B3F48;
            foreach (var x in new[] { -2.1f, 2.1f })
            {
                draw.Block(Gantry, x, 3.7f, 0, 0.24f, 7.4f, 0.24f, 0.02f);
                draw.Block(Gantry, x, 0.04f, 0, 0.7f, 0.08f, 0.7f);
                draw.Beam(Gantry, new Vector3(x, 5.9f, 0), new Vector3(x * 0.55f, 7.2f, 0), 0.06f);
            }

            draw.Block(Gantry, 0, 7.45f, 0, 4.6f, 0.3f, 0.3f, 0.02f);
            for (var i = 0; i < 6; i++)
            {
                draw.Block(0xF2C230, -1.9f + i * 0.76f, 7.45f, -0.16f, 0.38f, 0.3f, 0.02f);
            }

            draw.Block(Gantry, 0, 7.15f, 0, 0.34f, 0.3f, 0.34f, 0.03f);
            draw.Beam(Rope, new Vector3(0, 4.6f, 0), new Vector3(0, 7, 0), 0.04f);
        });
        var weight = root.AddChild("Weight", new Vector3(0, 4, 0));
        Draw(weight, draw =>
        {
            draw.Block(0x4A4E57, 0, 0, 0, 1.4f, 1, 1.4f, 0.05f);
            draw.Block(Gold, 0, 0.51f, 0, 0.9f, 0.02f, 0.9f);
        });
        weight.Add<BoxCollider>(box => (box.Center, box.Size) = (new Vector3(0, 0.5f, 0), new Vector3(1.4f, 1, 1.4f)));
        weight.Add<BoxCollider>(box => (box.Center, box.Size, box.IsTrigger) = (new Vector3(0, 0.4f, 0), new Vector3(1.5f, 1.2f, 1.5f), true));
        weight.Add<RigidBody>(body => (body.IsKinematic, body.Mass) = (true, 400));
        weight.Add<Outline>(outline => (outline.Color, outline.Width) = (new Color(0, 1, 0, 1), 1));
        var floor = root.AddChild("SmashSide");
        floor.Tag = "SmashSide";
        floor.Add<BoxCollider>(box => (box.Center, box.Size) = (new Vector3(0, 0.05f, 0), new Vector3(3, 0.1f, 3)));
        Draw(floor, draw => draw.Block(0x9A8F7E, 0, 0.05f, 0, 3, 0.1f, 3));
        weight.Add<Hit_Bonus>(bonus =>
        {
            (bonus.radius, bonus.radiusexp, bonus.explosionPower, bonus.smokeEffect) = (0.8f, 2.5f, 10, Effects.Smoke);
            // The shot on the weight, then the crash where it lands.
            bonus.Sounds = [Sfx.MetalHit, Sfx.Crash];
        });
    }

    /// <summary>A wooden chest with gold bands: shot, the lid springs open and it pays.</summary>
    private static void MoneyChest(SceneObject root)
    {
        root.Tag = "MoneyChest";
        Draw(root, draw =>
        {
            draw.Block(Wood, 0, 0.3f, 0, 0.9f, 0.6f, 0.6f, 0.02f);
            draw.Block(Gold, 0, 0.3f, -0.31f, 0.14f, 0.2f, 0.02f);
        });
        var lid = root.AddChild("Lid", new Vector3(0, 0.6f, 0.3f));
        Draw(lid, draw => draw.Block(DarkWood, 0, 0.09f, -0.3f, 0.92f, 0.18f, 0.62f, 0.03f));
        root.Add<BoxCollider>(box => (box.Center, box.Size) = (new Vector3(0, 0.4f, 0), new Vector3(0.9f, 0.8f, 0.6f)));
        root.Add<Outline>(outline => (outline.Color, outline.Width) = (Color.Rgb(0xFFD84A), 2));
        root.Add<Hit_Chest>(chest =>
        {
            (chest.UpperPart, chest.RotateAngle) = (lid.Transform, -110);
            chest.Sounds = [Sfx.Coin];
        });
    }

    /// <summary>A wooden crate that breaks apart when shot.</summary>
    private static void Crate(SceneObject root)
    {
        var crate = root.AddChild("Crate");
        Draw(crate, draw => draw.Block(Wood, 0, 0.45f, 0, 0.9f, 0.9f, 0.9f, 0.03f));
        crate.Add<BoxCollider>(box => (box.Center, box.Size) = (new Vector3(0, 0.45f, 0), new Vector3(0.9f)));
        crate.Add<RigidBody>(body => (body.IsKinematic, body.Mass) = (true, 20));
        root.Add<DamageManager>(health => (health.hp, health.initialHP) = (1, 1));
        crate.Add<Hit_Box>(box => box._objectType = HitObjectType.Wood);
    }

    /// <summary>A parked van; a shot frosts it and sounds like metal.</summary>
    private static void Van(SceneObject root)
    {
        root.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.Material) = (MeshBuilder.Build(draw =>
        {
            draw.Block(0xF4F6F8, 0, 1.05f, 0, 4.6f, 1.7f, 2, 0.08f);
            draw.Block(0x2A3A52, 1.9f, 1.45f, 0, 0.5f, 0.6f, 2.02f);
            foreach (var x in new[] { -1.5f, 1.5f })
                foreach (var z in new[] { -1f, 1f })
                    draw.Cylinder(0x202228, x, 0.35f, z, 0.35f, 0.2f, 10);
        }, "Van"), new Material()));
        root.Add<BoxCollider>(box => (box.Center, box.Size) = (new Vector3(0, 1.05f, 0), new Vector3(4.6f, 1.9f, 2)));
        root.Add<Hit_Vehicle>(van => van._vehicleType = HitObjectType.Car);
    }

    /// <summary>A shop sign hung on a rope from a bracket: shot, it drops.</summary>
    private static void HangingSign(SceneObject root)
    {
        Draw(root, draw =>
        {
            draw.Block(DarkWood, 0, 1.6f, 0, 0.12f, 3.2f, 0.12f);
            draw.Block(DarkWood, 0.5f, 3.15f, 0, 1.1f, 0.1f, 0.1f);
        });
        var line = root.AddChild("Line", new Vector3(0.9f, 3.1f, 0));
        Draw(line, draw =>
        {
            draw.Beam(Rope, Vector3.Zero, new Vector3(0, -0.5f, 0), 0.03f);
            draw.Block(0xD8342A, 0, -0.85f, 0, 1, 0.7f, 0.06f, 0.02f);
        });
        line.Add<BoxCollider>(box => (box.Center, box.Size) = (new Vector3(0, -0.6f, 0), new Vector3(1, 1.2f, 0.1f)));
        line.Add<RigidBody>(body => (body.IsKinematic, body.Mass) = (true, 8));
        line.Add<Hit_Line>();
    }

    private static void Draw(SceneObject target, Action<MeshBuilder> draw) =>
        target.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.Material) = (MeshBuilder.Build(draw, target.Name), new Material()));
}
