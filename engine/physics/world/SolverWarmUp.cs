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
}
