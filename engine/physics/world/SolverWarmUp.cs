using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Valquor.Engine;

/// <summary>
/// A few steps of a throwaway solver on a worker thread, through what a fight first asks of it: a falling chain of limbs held by
/// the joints a ragdoll uses, fast enough to be swept, landing on the ground and coming to rest. The code they need is then
/// compiled when the first body falls, which otherwise stalls that frame.
/// </summary>
/// <remarks>
/// The solver numbers everything it makes from one counter, shared by all worlds, and its order follows those numbers: the first
/// real world therefore waits for these steps to end, so that the numbers it gets never depend on the worker's timing.
/// </remarks>
internal static class SolverWarmUp
{
    private const int Steps = 90;

    /// <summary>More than the first ragdolls and loot of a fight bring.</summary>
    private const int PileFigures = 4, PileBoxes = 12, PileSteps = 3;

    private const float PileDepth = -5000;

    /// <summary>
    /// A figure's limbs, pelvis first: the limb each hangs from, where it is, its capsule's radius and half line, and whether its joint
    /// is a hinge (an elbow, a knee) rather than a swinging and twisting one. The limbs do not overlap, as the pile has no filter to
    /// keep neighbours apart.
    /// </summary>
    private static readonly (int Parent, Vector3 Place, float Radius, float HalfLine, bool Hinge)[] _figure =
    [
        (-1, new(0, 0.95f, 0), 0.12f, 0.03f, false),
        (0, new(0, 1.3f, 0), 0.14f, 0.04f, false),
        (1, new(0, 1.65f, 0), 0.1f, 0.02f, false),
        (1, new(-0.3f, 1.3f, 0), 0.05f, 0.08f, false),
        (1, new(0.3f, 1.3f, 0), 0.05f, 0.08f, false),
        (3, new(-0.3f, 0.95f, 0), 0.05f, 0.1f, true),
        (4, new(0.3f, 0.95f, 0), 0.05f, 0.1f, true),
        (0, new(-0.1f, 0.6f, 0), 0.07f, 0.1f, false),
        (0, new(0.1f, 0.6f, 0), 0.07f, 0.1f, false),
        (7, new(-0.1f, 0.22f, 0), 0.06f, 0.1f, true),
        (8, new(0.1f, 0.22f, 0), 0.06f, 0.1f, true),
    ];

    /// <summary>The corners of a wedge, such as a ramp or a roof.</summary>
    private static readonly Vector3[] _wedge =
        [new(-0.6f, -0.4f, -0.5f), new(0.6f, -0.4f, -0.5f), new(-0.6f, -0.4f, 0.5f), new(0.6f, -0.4f, 0.5f), new(-0.6f, 0.4f, -0.5f), new(-0.6f, 0.4f, 0.5f)];

    private static Task? _running;

    public static void Start() => _running ??= Task.Run(Run);

    /// <summary>Waits for the steps, if they were started; a failure is reported, and the game goes on.</summary>
    public static void Finish()
    {
        if (_running is not { } task)
        {
            return;
        }

        _running = Task.CompletedTask;
        try
        {
            task.Wait();
        }
        catch (AggregateException failure)
        {
            Faults.Report(failure.InnerException ?? failure);
        }
    }

    private static void Run()
    {
        using var world = new World { SolveMode = SolveMode.Deterministic, SubstepCount = 2, SolverIterations = (4, 2) };
        var ground = world.CreateRigidBody();
        ground.AddShape(new BoxShape(20, 1, 20));
        ground.Position = new JVector(0, -0.5f, 0);
        ground.MotionType = MotionType.Static;

        SolverBody? upper = null;
        for (var i = 0; i < 4; i++)
        {
            var limb = world.CreateRigidBody();
            limb.AddShape(i % 2 == 0 ? new CapsuleShape(0.08f, 0.3f) : new BoxShape(0.2f, 0.4f, 0.15f));
            limb.Position = new JVector(0.1f * i, 2 + 0.45f * i, 0);
            limb.Velocity = new JVector(3, -15, 1);
            limb.EnableCcd = true;
            limb.DeactivationTime = TimeSpan.FromSeconds(0.6);
            if (upper is not null)
            {
                world.CreateConstraint<BallSocket>(upper, limb).Initialize(limb.Position + new JVector(0, 0.2f, 0));
                if (i % 2 == 1)
                {
                    world.CreateConstraint<ConeLimit>(upper, limb).Initialize(JVector.UnitY, AngularLimit.FromDegree(0, 40));
                    world.CreateConstraint<TwistAngle>(upper, limb).Initialize(JVector.UnitY, JVector.UnitY, AngularLimit.FromDegree(-30, 30));
                }
                else
                {
                    world.CreateConstraint<HingeAngle>(upper, limb).Initialize(JVector.UnitX, AngularLimit.FromDegree(-40, 40));
                }
            }

            upper = limb;
        }

        for (var i = 0; i < Steps; i++)
        {
            world.Step(1 / 48f, multiThread: false);
        }
    }

