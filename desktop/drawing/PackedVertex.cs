using System.Runtime.InteropServices;

namespace Valquor.Desktop;

/// <summary>A vertex as the shaders read it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal record struct PackedVertex(Vector3 Position, uint Normal, uint Rgba, byte Glow = 0, byte Bone = 0, uint RoundedNormal = 0)
{
    public PackedVertex(in MeshVertex vertex)
        : this(vertex.Position, Pack(vertex.Normal), vertex.Rgba, (byte)(vertex.Glow * 255 + 0.5f), vertex.Bone)
    {
    }

    public static uint Pack(Vector3 direction)
    {
        var scaled = Vector3.Round(direction * (127 / MathF.Max(direction.Length(), 1e-12f)));
        return (uint)((int)scaled.X & 255 | ((int)scaled.Y & 255) << 8 | ((int)scaled.Z & 255) << 16);
    }

    /// <summary>Adds a vertex unless one of the last few equals it, which is how a quad's or a fan's corners recur. Gives its index.</summary>
    public static int Share(List<PackedVertex> vertices, in PackedVertex vertex)
    {
        var known = CollectionsMarshal.AsSpan(vertices);
        for (var i = known.Length - 1; i >= 0 && i >= known.Length - 8; i--)
        {
            if (known[i].Position == vertex.Position && known[i] == vertex)
            {
                return i;
            }
        }

        vertices.Add(vertex);
        return known.Length;
    }
}
