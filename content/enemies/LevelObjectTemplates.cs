/*
 * Keeps the table of things a level can place and turns a name into a template. At load time
 * Register enters a factory for each name in Resources; a request then runs Of, which makes the
 * Template once and caches it, and the template's builder goes through Mark, which builds the
 * thing and labels its root. Place takes the same way for code that sets things out itself. The
 * builders can also be called directly with settings of their own, and then no label is added.
 * They share Draw for meshes, Solid for fixed colliders and Line for triggers across the road.
 */
using Valquor.Game;
using Valquor.Game.Behaviours;
using Valquor.Game.Controller;
using Valquor.Game.Miscellaneous;

namespace Valquor.Content.Enemies;

/// <summary>
/// The things a level places besides its soldiers, each the resource "LevelObjects/" + its name, made standing on the origin with its
/// front towards -z. Each also has a builder here that takes its settings.
/// </summary>
public static partial class LevelObjectTemplates
{
    public const string Folder = "LevelObjects/";

    /// <summary>
    /// Colours packed as 0xRRGGBB. To shade one, cast it to Paint first, as the builders do:
    /// multiplying the bare int by 0.8f would scale the packed number as a whole and mix up the
    /// channels.
    /// </summary>
    private const int BarrelRed = 0xD8342A;
    private const int HazardYellow = 0xF2C230;
    private const int Steel = 0x6E7480;
    private const int DarkSteel = 0x3B3F48;
    private const int Charcoal = 0x34363F;

    /// <summary>
    /// Filled by Of on first request, one template to a name, so all users of a name share the same
    /// one.
    /// </summary>
    private static readonly Dictionary<string, Template> _templates = [];

    /// <summary>
    /// Of takes the first entry whose name matches, so names have to be unique: a second entry of
    /// the same name would never be built. Two names may share a builder, as Barrel and
    /// ExplosiveBarrel do, and still get separate templates and kinds. The lambdas fix the settings
    /// that a level gets by name, such as 3 barrels to a group or a fan speed of 240.
    /// </summary>
    private static readonly (string Name, Action<SceneObject> Build)[] _things =
    [
        ("Barrel", root => Barrel(root)),
        ("ExplosiveBarrel", root => Barrel(root)),
        ("BarrelGroup", root => BarrelGroup(root, 3)),
        ("ElectricalBox", root => ElectricalBox(root)),
        ("Mine", root => Mine(root)),
        ("HostageBomb", root => HostageBomb(root, 9)),
        ("Car", root => Car(root, driving: false)),
        ("Tank", root => Tank(root, startAfter: 3)),
        ("Helicopter", root => Helicopter(root)),
        ("EndOfLine", root => Line<EndOfLine>(root, new Vector3(12, 4, 1), LevelLayers.PlayerMask | LevelLayers.VehicleMask)),
        ("MineLine", root => MineLine(root)),
        ("CarCameraLine", root => Line<CarCameraLine>(root, new Vector3(14, 4, 1), LevelLayers.VehicleMask)),
        ("FlickerLamp", root => FlickerLamp(root)),
        ("LightRays", root => LightRays(root)),
        ("Fan", root => Fan(root, 240)),
        ("HangingCrate", root => HangingCrate(root)),
        ("PoliceBarrier", root => PoliceBarrier(root)),
        ("Patrol", root => Patrol(root)),
        ("StrayDog", root => StrayDog(root)),
        ("CoweringAlly", root => PosedAlly(root, "AllyTerrified")),
        ("WavingAlly", root => PosedAlly(root, "AllyRelease")),
        ("SunDust", root => SunDust(root)),
        ("AlarmCar", root => AlarmCar(root)),
        ("SupplyTruck", root => SupplyTruck(root)),
    ];

    public static IEnumerable<string> Names => _things.Select(thing => thing.Name);

    /// <summary>
    /// Returns the same template on every call for a name. A name that is not in the table makes
    /// First throw, before anything has been cached.
    /// </summary>
    public static Template Of(string name)
    {
        if (!_templates.TryGetValue(name, out var template))
        {
            var build = _things.First(thing => thing.Name == name).Build;
            _templates[name] = template = new Template(name, root => Mark(root, name, build));
        }
        return template;
    }

    /// <summary>Builds a thing and marks its root with its kind, so that what a shot strikes can be told from outside.</summary>
    internal static void Mark(SceneObject root, string kind, Action<SceneObject> build)
    {
        // The label goes on the outermost root only. The barrels in a BarrelGroup come straight
        // from Barrel and carry none, so the whole group is known as BarrelGroup.
        build(root);
        root.Add<LevelObject>(placed => placed.Kind = kind);
    }