    /// <summary>
    /// A pile dropped far below the scene for a few steps, then taken out of the solver again with its contacts and joints: four
    /// figures of eleven limbs held by the joints a ragdoll uses, and a dozen boxes fast enough to be swept, thrown down onto a
    /// floor among scenery of each kind of collider, their feet and the boxes already on it, then thrown up again so that their
    /// contacts break. Its shapes are the ones the solver is given for colliders, their mass left as it is, as a body's is. What
    /// the solver does with the first ragdolls of a fight is then compiled, and has run often enough to be compiled again,
    /// optimized, before the fight: their shapes against each other and the scenery, the sorting of more than 16 contacts and
    /// joints, the sweeps and the broken contacts; and its stores are grown for them. The limbs are not swept: with no filter to
    /// keep neighbours apart, their sweeps would take ten times as long as the rest of the pile.
    /// </summary>
    public static void Pile(World world)
    {
        var gravity = world.Gravity;
        List<SolverBody> pile = [];
        var floor = Body(ConvexShape.Box(new Vector3(12, 0.5f, 12)), new Vector3(0, PileDepth - 0.5f, 0), MotionType.Static);
        Body(ConvexShape.Capsule(0.3f, 1), new Vector3(-3.4f, PileDepth + 0.3f, 0), MotionType.Static, Quaternion.CreateFromYawPitchRoll(0, 0, MathF.PI / 2));
        Body(ConvexShape.Hull(_wedge, new Vector3(0.6f, 0.4f, 0.5f), Vector3.One), new Vector3(2.7f, PileDepth + 0.4f, 0), MotionType.Static);
        for (var figure = 0; figure < PileFigures; figure++)
        {
            Figure(new Vector3(1.1f * figure - 1.6f, PileDepth - 0.1f, 0.4f * (figure % 2)), new Vector3(figure < PileFigures / 2 ? -2 : 2, -6, 1.5f));
        }

        for (var i = 0; i < PileBoxes; i++)
        {
            var box = Body(ConvexShape.Box(new Vector3(0.15f, 0.12f, 0.1f)), new Vector3(0.4f * (i % 6) - 1, PileDepth + 0.11f, -1 - 0.4f * (i / 6)), MotionType.Dynamic);
            box.Velocity = new JVector(0, -4, 0);
            box.EnableCcd = true;
        }

        // A limb let go inside scenery looks for what it is stuck in.
        var stuck = new PlacedShape(ConvexShape.Capsule(0.1f, 0.15f), floor.Position + new JVector(0, 0.55f, 0), Quaternion.Identity);
        _ = new PlacedShape(ConvexShape.Box(new Vector3(12, 0.5f, 12)), floor.Position, Quaternion.Identity).Penetrates(stuck, out _, out _);

        world.Gravity = new JVector(0, -9.81f, 0);
        try
        {
            for (var i = 0; i < PileSteps; i++)
            {
                if (i == PileSteps - 1)
                {
                    foreach (var body in pile.Where(body => body.MotionType == MotionType.Dynamic))
                    {
                        body.Velocity += new JVector(0, 8, 0);
                    }
                }

                world.Step(1 / 50f, multiThread: false);
            }
        }
        finally
        {
            foreach (var body in pile)
            {
                world.Remove(body);
            }

            world.Gravity = gravity;
        }

        SolverBody Body(ConvexShape shape, Vector3 position, MotionType motion, Quaternion? rotation = null)
        {
            var body = world.CreateRigidBody();
            body.AddShape(new SolverShape(shape, null, Vector3.Zero, Quaternion.Identity), MassInertiaUpdateMode.Preserve);
            body.Position = position;
            body.Orientation = rotation ?? Quaternion.Identity;
            body.MotionType = motion;
            pile.Add(body);
            return body;
        }

        void Figure(Vector3 at, Vector3 thrown)
        {
            var limbs = new SolverBody[_figure.Length];
            for (var i = 0; i < _figure.Length; i++)
            {
                var (parent, place, radius, halfLine, hinge) = _figure[i];
                var limb = limbs[i] = Body(ConvexShape.Capsule(radius, halfLine), at + place, MotionType.Dynamic);
                limb.Velocity = thrown;
                limb.AngularVelocity = new JVector(0, 0, 3);
                if (parent < 0)
                {
                    continue;
                }

                var upper = limbs[parent];
                world.CreateConstraint<BallSocket>(upper, limb).Initialize(limb.Position + new JVector(0, halfLine + radius, 0));
                if (hinge)
                {
                    world.CreateConstraint<HingeAngle>(upper, limb).Initialize(JVector.UnitX, AngularLimit.FromDegree(-60, 60));
                }
                else
                {
                    world.CreateConstraint<ConeLimit>(upper, limb).Initialize(JVector.UnitY, AngularLimit.FromDegree(0, 50));
                    world.CreateConstraint<TwistAngle>(upper, limb).Initialize(JVector.UnitY, JVector.UnitY, AngularLimit.FromDegree(-40, 40));
                }
            }
        }
    }
}
