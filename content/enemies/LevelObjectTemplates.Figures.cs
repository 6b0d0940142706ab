using Valquor.Game;
using Valquor.Game.Behaviours;
using Valquor.Game.Controller;
using Valquor.Game.Enumerations;

namespace Valquor.Content.Enemies;

public static partial class LevelObjectTemplates
{
    private const int DogCoat = 0x9C7A52;
    private const int DogDark = 0x5E4630;

    /// <summary>
    /// A rifleman who walks a beat of <paramref name="width"/> metres across his spot, stopping a moment at each end, made by the older
    /// spawner. He joins the fight of the stop whose group is open when the level starts, the first.
    /// </summary>
    public static BossEnemySpawner Patrol(SceneObject root, float width = 7, float pause = 2.5f)
    {
        var beat = root.AddChild("Beat").Add<WaypointPath>();
        foreach (var x in new[] { -width / 2, width / 2 })
        {
            beat.AddWaypoint(new Vector3(x, 0, 0)).SceneObject.Add<Cover>(cover =>
            {
                (cover.coverType, cover.PauseTime, cover.Speed) = (CoverEnums.NonStop, pause, 1.4f);
                (cover.StartAnimaton, cover.StopAnimaton) = (Cover.AnimationType.Walk, Cover.AnimationType.Walk);
            });
        }

        return root.Add<BossEnemySpawner>(spawner =>
        {
            (spawner.EnemyPrefab, spawner.pathContainer, spawner.pathMoveMode) = (EnemyTemplates.Of(EnemyType.RifleEnemy), beat, LoopMode.PingPong);
            spawner.events = [.. beat.Waypoints.Select(_ => new WaypointEvent())];
        });
    }

    /// <summary>
    /// A stray dog that roams the streets round where it is placed: now it trots to a spot, now it stands,
    /// sniffing or scratching by turns.
    /// </summary>
    public static Game.Enemy StrayDog(SceneObject root, float range = 4)
    {
        var body = root.AddChild("Body", new Vector3(0, 0.45f, 0));
        Draw(body, b =>
        {
            b.Block(DogCoat, 0, -0.13f, 0, 0.26f, 0.26f, 0.72f, 0.06f);
            b.Block(DogDark, 0, 0.1f, 0.05f, 0.27f, 0.04f, 0.4f);
        });
        var head = body.AddChild("Head", new Vector3(0, 0.12f, 0.36f));
        Draw(head, b =>
        {
            b.Block(DogCoat, 0, -0.05f, 0.05f, 0.2f, 0.2f, 0.22f, 0.05f);
            b.Block(DogDark, 0, -0.08f, 0.2f, 0.12f, 0.1f, 0.12f, 0.03f);
            b.Block(Charcoal, 0, -0.02f, 0.27f, 0.05f, 0.04f, 0.02f);
            b.Taper(DogDark, -0.07f, 0.14f, 0, 0.07f, 0.1f, 0.05f, 0.01f, 0.01f);
            b.Taper(DogDark, 0.07f, 0.14f, 0, 0.07f, 0.1f, 0.05f, 0.01f, 0.01f);
        });
        var tail = body.AddChild("Tail", new Vector3(0, 0.06f, -0.36f));
        Draw(tail, b => b.Beam(DogDark, Vector3.Zero, new Vector3(0, 0.16f, -0.2f), 0.035f));
        foreach (var (name, x, z) in new[] { ("LegFL", -0.09f, 0.26f), ("LegFR", 0.09f, 0.26f), ("LegBL", -0.09f, -0.26f), ("LegBR", 0.09f, -0.26f) })
        {
            var leg = body.AddChild(name, new Vector3(x, -0.18f, z));
            Draw(leg, b => b.Block(DogCoat, 0, -0.28f, 0, 0.07f, 0.28f, 0.07f));
        }

        root.Add<CharacterBody>(capsule => (capsule.Center, capsule.Radius, capsule.Height) = (new Vector3(0, 0.35f, 0), 0.25f, 0.7f));
        root.Add<Animator>(animator => animator.Graph = DogAnimator());
        return root.Add<Game.Enemy>(dog =>
        {
            (dog.PatolDistance, dog.Speed, dog.AiDelayMin, dog.AiDelayMax) = (range, 2.6f, 2, 7);
            (dog.RunPose, dog.IdlePose) = ("Run", "Idle");
        });
    }

    /// <summary>The dog's trot, and its standing still in two turns, sniffing the ground and scratching, one picked at random each time.</summary>
    private static AnimatorGraph DogAnimator() => _dogAnimator ??= BuildDogAnimator();

    private static AnimatorGraph? _dogAnimator;

