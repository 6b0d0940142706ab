using Jitter2;

namespace Valquor.Engine;

/// <summary>
/// Colliders and bodies that can meet each other. The scene has one, <see cref="Physics.World"/>; another can be made, given objects
/// and stepped by hand. The solver is told only of the bodies it has to move and of what is near them.
/// </summary>
public sealed partial class PhysicsWorld : IDisposable
{
    /// <summary>Shorter steps are saved up: the solver divides by the step.</summary>
    private const float ShortestStep = 1e-4f;

    /// <summary>The bodies that are not kinematic, parents before children once sorted.</summary>
    private readonly List<RigidBody> _moving = [];
    private readonly CollisionTracker _collisions = new();
    private World? _solver;
    private float _savedTime;
    private bool _isSorted;

    public PhysicsWorld()
    {
        Triggers = new TriggerTracker(Index);
        Obstacles = new Obstacles(this);
    }

    internal ColliderIndex Index { get; } = new();

    internal TriggerTracker Triggers { get; }

    internal Obstacles Obstacles { get; }

    internal World Solver => _solver ??= NewSolver();

    /// <summary>How many times a body has been handed to the solver, the bodies of the solver's own warm-up not counted.</summary>
    public int BodiesJoined { get; internal set; }

    private World NewSolver()
    {
        SolverWarmUp.Finish();
        return new World
        {
            SolveMode = SolveMode.Deterministic,
            SubstepCount = 2,
            SolverIterations = (4, 2),
            BroadPhaseFilter = _collisions,
            NarrowPhaseFilter = _collisions,
        };
    }

    /// <summary>
    /// Makes the solver, if it is not made yet, and puts a throwaway pile of bodies through a few of its steps, then takes them out,
    /// so that the first step with bodies in it (the first ragdolls, in the frame after the first kill) is not also the solver's
    /// first: its stores are grown, its pair search has run, and the code the ragdolls meet has been compiled. Call it behind a fade,
    /// the same way in every run, as the solver numbers the bodies it makes from one counter.
    /// </summary>
    public void PrepareSolver()
    {
        if (_solver is not null)
        {
            return;
        }

        // The pile has no colliders of ours, so the filters are out of it.
        var world = Solver;
        world.BroadPhaseFilter = null;
        world.NarrowPhaseFilter = null;
        try
        {
            SolverWarmUp.Pile(world);
        }
        finally
        {
            world.BroadPhaseFilter = _collisions;
            world.NarrowPhaseFilter = _collisions;
        }
    }

    /// <summary>Takes over the colliders and bodies on and under an object.</summary>
    public void Adopt(SceneObject root)
    {
        foreach (var component in root.GetAllInChildren<PhysicsComponent>(includeInactive: true))
        {
            component.World = this;
        }
    }

    /// <summary>Moves the bodies on by some seconds, then reports collisions and triggers.</summary>
    public void Step(float seconds)
    {
        _savedTime += seconds;
        if (_savedTime >= ShortestStep)
        {
            Simulate(_savedTime);
            _savedTime = 0;
            _collisions.Report();
        }

        Triggers.Report();
    }

    /// <summary>Frees the solver. Destroy the world's objects first.</summary>
    public void Dispose()
    {
        foreach (var body in _moving)
        {
            body.LeaveSolver();
        }

        Obstacles.Clear();
        _solver?.Dispose();
        _solver = null;
    }

    internal void SetMoving(RigidBody body, bool isMoving)
    {
        _moving.Remove(body);
        if (isMoving)
        {
            _moving.Add(body);
            _isSorted = false;
        }
    }

    /// <summary>Puts the transforms of moving bodies between their last two simulated poses; 1 is the latest.</summary>
    internal void ShowPoses(float progress)
    {
        ReadTransforms();
        WriteTransforms(progress);
    }

    private void Simulate(float seconds)
    {
        ShowPoses(1);
        Index.Refresh();
        if (_moving.Count == 0)
        {
            Obstacles.Clear();
            return;
        }

        foreach (var body in _moving)
        {
            body.JoinSolver();
        }

        foreach (var body in _moving)
        {
            body.BeforeStep(seconds);
        }

        Obstacles.Follow(seconds);
        _collisions.Substep = seconds / Solver.SubstepCount;
        Solver.Gravity = Physics.Gravity;
        Solver.Step(seconds, multiThread: false);
        foreach (var body in _moving)
        {
            body.AfterStep();
        }

        WriteTransforms(1);
    }

    private void ReadTransforms()
    {
        foreach (var body in _moving)
        {
            _isSorted &= !body.ReadTransform();
        }

        if (!_isSorted)
        {
            _moving.Sort(static (a, b) => a.Order.CompareTo(b.Order));
            _isSorted = true;
        }
    }

    private void WriteTransforms(float progress)
    {
        foreach (var body in _moving)
        {
            body.WriteTransform(progress);
        }
    }
}
