/*
 * Bakes the renderers taken this frame into one world-space vertex buffer, with a list of faces
 * and of chunks over them. Merge starts from nothing each time: Bake appends a member's vertices
 * and faces, then CutIntoChunks divides just those faces, so a chunk has a single owner and can be
 * hidden with it. Drawing later picks faces by chunk and writes their corners into the index array
 * sized here.
 */
using System.Runtime.InteropServices;

namespace Valquor.Desktop;

internal sealed partial class StaticScenery
{
    private const int MostFacesInChunk = 96;

    /// <summary>A hash of the renderer's tints, or none when a material needs more than a tint baked into the vertices.</summary>
    private static int? PlainLook(MeshRenderer renderer, Mesh mesh)
    {
        var look = 0;
        for (var i = 0; i < mesh.SubMeshes.Count; i++)
        {
            var material = renderer.MaterialAt(mesh.SubMeshes[i].Slot);
            // Merged geometry is drawn in one call with the default material, so only a colour
            // that can be multiplied into the vertices survives. A null here makes Take refuse the
            // renderer.
            if (material.Blending != Blending.Opaque || material.Unlit || material.Metallic > 0 || material.Emission.ToRgb() != default)
            {
                return null;
            }

            look = HashCode.Combine(look, MeshVertex.Pack(material.Color));
        }

        return look;
    }

    // Giving an object a new parent rounds its matrix without moving it.
    private static bool IsNear(in Matrix4x4 a, in Matrix4x4 b) =>
        (a.X - b.X).LengthSquared() + (a.Y - b.Y).LengthSquared() + (a.Z - b.Z).LengthSquared() + (a.W - b.W).LengthSquared() < 1e-8f;

    private void Merge()
    {
        // Only renderers present this frame become members again. One that was hidden or refused
        // is forgotten, and counts as a newcomer when it is next taken.
        _members.Clear();
        _chunks.Clear();
        _faces.Clear();
        var faceCount = _present.Sum(renderer => renderer.Mesh!.TriangleCount);
        var vertices = new List<PackedVertex>(faceCount * 9 / 4);
        _faces.Capacity = faceCount;
        foreach (var renderer in _present)
        {
            var mesh = renderer.Mesh!;
            // The look cannot be null here, as Take adds a renderer to the present ones only after
            // finding one.
            var member = new Member(renderer, mesh, renderer.Transform.WorldMatrix, PlainLook(renderer, mesh)!.Value);
            _members[renderer] = member;
            var first = _faces.Count;
            Bake(member, vertices);
            // The span is taken afresh after each Bake, because adding vertices may move the
            // list's storage.
            CutIntoChunks(member, first, CollectionsMarshal.AsSpan(vertices));
        }

        _geometry.SetVertices(CollectionsMarshal.AsSpan(vertices));
        // Room for every face at once. Gather writes a face's corners before it decides whether to
        // keep them, and relies on this size.
        _indices = new int[faceCount * 3];
        _order = new long[_chunks.Count];
        _hasNewcomers = false;
        Version++;
    }

    private void Bake(Member member, List<PackedVertex> vertices)
    {
        Matrix4x4.Invert(member.Matrix, out var inverse);
        // The inverse transpose keeps normals perpendicular to their surfaces under uneven
        // scaling.
        var turnNormal = Matrix4x4.Transpose(inverse);
        var mirrored = member.Matrix.GetDeterminant() < 0;
        Span<int> corners = stackalloc int[3];
        foreach (var part in member.Mesh.SubMeshes)
        {
            var tint = member.Renderer.MaterialAt(part.Slot).Color;
            var tinted = tint.ToVector() != Vector4.One;
            for (var i = 0; i < part.Count; i++)
            {
                ref readonly var vertex = ref member.Mesh.Vertices[part.Start + i];
                // A mirroring matrix reverses the winding, so the corners are filled backwards, 2,
                // 1, 0, to keep the face's front outwards.
                corners[mirrored ? 2 - i % 3 : i % 3] = PackedVertex.Share(vertices, new PackedVertex(vertex with
                {
                    Position = Vector3.Transform(vertex.Position, member.Matrix),
                    Normal = Vector3.TransformNormal(vertex.Normal, turnNormal),
                    Rgba = tinted ? MeshVertex.Pack(vertex.Color * tint) : vertex.Rgba,
                }));
                if (i % 3 == 2)
                {
                    var origin = vertices[corners[0]].Position;
                    var normal = Vector3.Cross(vertices[corners[1]].Position - origin, vertices[corners[2]].Position - origin);
                    // The cross product is twice the face's area long. Its product with an eye (x,
                    // y, z, 1) is therefore twice the area times the eye's distance from the
                    // plane, negative from behind.
                    _faces.Add(new Face(new Vector4(normal, -Vector3.Dot(normal, origin)), corners[0], corners[1], corners[2]));
                }
            }
        }
    }

    /// <summary>Models are built part by part, so neighbours in the list are neighbours in space until the box around them jumps.</summary>
    private void CutIntoChunks(Member member, int start, ReadOnlySpan<PackedVertex> vertices)
    {
        while (start < _faces.Count)
        {
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            var count = 0;
            for (; count < MostFacesInChunk && start + count < _faces.Count; count++)
            {
                var face = _faces[start + count];
                var (a, b, c) = (vertices[face.A].Position, vertices[face.B].Position, vertices[face.C].Position);
                var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
                var grown = Vector3.Distance(Vector3.Min(min, low), Vector3.Max(max, high));
                // The first ten faces always join, which also ensures that each chunk moves the
                // start on. After that, a face 1 across may stretch the box's diagonal to 6, and
                // one 5 across to 10; a face that goes beyond starts the next chunk.
                if (count >= 10 && grown > MathF.Max(6, 2 * Vector3.Distance(low, high)))
                {
                    break;
                }

                (min, max) = (Vector3.Min(min, low), Vector3.Max(max, high));
            }

            _chunks.Add(new Chunk(member, (min + max) / 2, Vector3.Distance(min, max) / 2, start, count));
            start += count;
        }
    }

    private readonly record struct Face(Vector4 Plane, int A, int B, int C);

    private readonly record struct Chunk(Member Owner, Vector3 Center, float Radius, int Start, int Count);

    /// <summary>A renderer as it was when it was merged.</summary>
    private sealed record Member(MeshRenderer Renderer, Mesh Mesh, Matrix4x4 Matrix, int Look)
    {
        /// <summary>
        /// True from the start, so that a renderer merged at the end of a frame is drawn in that
        /// same frame.
        /// </summary>
        public bool IsShown { get; set; } = true;
        public bool WasShown { get; set; }
    }
}
