namespace Valquor.Content;

/// <summary>The place that a level plays in: merged static meshes, a collider for each solid thing, and the height of its floors.</summary>
public sealed class Scenery
{
    private readonly Site _site;
    private readonly OpenGround _open;

    private Scenery(SceneryPlan plan)
    {
        if (plan.Problems().FirstOrDefault() is { } problem)
        {
            throw new ArgumentException($"The scenery plan is broken. {problem}", nameof(plan));
        }

        var setting = Setting.Find(plan.Setting)!;
        var atmosphere = Atmosphere.Of(plan.Setting, plan.Night);
        Atmosphere = atmosphere with { Sky = atmosphere.Sky with { Seed = plan.Seed } };
        _site = new Site(setting, plan.Night, plan.Seed);
        _open = new OpenGround(plan, setting.Overrun);
        new Dresser(plan, setting, _site, _open).Dress();
    }

    public static IEnumerable<string> SettingNames => Setting.All.Select(setting => setting.Name);

    public Atmosphere Atmosphere { get; }
    public IReadOnlyList<Solid> Solids => _site.Solids;
    public int TriangleCount => _site.TriangleCount;

    /// <summary>Every prop that a plan in this setting can place, with its own width, height and depth.</summary>
    public static IEnumerable<(string Name, Vector3 Size)> PropsOf(string setting) =>
        Setting.Require(setting).Kit.Vocabulary.Concat(SceneryProps.ByName).Select(entry => (entry.Key, entry.Value.Size));

    /// <summary>Works the place out without touching the scene, for checks that need only heights and solids.</summary>
    public static Scenery Survey(SceneryPlan plan) => new(plan);

    /// <param name="onSolid">Called with each collider's object, so that the game can add what reacts to a hit.</param>
    public static Scenery Build(SceneryPlan plan, SceneObject parent, Action<SceneObject, Surface>? onSolid = null)
    {
        var scenery = new Scenery(plan);
        var root = parent.AddChild("Scenery");
        foreach (var (layer, mesh) in scenery._site.ToMeshes())
        {
            root.AddChild(layer.ToString()).Add<MeshRenderer>(renderer =>
            {
                renderer.Mesh = mesh;
                renderer.IsStatic = true;
                renderer.IsBackdrop = layer == SiteLayer.Skyline;
                renderer.CastsShadows = layer == SiteLayer.Standing;
            });
        }

        foreach (var solid in scenery.Solids.SelectMany(solid => solid.AsBoxes()))
        {
            var body = root.AddChild(solid.Surface.ToString());
            body.Transform.LocalPosition = solid.Centre;
            body.Transform.LocalRotation = Quaternion.Euler(0, solid.Footprint.Yaw, 0);
            body.Add<BoxCollider>(box => box.Size = solid.Size);
            onSolid?.Invoke(body, solid.Surface);
        }

        return scenery;
    }

    /// <summary>The highest floor at a point (ground, roof, platform, stair), of those not above <paramref name="ceiling"/>.</summary>
    public float HeightAt(float x, float z, float ceiling = float.MaxValue) => _site.HeightAt(new(x, z), ceiling);

    /// <summary>Whether a point lies in one of the plan's lanes or areas.</summary>
    public bool IsOpen(float x, float z) => _open.DistanceTo(new(x, z)) <= 0;

    /// <summary>Whether no solid stands between two points.</summary>
    public bool IsClear(Vector3 from, Vector3 to) => !Solids.SelectMany(solid => solid.AsBoxes()).Any(box => box.Crosses(from, to));
}
