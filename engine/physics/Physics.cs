namespace Valquor.Engine;

/// <summary>The scene's physics world, which the game loop steps, and short forms of its queries.</summary>
public static class Physics
{
    public const int IgnoreRaysLayer = 2;
    public const int AllLayers = ~0;

    /// <summary>What a query sees when it is given no mask.</summary>
    public const int DefaultMask = ~(1 << IgnoreRaysLayer);

    static Physics()
    {
        GameLoop.Subscribe(FrameStage.BeforePhysics, () => World.ShowPoses(1));
        GameLoop.Subscribe(FrameStage.Physics, StepAutomatically);
        GameLoop.Subscribe(FrameStage.AfterPhysics, () => World.ShowPoses(StepsAutomatically ? GameLoop.PhysicsStepShare : 1));
    }

    public static PhysicsWorld World { get; } = new();

    // Work lists of OrderAsNew, empty between its calls.
    private static readonly List<PhysicsComponent> _renumbering = [];
    private static readonly List<RigidBody> _bodies = [];
    private static readonly List<Collider> _colliders = [];

    /// <summary>When off, <see cref="World"/> moves only when someone calls its <see cref="PhysicsWorld.Step"/>.</summary>
    public static bool StepsAutomatically { get; set; } = true;

    /// <summary>Which layers collide with and trigger each other, in every world.</summary>
    public static LayerMatrix Layers { get; } = new();

    public static Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>
    /// Gives the bodies and colliders on and under <paramref name="root"/> the places in order of creation that a tree made now would
    /// give them, their own order kept: for a tree made ahead of time, held inactive, and brought into play later, which then meets
    /// and settles its ties with the others as if it had been made at that moment. Call it before the tree goes live.
    /// </summary>
    public static void OrderAsNew(SceneObject root)
    {
        root.Collect(_renumbering, includeInactive: true);
        foreach (var component in _renumbering)
        {
            if (component is RigidBody body)
                _bodies.Add(body);
            else if (component is Collider collider)
                _colliders.Add(collider);
        }

        // A tree is walked in the order it was built, nearly always; the sort is for one whose parts were added out of turn.
        if (!IsInOrder(_bodies, static body => body.Order.Id))
            _bodies.Sort(static (a, b) => a.Order.Id.CompareTo(b.Order.Id));
        if (!IsInOrder(_colliders, static collider => collider.Id))
            _colliders.Sort(static (a, b) => a.Id.CompareTo(b.Id));
        foreach (var body in _bodies)
            body.OrderAsNew();
        foreach (var collider in _colliders)
            collider.OrderAsNew();
        _renumbering.Clear();
        _bodies.Clear();
        _colliders.Clear();
    }

    private static bool IsInOrder<T>(List<T> items, Func<T, long> id)
    {
        for (var i = 1; i < items.Count; i++)
        {
            if (id(items[i]) < id(items[i - 1]))
                return false;
        }

        return true;
    }

    /// <summary>Raised just before each automatic step of <see cref="World"/>, after the components' own physics steps.</summary>
    public static event Action? Stepping;

    /// <summary>Raised just after each automatic step of <see cref="World"/>.</summary>
    public static event Action? Stepped;

    /// <summary>
    /// Compiles the solver's code on a worker thread, so that the first body to fall in a fight does not stall its frame. Call it
    /// before any world simulates; the first world waits for it to end.
    /// </summary>
    public static void PrepareInBackground() => SolverWarmUp.Start();

    /// <summary>Stops two colliders from colliding with or triggering each other, or lets them again.</summary>
    public static void IgnorePair(Collider a, Collider b, bool ignore = true)
    {
        a.SetIgnored(b, ignore);
        b.SetIgnored(a, ignore);
    }

    /// <inheritdoc cref="PhysicsWorld.Raycast"/>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = float.PositiveInfinity, int mask = DefaultMask,
        bool triggers = true) => World.Raycast(origin, direction, out hit, maxDistance, mask, triggers);

    /// <inheritdoc cref="PhysicsWorld.RaycastAll"/>
    public static void RaycastAll(
        Vector3 origin, Vector3 direction, List<RayHit> hits, float maxDistance = float.PositiveInfinity, int mask = DefaultMask,
        bool triggers = true) => World.RaycastAll(origin, direction, hits, maxDistance, mask, triggers);

    /// <summary>Every collider a ray enters, nearest first, in a new list.</summary>
    public static List<RayHit> RaycastAll(
        Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int mask = DefaultMask, bool triggers = true)
    {
        List<RayHit> hits = [];
        World.RaycastAll(origin, direction, hits, maxDistance, mask, triggers);
        return hits;
    }

    /// <inheritdoc cref="PhysicsWorld.SphereCast"/>
    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out RayHit hit, float maxDistance = float.PositiveInfinity,
        int mask = DefaultMask, bool triggers = true) => World.SphereCast(origin, radius, direction, out hit, maxDistance, mask, triggers);

    /// <summary>Every collider that touches a sphere, oldest first, in a new list.</summary>
    public static List<Collider> OverlapSphere(Vector3 center, float radius, int mask = DefaultMask, bool triggers = true)
    {
        List<Collider> found = [];
        World.OverlapSphere(center, radius, found, mask, triggers);
        return found;
    }

    private static void StepAutomatically()
    {
        if (StepsAutomatically)
        {
            Stepping?.Invoke();
            World.Step(Time.PhysicsStep);
            Stepped?.Invoke();
        }
    }
}