    /// <summary>Makes one thing by name at a place in a level, for builders that place things by code.</summary>
    public static SceneObject Place(string name, SceneObject parent, Vector3 position, float yaw = 0) =>
        Of(name).Instantiate(position, Quaternion.Euler(0, yaw, 0), parent);

    /// <summary>
    /// Registers factories and not templates, so loading builds nothing here and Of does its work
    /// when a resource is asked for. Each pass of the loop has its own name variable, so each
    /// factory keeps its own name.
    /// </summary>
    [LoadHook(LoadPhase.Content)]
    private static void Register()
    {
        foreach (var name in Names)
            Resources.Register(Folder + name, () => Of(name));
    }

    /// <summary>An explosive drum, red with yellow bands. Shot, it blows up everything within 20 m.</summary>
    public static ExplosionObjects Barrel(SceneObject root, float power = 15000)
    {
        root.Tag = "ExplosionObject";
        Draw(root, b =>
        {
            b.Cylinder(BarrelRed, 0, 0, 0, 0.34f, 1.02f, 12);
            // The bands are 0.005 wider than the drum, which lifts them off its surface; at an
            // equal radius the two faces would flicker through each other.
            b.Cylinder(HazardYellow, 0, 0.3f, 0, 0.345f, 0.14f, 12);
            b.Cylinder(HazardYellow, 0, 0.62f, 0, 0.345f, 0.14f, 12);
            b.Cylinder(((Paint)BarrelRed * 0.8f), 0, 1.0f, 0, 0.3f, 0.04f, 12);
            b.Cylinder(DarkSteel, 0.14f, 1.02f, 0.08f, 0.05f, 0.05f, 6);
        });
        // The box follows from the drum: 0.68 is twice its radius of 0.34, and the centre at 0.51
        // is half its height, so the box stands on the ground.
        Solid(root, new Vector3(0, 0.51f, 0), new Vector3(0.68f, 1.02f, 0.68f));
        root.Add<Outline>(outline => (outline.Color, outline.Width) = (new Color(1, 0.92f, 0.02f), 2));
        root.Add<SoundSource>(source => source.Spatial = 1);
        return root.Add<ExplosionObjects>(barrel =>
        {
            barrel.explosionEffects = [Effects.Blast];
            barrel.Sounds = [Sfx.MetalHit];
            barrel.explosionPower = power;
            barrel.radiusexp = 20;
        });
    }

    /// <summary>Barrels that blow up together once the last of them has been shot.</summary>
    public static ExplosionMulti BarrelGroup(SceneObject root, int count)
    {
        var group = root.Add<ExplosionMulti>();
        root.Add<SoundSource>();
        for (var i = 0; i < count; i++)
        {
            // Spreads the barrels evenly about the root, 0.8 apart, with each odd one set 0.35
            // back. Three stand at x -0.8, 0 and 0.8, two at -0.4 and 0.4. Dividing by 2f matters:
            // whole-number division would push an even group off centre. The gap between drums
            // 0.68 wide is 0.12.
            var barrel = root.AddChild($"Barrel {i}", new Vector3((i - (count - 1) / 2f) * 0.8f, 0, (i % 2) * 0.35f));
            Barrel(barrel);
            // The group holds the barrels' scene objects, each a complete explosive barrel with
            // its own collider, so a shot strikes a barrel and not the group.
            group.expList.Add(barrel);
        }
        return group;
    }

    /// <summary>A grey electrical cabinet with a hazard sign. Its sparks catch everybody near it, bosses too.</summary>
    public static ElectricalBoxObject ElectricalBox(SceneObject root, float power = 15000)
    {
        root.Tag = "ExplosionObject";
        Draw(root, b =>
        {
            b.Block(Steel, 0, 0, 0, 1.1f, 1.6f, 0.55f, 0.03f);
            b.Block(DarkSteel, 0, 1.6f, 0, 1.2f, 0.08f, 0.62f);
            b.Block(((Paint)Steel * 0.85f), -0.27f, 0.12f, -0.28f, 0.5f, 1.36f, 0.02f);
            b.Block(((Paint)Steel * 0.85f), 0.27f, 0.12f, -0.28f, 0.5f, 1.36f, 0.02f);
            b.Block(HazardYellow, 0, 1.05f, -0.3f, 0.36f, 0.3f, 0.02f);
            b.Block(Charcoal, 0, 1.12f, -0.31f, 0.06f, 0.16f, 0.01f);
            b.Cylinder(DarkSteel, 0.42f, 1.68f, 0, 0.05f, 0.9f, 6);
            b.Block(Paint.Lit(0x7CF0FF, 0.8f), -0.4f, 1.4f, -0.29f, 0.08f, 0.08f, 0.02f);
        });
        Solid(root, new Vector3(0, 0.8f, 0), new Vector3(1.1f, 1.6f, 0.55f));
        root.Add<Outline>(outline => (outline.Color, outline.Width) = (new Color(1, 0.92f, 0.02f), 2));
        root.Add<SoundSource>(source => source.Spatial = 1);
        // Marks a point on the front of the cabinet at chest height, since the root itself lies on
        // the ground in the middle of it.
        var centre = root.AddChild("FXPOS", new Vector3(0, 1.1f, -0.3f));
        return root.Add<ElectricalBoxObject>(box =>
        {
            box.explosionEffects = [Effects.ElectricBlast];
            box.Sounds = [Sfx.MetalHit];
            box.explosionPower = power;
            box.radiusexp = 20;
            box.FXPOS = centre;
        });
    }

