using System.Runtime.InteropServices;

namespace Valquor.Content;

/// <summary>
/// Builds a flat-shaded model out of simple shapes.
/// <code>
/// var b = new MeshBuilder();
/// b.Block(0x5B7A3A, 0, 0.4f, 0, 2, 0.8f, 4, bevel: 0.1f);
/// b.Mirror(() => b.Limb(0x22252B, new(0.8f, 0.4f, 1.2f), new(1.1f, 0.4f, 1.2f), 0.4f));
/// using (b.At(0, 1.2f, 0, yaw: 30)) { b.Sphere(Paint.Lit(0xFFE9A8), 0, 0, 0, 0.2f); }
/// var mesh = b.ToMesh();
/// </code>
/// </summary>
public partial class MeshBuilder
{
    /// <summary>The bone that the next shapes move with. A <see cref="Scope"/> puts it back.</summary>
    public int Bone { get; set; }

    /// <summary>The material slot of the next shapes. A <see cref="Scope"/> puts it back.</summary>
    public int Slot { get; set; }

    /// <summary>Takes the next shapes into the mesh's space.</summary>
    public Matrix4x4 Matrix { get; private set; } = Matrix4x4.Identity;

    protected List<MeshVertex> Vertices { get; set; } = [];

    public static Mesh Build(Action<MeshBuilder> draw, string name = "")
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.ToMesh(name);
    }

    public Mesh ToMesh(string name = "") => new(CollectionsMarshal.AsSpan(Vertices), name);

    /// <summary>Moves and turns what follows, until the scope is disposed. Degrees: yaw turns +z to +x, pitch turns +z down.</summary>
    public Scope At(float x, float y, float z, float yaw = 0, float pitch = 0, float roll = 0)
    {
        var matrix =
            Matrix4x4.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));
        matrix.Translation = new(x, y, z);
        return With(matrix);
    }

    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0) =>
        At(position.X, position.Y, position.Z, yaw, pitch, roll);

    public Scope Scaled(float scale) => Scaled(scale, scale, scale);

    public Scope Scaled(float x, float y, float z) => With(Matrix4x4.CreateScale(x, y, z));

    /// <summary>
    /// Stands what follows on <paramref name="from"/>, with its y axis pointing at <paramref name="to"/> and its x axis level.
    /// </summary>
    public Scope Along(Vector3 from, Vector3 to)
    {
        var y = to == from ? Vector3.UnitY : Vector3.Normalize(to - from);
        var x = MathF.Abs(y.Y) > 0.9999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, y));
        var z = Vector3.Cross(x, y);
        return With(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, from.X, from.Y, from.Z, 1));
    }

    public Scope With(Matrix4x4 local)
    {
        var scope = new Scope(this, Matrix, Bone, Slot);
        Matrix = local * Matrix;
        return scope;
    }

    /// <summary>Draws twice: as given, and reflected from +x to -x.</summary>
    public void Mirror(Action draw)
    {
        draw();
        using var reflected = Scaled(-1, 1, 1);
        draw();
    }

    /// <summary>Copies in a finished mesh, giving it the current bone.</summary>
    public void Add(Mesh mesh)
    {
        Matrix4x4.Invert(Matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (var vertex in mesh.Vertices)
        {
            Vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, Matrix),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)),
                Bone = (byte)Bone,
            });
        }
    }

    /// <summary>A flat convex polygon, seen from the side on which its corners run clockwise. Corners may coincide.</summary>
    public void Face(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        var matrix = Matrix;
        Span<Vector3> points = stackalloc Vector3[corners.Length];
        var (count, normal) = (0, Vector3.Zero);
        foreach (var corner in corners)
        {
            var point = Vector3.Transform(corner, matrix);
            if (count == 0 || (Apart(point, points[count - 1]) && Apart(point, points[0])))
            {
                normal += count >= 2 ? Vector3.Cross(points[count - 1] - points[0], point - points[0]) : Vector3.Zero;
                points[count++] = point;
            }
        }

        var length = normal.Length();
        if (length > 1e-10f)
        {
            var reflected = Vector3.Dot(Vector3.Cross(matrix.X.AsVector3(), matrix.Y.AsVector3()), matrix.Z.AsVector3()) < 0;
            Emit(paint, points[..count], normal / (reflected ? -length : length));
        }
    }

    /// <summary>Stores a polygon that is already in the mesh's space.</summary>
    protected virtual void Emit(Paint paint, ReadOnlySpan<Vector3> points, Vector3 normal)
    {
        var first = new MeshVertex(points[0], normal, paint.Color, paint.Glow, Bone, Slot);
        for (var i = 2; i < points.Length; i++)
        {
            Vertices.Add(first);
            Vertices.Add(first with { Position = points[i - 1] });
            Vertices.Add(first with { Position = points[i] });
        }
    }

    private static bool Apart(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) > 1e-10f;

    /// <summary>Puts the builder's transform, bone and slot back when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 matrix, int bone, int slot) : IDisposable
    {
        public void Dispose() => (builder.Matrix, builder.Bone, builder.Slot) = (matrix, bone, slot);
    }
}
