/*
 * Builds the vehicles of a level and some street furniture in code: each public method takes a
 * bare root, draws its mesh, adds colliders, rigid bodies and behaviours, and returns the
 * behaviour that runs the thing, so a caller can go on setting it. The builders only assemble;
 * what happens in play is left to the added components and to the closures given to LevelEvent and
 * LevelCue. Order counts inside a builder: children come before the call that sets the layer on
 * the whole tree, and an object must exist before the component that is handed it. Tanks share one
 * shell template.
 */
using Valquor.Game;
using Valquor.Game.Behaviours;
using Valquor.Game.Controller;
using Valquor.Game.Miscellaneous;

namespace Valquor.Content.Enemies;

public static partial class LevelObjectTemplates
{
    private const int EnemyOlive = 0x4B5233;
    private const int Tyre = 0x1E1F22;

    /// <summary>
    /// One template serves every tank: Tank hands it to its TankController, which therefore needs
    /// no shell in the scene beforehand. The shell flies without gravity and its collider is a
    /// trigger, so it reports what it meets instead of bouncing off it.
    /// </summary>
    private static readonly Template _shell = new("TankShell", root =>
    {
        Draw(root, b =>
        {
            // The cylinder is modelled upright, from -0.25 to 0.25, and this turn lays it along z,
            // so its middle stays on the origin where the collider sits.
            using (b.At(0, 0, 0, 0, 90, 0))
                b.Cylinder(0xB89A4A, 0, -0.25f, 0, 0.07f, 0.5f, 8, 0.02f);
        });
        root.Add<SphereCollider>(sphere => (sphere.Radius, sphere.IsTrigger) = (0.1f, true));
        root.Add<RigidBody>(body => (body.UsesGravity, body.Mass) = (false, 5));
        root.Add<ShellFlight>();
        root.Add<EnemyBullet>(bullet => bullet.GroundHitFX = Effects.Blast);
        root.AddChild("Trail").Add<Trail>();
    });