    /// <summary>
    /// A supply truck with a mine strapped to it: shot, the mine blows up, the truck is left a burnt wreck and its load is flung.
    /// </summary>
    public static ExplosionMine Mine(SceneObject root)
    {
        root.Tag = "ExplosionObject";
        var intact = root.AddChild("Truck");
        Draw(intact, b => TruckBody(b, 0x5C6B3A, 0x8C7A55));
        // Intact truck and wreck are drawn by the same method in the same place, so swapping one
        // for the other changes the colours and not the outline. The wreck starts switched off.
        var wreck = root.AddChild("Wreck");
        Draw(wreck, b => TruckBody(b, 0x2A2724, 0x3A3430));
        wreck.SetActive(false);
        Solid(root, new Vector3(0, 1.1f, 0), new Vector3(2.3f, 2.2f, 5.6f));
        // Sits just ahead of the truck's box, which ends at z -2.8, and has a sphere of its own
        // reaching to -3.3, so a shot from the front meets the mine before the truck.
        var mine = root.AddChild("Mine", new Vector3(0, 0.55f, -2.9f));
        Draw(mine, b =>
        {
            b.Cylinder(Charcoal, 0, 0, 0, 0.32f, 0.16f, 10);
            b.Cylinder(BarrelRed, 0, 0.16f, 0, 0.1f, 0.06f, 8);
            b.Block(Paint.Lit(0xFF3B2B, 1), 0.18f, 0.16f, 0, 0.05f, 0.03f, 0.05f);
        });
        mine.Add<SphereCollider>(sphere => (sphere.Radius, sphere.Center) = (0.4f, new Vector3(0, 0.1f, 0)));
        mine.Tag = "ExplosionObject";
        var flung = new List<SceneObject>();
        for (var i = 0; i < 4; i++)
        {
            // Four crates in a staggered row on the canvas top, which is 2.3 high: x goes -0.5,
            // 0.5, -0.5, 0.5 while z goes 1.2, 0.7, 0.2, -0.3. They stay switched off and
            // kinematic until the blast needs them.
            var load = root.AddChild($"Load {i}", new Vector3(i % 2 == 0 ? -0.5f : 0.5f, 2.3f, 1.2f - i * 0.5f));
            Draw(load, b => b.Block(0x8C6A3E, 0, -0.3f, 0, 0.6f, 0.6f, 0.6f, 0.03f));
            load.Add<BoxCollider>(box => box.Size = new Vector3(0.6f));
            load.Add<RigidBody>(body => (body.Mass, body.IsKinematic) = (25, true));
            load.SetActive(false);
            flung.Add(load);
        }
        // The component sits on the mine and not on the truck's root. Its lists divide the parts
        // by role: the wreck and the load, the things to close, and the load alone as bodies to
        // fling. The load is copied into them here, so the loop above must have finished.
        var hit = mine.Add<ExplosionMine>(explosion =>
        {
            explosion.explosionEffects = [Effects.Blast, Effects.Fire];
            explosion.explosionPos = mine.Transform;
            explosion.truck = [wreck, .. flung];
            explosion.closingObjects = [intact, mine.Children.Count > 0 ? mine.Children[0] : mine];
            explosion.ragdollObjects = [.. flung];
            explosion.Sounds = [Sfx.Explosion];
        });
        return hit;
    }