    private static AnimatorGraph BuildDogAnimator()
    {
        Quaternion Swing(float degrees) => Quaternion.Euler(degrees, 0, 0);
        var run = new AnimationClip("Run", 0.42f, loops: true)
            .Turn("LegFL", phase => Swing(35 * MathF.Sin(phase * MathF.Tau)))
            .Turn("LegBR", phase => Swing(35 * MathF.Sin(phase * MathF.Tau)))
            .Turn("LegFR", phase => Swing(-35 * MathF.Sin(phase * MathF.Tau)))
            .Turn("LegBL", phase => Swing(-35 * MathF.Sin(phase * MathF.Tau)))
            .Move("Body", phase => new Vector3(0, 0.45f + 0.03f * MathF.Abs(MathF.Sin(phase * MathF.Tau)), 0))
            .Turn("Tail", phase => Quaternion.Euler(-20, 25 * MathF.Sin(phase * 2 * MathF.Tau), 0));
        var sniff = new AnimationClip("Sniff", 1.6f, loops: true)
            .Turn("Head", phase => Quaternion.Euler(35 + 8 * MathF.Sin(phase * 4 * MathF.Tau), 20 * MathF.Sin(phase * MathF.Tau), 0))
            .Turn("Tail", phase => Quaternion.Euler(0, 30 * MathF.Sin(phase * 3 * MathF.Tau), 0));
        var scratch = new AnimationClip("Scratch", 1.2f, loops: true)
            .Turn("LegBR", phase => Quaternion.Euler(-50 + 18 * MathF.Sin(phase * 6 * MathF.Tau), 0, -25))
            .Turn("Head", phase => Quaternion.Euler(10, 35, 10))
            .Move("Body", _ => new Vector3(0, 0.4f, 0));
        var graph = new AnimatorGraph();
        graph.Floats["IdleFloat"] = 0;
        graph.Base.Add("Idle", new MotionBlend("IdleFloat", sniff, scratch)).With(() => new AnimationStateBehaviour
        {
            isBlendTree = true,
            _stateCount = 2,
            stateFloatString = "IdleFloat",
        });
        graph.Base.Add("Run", run);
        return graph;
    }

    /// <summary>Someone not to shoot, who starts in a pose of his own: <paramref name="pose"/> of the people's animator.</summary>
    public static AllyAnimation PosedAlly(SceneObject root, string pose)
    {
        Player.HitObjects.Person(root, hostage: false);
        root.Add<AnimationController>(controller => controller.animAll = root.Require<Animator>());
        return root.Add<AllyAnimation>(ally => ally.AnimName = pose);
    }

    /// <summary>Motes of dust drifting in the air, lit the colour of the sun.</summary>
    public static ParticlesAutoColor SunDust(SceneObject root)
    {
        var dust = new EffectBuilder(root).Layer(ParticleShape.Glow, 0xFFFFFF, 0, (0.03f, 0.07f), (4, 7), (0.05f, 0.25f), e =>
        {
            (e.ConeAngle, e.Radius, e.Gravity, e.Drag) = (180, 4, 0.02f, 0.6f);
            e.StartColor = e.StartColor with { A = 0.55f };
        });
        dust.Stream(14);
        root.Transform.LocalPosition = new Vector3(0, 2.5f, 0);
        return root.Add<ParticlesAutoColor>();
    }

    /// <summary>
    /// An enemy car parked in the street with its driver in; when the enemies are alerted it pulls out and drives up and down the
    /// <paramref name="length"/> metres of street ahead of it.
    /// </summary>
    public static EnemyCarController AlarmCar(SceneObject root, float length = 26)
    {
        // A driver steers along the car's +z, the model's back; the car is turned about and its model about again, so that its front
        // leads and faces -z, as every level object's does.
        var car = root.AddChild("Car");
        car.Transform.LocalRotation = Quaternion.Euler(0, 180, 0);
        Car(car, driving: true);
        foreach (var part in car.Children)
        {
            var at = part.Transform.LocalPosition;
            part.Transform.LocalPosition = new Vector3(-at.X, at.Y, -at.Z);
            part.Transform.LocalRotation = Quaternion.Euler(0, 180, 0) * part.Transform.LocalRotation;
        }

        var road = root.AddChild("Road").Add<WaypointPath>();
        road.AddWaypoint(new Vector3(0, 0, -length));
        road.AddWaypoint(new Vector3(0, 0, -2));
        car.Require<CarDriver>().Path = road;
        var cars = root.Add<EnemyCarController>(controller => controller.enemyCar = [car]);
        root.Add<LevelCue>(cue => (cue.When, cue.Action) = (() => EnemyManager.Instance.EnemiesAreAlerted, () => cars.OpenDriving(true)));
        return cars;
    }

    /// <summary>
    /// A supply truck on the move. Given a path in the level file it drives it back and forth, and it pulls up where it is as soon as
    /// the enemies are alerted.
    /// </summary>
    public static LevelCue SupplyTruck(SceneObject root)
    {
        Draw(root, b => TruckBody(b, 0x5C6B3A, 0x8C7A55));
        root.Add<BoxCollider>(box => (box.Center, box.Size) = (new Vector3(0, 1.1f, 0), new Vector3(2.3f, 2.2f, 5.6f)));
        root.Add<RigidBody>(body => (body.Mass, body.IsKinematic) = (3000, true));
        root.SetLayerRecursively(LevelLayers.Vehicle);
        return root.Add<LevelCue>(cue => (cue.When, cue.Action) = (() => EnemyManager.Instance.EnemiesAreAlerted,
            () => cue.GetInParents<VehicleBehaviour>()?.StartStop(false)));
    }
}