    /// <summary>
    /// An enemy car: each shot takes 10 of its 100 health; it smokes, sheds doors, bonnet and bumper stage by stage, and the 11th shot
    /// blows it up. A driving car runs its path with its driver until it is stopped.
    /// </summary>
    public static Hit_Car Car(SceneObject root, bool driving)
    {
        root.Tag = "Trap";
        // The bodywork hangs on a child and not on the root because AlarmCar turns a car's model
        // about by turning the root's children. A mesh drawn on the root itself would be left
        // facing the old way.
        var body = root.AddChild("Body");
        Draw(body, b =>
        {
            b.Block(EnemyOlive, 0, 0.35f, 0, 2, 0.7f, 4.4f, 0.06f);
            b.Taper(((Paint)EnemyOlive * 0.9f), 0, 1.05f, 0.3f, 1.8f, 0.6f, 2.2f, 1.5f, 1.6f);
            b.Block(Paint.Lit(0x9FC4D8, 0.1f), 0, 1.15f, -0.82f, 1.5f, 0.4f, 0.02f);
            b.Block(Charcoal, 0, 0.25f, -2.25f, 1.9f, 0.25f, 0.1f);
            b.Block(Paint.Lit(0xFFF2C0, 0.7f), -0.7f, 0.6f, -2.21f, 0.25f, 0.12f, 0.02f);
            b.Block(Paint.Lit(0xFFF2C0, 0.7f), 0.7f, 0.6f, -2.21f, 0.25f, 0.12f, 0.02f);
            b.Block(BarrelRed, 0, 1.66f, 0.3f, 0.4f, 0.08f, 0.4f);
            // Four wheels, at x of -1 and 1 and z of -1.4 and 1.4. The axle height equals the
            // radius, 0.36, so the tyres just touch the ground, and starting the cylinder at -0.13
            // centres its width of 0.26 on the axle.
            foreach (var z in new[] { -1.4f, 1.4f })
            {
                foreach (var x in new[] { -1f, 1f })
                {
                    using (b.At(x, 0.36f, z, 0, 0, 90))
                        b.Cylinder(Tyre, 0, -0.13f, 0, 0.36f, 0.26f, 10);
                }
            }
        });
        // Centred on x and z, so the box still fits when AlarmCar turns the children half a circle
        // under it.
        root.Add<BoxCollider>(box => (box.Center, box.Size) = (new Vector3(0, 0.8f, 0), new Vector3(2, 1.6f, 4.4f)));
        var own = root.Add<RigidBody>(rb => (rb.Mass, rb.IsKinematic) = (1200, true));
        root.Add<Outline>(outline => outline.Width = 2);
        var parts = new BodyPartArray();
        // The index is the row that Hit_Car finds a part in: bumper 0, both doors 1, bonnet 2.
        // Reordering these lines' indices changes which part belongs to which row.
        parts.carParts[0] = Parts(root, ("Bumper", new Vector3(0, 0.25f, 2.25f), new Vector3(1.9f, 0.25f, 0.12f)));
        parts.carParts[1] = Parts(root, ("LeftDoor", new Vector3(-1.02f, 0.7f, 0.1f), new Vector3(0.06f, 0.6f, 1.1f)),
            ("RightDoor", new Vector3(1.02f, 0.7f, 0.1f), new Vector3(0.06f, 0.6f, 1.1f)));
        parts.carParts[2] = Parts(root, ("Bonnet", new Vector3(0, 0.73f, -1.6f), new Vector3(1.8f, 0.06f, 1.1f)));
        var arrow = root.AddChild("Arrow", new Vector3(0, 2.5f, 0));
        Draw(arrow, b =>
        {
            b.Cone(0xFFFFFF, 0, -0.35f, 0, 0.25f, 0.35f, 4);
            b.Block(0xFFFFFF, 0, 0, 0, 0.18f, 0.4f, 0.18f);
        }).OwnMaterial.Color = new Color(0, 1, 0);
        arrow.Transform.LocalRotation = Quaternion.Euler(180, 0, 0);
        // This height is the one that holds, replacing the 2.5 the arrow was made with; the car's
        // roof ends at about 1.7.
        arrow.Transform.LocalPosition = new Vector3(0, 2.9f, 0);
        if (driving)
        {
            // A parked car stays kinematic, so knocks don't shift it. A driven one must be open to
            // forces, and it gets the CarDriver that AlarmCar requires, so AlarmCar has to ask for
            // driving.
            own.IsKinematic = false;
            root.Add<CarController>();
            root.Add<CarDriver>();
            root.Add<VehicleController>();
        }
        // Has to follow the body, the loose parts and the arrow: a child added after this call
        // would not be given the vehicle layer.
        root.SetLayerRecursively(LevelLayers.Vehicle);
        return root.Add<Hit_Car>(car =>
        {
            (car.arrow, car.bodyPart, car.explosionFX, car.smokeFX) = (arrow, parts, Effects.Blast, Effects.Smoke);
            car.Sounds = [Sfx.MetalHit];
        });
    }