    /// <summary>
    /// Draws into the builder it is given and adds no object or collider, so its callers supply
    /// those themselves. The wheels' centre height equals their radius of 0.45, which puts them on
    /// the ground.
    /// </summary>
    private static void TruckBody(MeshBuilder b, Paint body, Paint canvas)
    {
        b.Block(DarkSteel, 0, 0.35f, 0, 2.1f, 0.35f, 5.4f);
        b.Block(body, 0, 0.7f, -2.0f, 2.2f, 1.4f, 1.5f, 0.05f);
        b.Block(Paint.Lit(0x9FC4D8, 0.1f), 0, 1.5f, -2.76f, 1.8f, 0.5f, 0.02f);
        b.Block(body * 0.9f, 0, 0.7f, 0.8f, 2.3f, 0.5f, 3.8f);
        b.Taper(canvas, 0, 1.2f, 0.8f, 2.3f, 1.1f, 3.8f, 2.0f, 3.8f);
        foreach (var z in new[] { -1.9f, 1.6f })
        {
            foreach (var x in new[] { -1.05f, 1.05f })
            {
                using (b.At(x, 0.45f, z, 0, 0, 90))
                    b.Cylinder(0x1E1F22, 0, -0.15f, 0, 0.45f, 0.3f, 10);
            }
        }
    }

    /// <summary>The bomb strapped to a hostage: a barrel and a clock that counts down from <paramref name="count"/>.</summary>
    public static BombCounter HostageBomb(SceneObject root, int count)
    {
        // The barrel is a full explosive barrel on a child, and its ExplosionObjects is what the
        // counter is given to set off.
        var barrel = Barrel(root.AddChild("Barrel"));
        // 200 by 90 canvas units at a scale of 0.006 make a clock 1.2 wide and 0.54 high, hung
        // above the barrel.
        var canvas = Canvas.CreateInWorld("Clock", root, new Vector2(200, 90), 0.006f);
        canvas.Transform.LocalPosition = new Vector3(0, 1.35f, 0);
        canvas.Picture(Shapes.Rounded(new Color(0.06f, 0.06f, 0.08f, 0.9f), 18)).Fill();
        var clock = canvas.Text("", 64).Tint(new Color(1, 0.3f, 0.2f)).Aligned(Align.Center).Fill();
        root.Add<SoundSource>(source => (source.Clip, source.Spatial) = (Sfx.Beep, 0.5f));
        return root.Add<BombCounter>(bomb => (bomb.counter, bomb.count, bomb.explosionObjects) = (clock, count, barrel));
    }

    /// <summary>
    /// Merges all that the callback draws into one mesh on one object, named after it. Whatever has
    /// to move, hide or glow apart from the rest therefore needs a child and a Draw of its own. The
    /// renderer is returned so that callers can change its material.
    /// </summary>
    private static MeshRenderer Draw(SceneObject on, Action<MeshBuilder> draw) =>
        on.Add<MeshRenderer>(renderer => renderer.Mesh = MeshBuilder.Build(draw, on.Name));

    /// <summary>
    /// For things that stand still: the body is kinematic, so hits don't push it, and the mass
    /// tells only if something later frees it.
    /// </summary>
    private static void Solid(SceneObject on, Vector3 centre, Vector3 size, float mass = 30)
    {
        on.Add<BoxCollider>(box => (box.Center, box.Size) = (centre, size));
        on.Add<RigidBody>(body => (body.Mass, body.IsKinematic) = (mass, true));
    }

    /// <summary>A line's trigger, which lets in only the colliders of the layers in <paramref name="lets"/>.</summary>
    private static T Line<T>(SceneObject root, Vector3 size, int lets) where T : Component, new()
    {
        // Raising the centre by half the height stands the trigger on the ground: a size of 12, 4,
        // 1 reaches from y 0 to 4.
        root.Add<BoxCollider>(box => (box.Center, box.Size, box.IsTrigger, box.LayerMask) = (new Vector3(0, size.Y / 2, 0), size, true, lets));
        root.Add<RigidBody>(body => body.IsKinematic = true);
        // Keeps this invisible box out of the way of rays, which would otherwise stop at the line
        // instead of at what stands behind it.
        root.Layer = Physics.IgnoreRaysLayer;
        return root.Add<T>();
    }

    /// <summary>A mine buried in the path: crossing it blows the player up.</summary>
    public static MineLine MineLine(SceneObject root)
    {
        // The visible mine is a child, so that it can be handed over as MineTarget apart from the
        // root, which carries the much wider trigger, 8 across and 1.2 deep.
        var target = root.AddChild("Mine", new Vector3(0, 0.02f, 0));
        Draw(target, b =>
        {
            b.Cylinder(0x5A5142, 0, 0, 0, 0.3f, 0.06f, 10);
            b.Cylinder(Charcoal, 0, 0.06f, 0, 0.09f, 0.04f, 8);
        });
        var line = Line<MineLine>(root, new Vector3(8, 3, 1.2f), LevelLayers.PlayerMask);
        (line.MineExplosion, line.MineTarget) = (Effects.Blast, target);
        return line;
    }
}
