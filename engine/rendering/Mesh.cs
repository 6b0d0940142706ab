namespace Valquor.Engine;

/// <summary>The run of a mesh's vertices that one material slot colours.</summary>
public readonly record struct SubMesh(int Slot, int Start, int Count);

/// <summary>
/// Flat-shaded triangles, three vertices each, never changed once made, so any number of renderers can share one.
/// A triangle is seen from the side that its normal points to, whichever way round its corners are listed.
/// </summary>
public sealed class Mesh
{
    private readonly MeshVertex[] _vertices;

    public Mesh(ReadOnlySpan<MeshVertex> vertices, string name = "")
    {
        if (vertices.Length % 3 != 0)
        {
            throw new ArgumentException("A mesh needs three vertices for each triangle.", nameof(vertices));
        }

        Name = name;
        SubMeshes = MeasureSlots(vertices);
        _vertices = new MeshVertex[vertices.Length];
        Span<int> next = stackalloc int[256];
        foreach (var part in SubMeshes)
        {
            next[part.Slot] = part.Start;
        }

        var min = vertices.IsEmpty ? Vector3.Zero : vertices[0].Position;
        var max = min;
        for (var i = 0; i < vertices.Length; i += 3)
        {
            var (a, b, c) = (vertices[i], vertices[i + 1], vertices[i + 2]);
            var reversed = Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal) < 0;
            ref var at = ref next[a.Slot];
            _vertices[at++] = a;
            _vertices[at++] = reversed ? c : b;
            _vertices[at++] = reversed ? b : c;
            min = Vector3.Min(Vector3.Min(min, a.Position), Vector3.Min(b.Position, c.Position));
            max = Vector3.Max(Vector3.Max(max, a.Position), Vector3.Max(b.Position, c.Position));
        }

        Bounds = new Bounds(min, max);
    }

    public string Name { get; }

    /// <summary>Grouped by slot, each triangle clockwise as seen from its front.</summary>
    public ReadOnlySpan<MeshVertex> Vertices => _vertices;

    /// <summary>One entry for each slot in use, in slot order.</summary>
    public IReadOnlyList<SubMesh> SubMeshes { get; }
    public Bounds Bounds { get; }
    public int TriangleCount => _vertices.Length / 3;

    private static SubMesh[] MeasureSlots(ReadOnlySpan<MeshVertex> vertices)
    {
        Span<int> counts = stackalloc int[256];
        for (var i = 0; i < vertices.Length; i += 3)
        {
            counts[vertices[i].Slot] += 3;
        }

        var parts = new List<SubMesh>();
        for (int slot = 0, start = 0; start < vertices.Length; start += counts[slot++])
        {
            if (counts[slot] > 0)
            {
                parts.Add(new SubMesh(slot, start, counts[slot]));
            }
        }

        return [.. parts];
    }
}
