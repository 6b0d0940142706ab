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

    /// <summary>About the bodies of the first ragdolls and loot of a fight.</summary>
    private const int PileBodies = 36, PileSteps = 3;

    private const float PileDepth = -5000;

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
    /// A pile of boxes and capsules, some held in pairs by joints, dropped onto a floor far below the scene for a few steps and
    /// then taken out of the solver again, with their contacts and joints.
    /// </summary>
    public static void Pile(World world)
    {
        var gravity = world.Gravity;
        var floor = world.CreateRigidBody();
        floor.AddShape(new BoxShape(12, 1, 12));
        floor.Position = new JVector(0, PileDepth - 0.5f, 0);
        floor.MotionType = MotionType.Static;

        var pile = new List<SolverBody> { floor };
        for (var i = 0; i < PileBodies; i++)
        {
            var body = world.CreateRigidBody();
            body.AddShape(i % 3 == 0 ? new CapsuleShape(0.1f, 0.3f) : new BoxShape(0.3f, 0.25f, 0.2f));
            body.Position = new JVector(0.35f * (i % 6) - 1, PileDepth + 0.2f + 0.22f * (i / 6), 0.3f * (i % 4) - 0.5f);
            body.Velocity = new JVector(0, -2, 0);
            if (i % 2 == 1)
            {
                world.CreateConstraint<BallSocket>(pile[^1], body).Initialize(body.Position);
            }

            pile.Add(body);
        }

        world.Gravity = new JVector(0, -9.81f, 0);
        for (var i = 0; i < PileSteps; i++)
        {
            world.Step(1 / 50f, multiThread: false);
        }

        foreach (var body in pile)
        {
            world.Remove(body);
        }

        world.Gravity = gravity;
    }
}