    /// <summary>
    /// Makes one row of loose parts as children of the car and gathers their bodies in the order
    /// given. A row may hold one part or several, as the doors do, while its force list has the
    /// same three values either way.
    /// </summary>
    private static BodyPartArray.rowData Parts(SceneObject car, params (string Name, Vector3 At, Vector3 Size)[] parts)
    {
        var bodies = new List<RigidBody>();
        foreach (var (name, at, size) in parts)
        {
            var part = car.AddChild(name, at);
            Draw(part, b => b.Box(((Paint)EnemyOlive * 0.95f), 0, 0, 0, size.X, size.Y, size.Z));
            // While a part is still on the car it is a trigger and kinematic, so it neither pushes
            // against the car's own box, which it overlaps, nor drops off under gravity.
            part.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (size, true));
            bodies.Add(part.Add<RigidBody>(body => (body.Mass, body.IsKinematic) = (20, true)));
        }
        return new BodyPartArray.rowData { rigidbody = [.. bodies], force = [4, 6, 8] };
    }

    /// <summary>An enemy tank that turns with the player and fires a shell every 3 s, from <paramref name="startAfter"/> s on.</summary>
    public static TankController Tank(SceneObject root, float startAfter)
    {
        Draw(root, b =>
        {
            b.Block(EnemyOlive, 0, 0.35f, 0, 3.2f, 0.9f, 6.2f, 0.1f);
            b.Block(Tyre, -1.55f, 0.05f, 0, 0.6f, 0.8f, 6.4f, 0.15f);
            b.Block(Tyre, 1.55f, 0.05f, 0, 0.6f, 0.8f, 6.4f, 0.15f);
            b.Taper(((Paint)EnemyOlive * 0.9f), 0, 1.25f, 0.3f, 2.2f, 0.7f, 2.8f, 1.7f, 2.2f);
            b.Block(BarrelRed, 0, 1.95f, 0.8f, 0.5f, 0.1f, 0.5f);
            b.Cylinder(DarkSteel, 0.6f, 1.95f, 0.9f, 0.12f, 0.35f, 6);
            // The gun starts at z 0.3 and is 3.6 long, so its muzzle is at 3.9. FirePoint lies at
            // 3.95 on the same height, just clear of it; change the gun's length or height and
            // FirePoint has to move with it.
            using (b.At(0, 1.6f, 0.3f, 0, 90, 0))
                b.Cylinder(((Paint)EnemyOlive * 0.8f), 0, 0, 0, 0.14f, 3.6f, 8);
        });
        root.Add<BoxCollider>(box => (box.Center, box.Size) = (new Vector3(0, 1, 0), new Vector3(3.4f, 2, 6.4f)));
        root.Add<RigidBody>(body => (body.Mass, body.IsKinematic) = (20000, true));
        root.Add<SoundSource>(source => (source.Spatial, source.Volume, source.Clip) = (1, 0.7f, Sfx.TankShot));
        var fire = root.AddChild("FirePoint", new Vector3(0, 1.6f, 3.95f));
        var tank = root.Add<TankController>(tank => (tank.FirePoint, tank.Prefabs) = (fire, [_shell]));
        // TankEvent is put off until the level has started, by a LevelEvent with no delay of its
        // own, and the wait is passed on as its argument. With 3, the timer of 0 runs out and
        // TankEvent(3) is called. A negative value adds no event, which leaves the call to whoever
        // holds the returned controller.
        if (startAfter >= 0)
            root.Add<LevelEvent>(start => (start.Delay, start.Action) = (0, () => tank.TankEvent(startAfter)));
        return tank;
    }

    /// <summary>An enemy helicopter that hovers along its route, rotor spinning and beating.</summary>
    public static VehicleController Helicopter(SceneObject root)
    {
        root.Tag = "RagdollHeli";
        Draw(root, b =>
        {
            b.Ellipsoid(Charcoal, 0, 1.2f, 0, 1.2f, 1, 2.2f, 10, 6);
            b.Block(Paint.Lit(0x9FC4D8, 0.15f), 0, 1.4f, -1.9f, 1.2f, 0.6f, 0.3f);
            b.Beam(Charcoal, new Vector3(0, 1.3f, 1.8f), new Vector3(0, 1.8f, 5.6f), 0.35f);
            b.Block(BarrelRed, 0, 1.6f, 5.6f, 0.1f, 1, 0.7f);
            b.Beam(DarkSteel, new Vector3(-0.9f, 0, -1.2f), new Vector3(-0.9f, 0, 1.2f), 0.1f);
            b.Beam(DarkSteel, new Vector3(0.9f, 0, -1.2f), new Vector3(0.9f, 0, 1.2f), 0.1f);
            b.Block(BarrelRed, 0, 2.2f, 0, 0.8f, 0.1f, 1.4f);
        });
        // The rotor is an object of its own so that the Rotator turns the blades alone and leaves
        // the hull, its collider and its route as they are.
        var rotor = root.AddChild("Rotor", new Vector3(0, 2.35f, 0));
        Draw(rotor, b =>
        {
            b.Block(DarkSteel, 0, 0, 0, 9, 0.05f, 0.35f);
            b.Block(DarkSteel, 0, 0, 0, 0.35f, 0.05f, 9);
            b.Cylinder(Charcoal, 0, -0.1f, 0, 0.2f, 0.3f, 6);
        });
        rotor.Add<Rotator>(spin => spin.currRotSpeedY = 900);
        // Covers the cabin and the root of the tail, z from -1.95 to 3.55. The tail's end, out to
        // about 5.6, and the rotor blades lie outside it.
        root.Add<BoxCollider>(box => (box.Center, box.Size) = (new Vector3(0, 1.2f, 0.8f), new Vector3(2.4f, 2, 5.5f)));
        // The route moves the helicopter, so physics must not: a body open to gravity would sink
        // away from the path.
        root.Add<RigidBody>(body => (body.IsKinematic, body.UsesGravity) = (true, false));
        root.Add<PathFollower>(follower => follower.StartsByItself = true);
        root.Add<SoundSource>(source => (source.Clip, source.Loop, source.Spatial, source.Volume) = (Sfx.Rotor, true, 1, 0.5f));
        root.SetLayerRecursively(LevelLayers.Vehicle);
        return root.Add<VehicleController>(vehicle => vehicle.vehicleType = VehicleType.Air);
    }

    /// <summary>A street lamp whose light flickers.</summary>
    public static LightAnimation FlickerLamp(SceneObject root)
    {
        Draw(root, b =>
        {
            b.Cylinder(DarkSteel, 0, 0, 0, 0.08f, 4.2f, 6);
            b.Beam(DarkSteel, new Vector3(0, 4.1f, 0), new Vector3(0, 4.1f, -0.9f), 0.08f);
        });
        var bulb = root.AddChild("Bulb", new Vector3(0, 3.95f, -0.9f));
        var glow = Draw(bulb, b => b.Box(Paint.Lit(0xFFFFFF, 1), 0, 0, 0, 0.3f, 0.12f, 0.3f));
        // The same renderer is given to the LightAnimation below, which is how the glowing bulb
        // and the light are tied to one flicker.
        glow.OwnMaterial.Emission = new Color(1, 0.85f, 0.55f);
        // The flicker drives the light on its own object, so both sit at the bulb.
        var lamp = root.AddChild("Light", new Vector3(0, 3.8f, -0.9f));
        lamp.Add<Light>(light =>
            (light.Kind, light.Color, light.Intensity, light.Range, light.CastsShadows) = (LightKind.Point, new Color(1, 0.85f, 0.6f), 2.2f, 12, false));
        // A failing lamp: each flicker dims it by up to 1 of its 2.2.
        return lamp.Add<LightAnimation>(animation => (animation.EmissiveObjects, animation._randomIntensity) = ([glow], 1f));
    }

    /// <summary>A shaft of light that takes the sun's direction and colour.</summary>
    public static LightRays LightRays(SceneObject root)
    {
        // Hangs from its origin, high up, and leans with the sun.
        var shaft = Draw(root, b =>
        {
            // The shaft runs 14 down from the origin, and tilting it by 25 degrees about its top
            // puts the foot about 12.7 below and 5.9 to the side. Place the root at the top of the
            // beam, not on the ground.
            using (b.At(0, 0, 0, 0, 25, 0))
                b.Cylinder(Paint.Lit(0xFFF4D6, 0.35f), 0, -14, 0, 1.6f, 14, 10, 0.5f);
        });
        shaft.OwnMaterial.Color = new Color(1, 0.96f, 0.84f, 0.25f);
        // Additive blending only brightens what lies behind, and the low alpha keeps the shaft
        // faint. With shadows left on, the beam would darken the street like a solid body.
        shaft.OwnMaterial.Blending = Blending.Additive;
        shaft.CastsShadows = false;
        return root.Add<LightRays>(rays => rays.GetColorFromSun = true);
    }

    /// <summary>A ceiling fan that spins until something knocks into it.</summary>
    public static Rotator Fan(SceneObject root, float speed)
    {
        Draw(root, b =>
        {
            b.Cylinder(DarkSteel, 0, 0, 0, 0.12f, 0.3f, 8);
            b.Block(0x8C6A3E, 0, 0, 0, 1.8f, 0.03f, 0.22f);
            b.Block(0x8C6A3E, 0, 0, 0, 0.22f, 0.03f, 1.8f);
        });
        // The radius is half the blades' span of 1.8, so the sphere fills the circle they sweep
        // and a touch counts at whatever angle the blades stand.
        root.Add<SphereCollider>(sphere => (sphere.Radius, sphere.Center) = (0.9f, Vector3.Zero));
        root.Add<RigidBody>(body => body.IsKinematic = true);
        return root.Add<Rotator>(spin => spin.currRotSpeedY = speed);
    }

    /// <summary>
    /// A heavy crate hung on a rope over the street: a shot on the rope or the crate lets it drop, and it crushes the enemies it comes
    /// down on.
    /// </summary>
    public static FallingObstacles HangingCrate(SceneObject root)
    {
        var rope = root.AddChild("Rope");
        Draw(rope, b =>
        {
            b.Beam(0x8C7A55, new Vector3(0, 1, 0), new Vector3(0, 3, 0), 0.045f);
            b.Beam(0x8C7A55, new Vector3(0, 1, 0), new Vector3(-0.4f, 0.9f, -0.4f), 0.03f);
            b.Beam(0x8C7A55, new Vector3(0, 1, 0), new Vector3(0.4f, 0.9f, 0.4f), 0.03f);
        });
        // Far wider than the drawn rope, 0.3 against 0.045, so that a shot need not be exact. It
        // spans y from 1 to 3, above the crate's top at 0.9, which keeps the two colliders apart.
        rope.Add<BoxCollider>(box => (box.Center, box.Size) = (new Vector3(0, 2, 0), new Vector3(0.3f, 2, 0.3f)));
        var crate = root.AddChild("Crate");
        Draw(crate, b =>
        {
            b.Block(0x8C6A3E, 0, 0, 0, 0.9f, 0.9f, 0.9f, 0.03f);
            b.Block(0x5E4326, 0, 0.3f, -0.46f, 0.92f, 0.1f, 0.02f);
            b.Block(0x5E4326, 0, 0.6f, -0.46f, 0.92f, 0.1f, 0.02f);
            b.Block(HazardYellow, 0, 0.45f, -0.47f, 0.3f, 0.3f, 0.01f);
        });
        crate.Add<BoxCollider>(box => (box.Center, box.Size) = (new Vector3(0, 0.45f, 0), new Vector3(0.9f)));
        var body = crate.Add<RigidBody>(rb => rb.Mass = 300);
        crate.Add<Crushing>();
        root.Add<Outline>(outline => (outline.Color, outline.Width) = (new Color(0, 1, 0, 1), 1));
        var falling = root.Add<FallingObstacles>(falling => (falling.fallingBody, falling.fallTransform) = (body, crate.Transform));
        // Rope and crate each get a holder that points to the same FallingObstacles, so a hit on
        // either collider leads to the one obstacle.
        foreach (var holder in new[] { rope, crate })
            holder.Add<ObstacleHolder>(hold => (hold.obstacle, hold.Sounds) = (falling, [Sfx.WoodHit]));
        return falling;
    }

    /// <summary>A police barrier that level events can put back where it stood.</summary>
    public static PoliceController PoliceBarrier(SceneObject root)
    {
        Draw(root, b =>
        {
            b.Block(0xF4F6F8, 0, 0.7f, 0, 2.4f, 0.25f, 0.08f);
            b.Block(0x2A5CC8, -0.6f, 0.7f, -0.045f, 0.4f, 0.25f, 0.01f);
            b.Block(0x2A5CC8, 0.6f, 0.7f, -0.045f, 0.4f, 0.25f, 0.01f);
            b.Beam(DarkSteel, new Vector3(-1, 0, 0), new Vector3(-1, 0.95f, 0), 0.06f);
            b.Beam(DarkSteel, new Vector3(1, 0, 0), new Vector3(1, 0.95f, 0), 0.06f);
        });
        root.Add<BoxCollider>(box => (box.Center, box.Size) = (new Vector3(0, 0.5f, 0), new Vector3(2.4f, 1, 0.3f)));
        root.Add<RigidBody>(body => (body.Mass, body.IsKinematic) = (30, true));
        // Reset is handed to the cue below, and the returned controller lets other level events
        // call it as well.
        var police = root.Add<PoliceController>();
        // Each time the player walks on to a new stop, a barrier that has been knocked about is set back where it stood.
        var stop = -1;
        // The test keeps state: it stores the stop it has just read, so it answers true once for
        // each change. With the counter at 0, 0, 1, 1 it gives false, false, true, false. Calling
        // it a second time for the same check would lose the change.
        root.Add<LevelCue>(cue => (cue.Repeats, cue.When, cue.Action) = (true, () =>
        {
            var now = EnemyManager.Instance.spawnOpenCounter;
            // The starting value of -1 means that no stop has been read yet, so the first reading
            // is only remembered and never resets the barrier. After that a change in either
            // direction counts.
            var movedOn = stop >= 0 && now != stop;
            stop = now;
            return movedOn;
        }, police.Reset));
        return police;
    }
}
