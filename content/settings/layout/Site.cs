using System.Runtime.InteropServices;

namespace Valquor.Content;

/// <summary>The kinds of mesh that scenery is merged into.</summary>
internal enum SiteLayer
{
    Standing,
    Flat,
    Skyline,
}

/// <summary>
/// What props draw on: a mesh builder that also knows the setting, rolls the dice, gathers solids and sorts faces into chunks.
/// </summary>
internal sealed partial class Site(Setting setting, bool night, int seed) : MeshBuilder
{
    private const float ChunkSize = 24;

    /// <summary>Paving lies in layers just under height 0, so what stands at 0 is drawn down to here.</summary>
    public const float Subsoil = -0.05f;

    private readonly Dictionary<(SiteLayer Layer, int X, int Z), List<MeshVertex>> _chunks = [];
    private readonly Dictionary<Array, int> _lastPicks = [];
    private readonly Random _random = new(seed);
    private SiteLayer _layer;

    public SettingPalette Colors => setting.Palette;
    public float Drop => setting.Drop;
    public float Verge => setting.Verge;
    public bool Night => night;

    /// <summary>Set while drawing what is only seen from afar, which leaves out small detail and solids.</summary>
    public bool Distant { get; set; }

    /// <summary>The middle of the level, from about which the skyline is always seen.</summary>
    public Vector2 Centre { get; set; }
    public List<Solid> Solids { get; } = [];
    public int TriangleCount => _chunks.Values.Sum(chunk => chunk.Count) / 3;

    /// <summary>Sends what follows to the chunk at a place.</summary>
    public void DrawInto(SiteLayer layer, Vector2 place)
    {
        var cell = Vector2.Round(place / (layer == SiteLayer.Skyline ? 6 * ChunkSize : ChunkSize));
        Vertices = CollectionsMarshal.GetValueRefOrAddDefault(_chunks, (layer, (int)cell.X, (int)cell.Y), out _) ??= [];
        _layer = layer;
    }

    public IEnumerable<(SiteLayer Layer, Mesh Mesh)> ToMeshes() => _chunks.Where(chunk => chunk.Value.Count > 0)
        .Select(chunk => (chunk.Key.Layer, new Mesh(CollectionsMarshal.AsSpan(chunk.Value), setting.Name)));

    public void Put(Prop prop, float x, float y, float z, float yaw = 0, Vector3? size = null)
    {
        var (w, h, d) = size is { } given ? (given.X, given.Y, given.Z) : (prop.Size.X, prop.Size.Y, prop.Size.Z);
        using var at = At(x, y, z, yaw);
        prop.Draw(this, w, h, d);
        if (prop.Surface is { } surface)
        {
            Solid(surface, 0, 0, 0, w, h, d, prop.Footing);
        }
    }

    /// <summary>Adds a solid box standing on a point. It draws nothing, and stays upright whatever the transform.</summary>
    public void Solid(Surface surface, float x, float y, float z, float w, float h, float d, Footing footing = Footing.None)
    {
        if (Distant)
        {
            return;
        }

        var foot = Vector3.Transform(new(x, y, z), Matrix);
        var yaw = Footprint.YawOf(new(Matrix.M31, Matrix.M33));
        var footprint = new Footprint(new(foot.X, foot.Z), yaw, w * Matrix.X.Length(), d * Matrix.Z.Length());
        Solids.Add(new(footprint, foot.Y, foot.Y + h * Matrix.Y.Length(), surface, footing));
    }

    /// <summary>Draws a block and makes it solid.</summary>
    public void Mass(Surface surface, Paint paint, float x, float y, float z, float w, float h, float d, Footing footing = Footing.None)
    {
        Block(paint, x, y, z, w, h, d);
        Solid(surface, x, y, z, w, h, d, footing);
    }

    public float HeightAt(Vector2 point, float ceiling = float.MaxValue) => Solids
        .Where(solid => solid.Footing != Footing.None && solid.Footprint.DistanceTo(point) <= 0)
        .Select(solid => solid.TopAt(point)).Where(top => top <= ceiling).Append(0).Max();

    public float Range(float min, float max) => float.Lerp(min, max, _random.NextSingle());

    public float Spread(float reach) => Range(-reach, reach);

    public bool Chance(float odds) => _random.NextSingle() < odds;

    public T Pick<T>(params ReadOnlySpan<T> items) => items[_random.Next(items.Length)];

    /// <summary>Picks anything but what it picked last from the same list, so that neighbours differ.</summary>
    public T PickAnother<T>(T[] items)
    {
        ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(_lastPicks, items, out var picked);
        index = (picked ? index + 1 + _random.Next(items.Length - 1) : _random.Next(items.Length)) % items.Length;
        return items[index];
    }

    public Paint Vary(Paint paint, float amount = 0.06f) => paint * (1 + Spread(amount));

    public Paint AnyWall() => Vary(PickAnother(Colors.Walls), 0.03f);

    public Paint AnyAccent() => PickAnother(Colors.Accents);

    /// <summary>A lamp's glass: alight at night.</summary>
    public Paint Bulb() => Paint.Lit(0xFFE9A8, Night ? 1 : 0.3f);

    /// <summary>A window's glass; at night, some have a light behind them.</summary>
    public Paint Pane(Paint? glass = null)
    {
        // The dice are rolled by day as well, so that a seed gives the same place at any hour.
        var (lit, shade) = (Chance(0.35f), 1 + Spread(0.15f));
        return Night && lit ? Paint.Lit((Paint)0xF5C66B * shade, 0.9f) : (glass ?? Colors.Glass) * shade;
    }

    protected override void Emit(Paint paint, ReadOnlySpan<Vector3> points, Vector3 normal)
    {
        if (IsNeverSeen(points, normal))
        {
            return;
        }

        if (Colors.Snow is { } snow && _layer == SiteLayer.Standing && normal.Y > 0.62f && paint.Glow == 0)
        {
            paint = paint.Mix(snow, 0.92f);
        }

        Span<Vector3> seated = stackalloc Vector3[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            seated[i] = normal.Y < 0.99f && MathF.Abs(points[i].Y) < 1e-4f ? points[i] with { Y = Subsoil } : points[i];
        }

        base.Emit(paint, seated, normal);
    }

    /// <summary>Undersides on the ground, and the skyline's far sides and specks.</summary>
    private bool IsNeverSeen(ReadOnlySpan<Vector3> points, Vector3 normal)
    {
        if (_layer != SiteLayer.Skyline)
        {
            return normal.Y < -0.99f && points[0].Y < 0.01f;
        }

        var away = Vector3.Normalize(points[0] - new Vector3(Centre.X, 5, Centre.Y));
        return Vector3.Dot(normal, away) > 0.4f || Vector3.DistanceSquared(points[0], points[points.Length / 2]) < 0.8f
            && points.Length > 3;
    }
}
