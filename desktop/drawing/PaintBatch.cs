using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Valquor.Desktop;

/// <summary>Unlit shapes gathered into one draw. Colours are premultiplied, so one with no alpha adds its light.</summary>
internal sealed class PaintBatch : IDisposable
{
    private readonly GeometryBuffer _geometry = new();
    private readonly List<PackedVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private bool _uploaded;

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _uploaded = false;
    }

    public int Add(Vector3 position, Vector4 color)
    {
        _vertices.Add(new PackedVertex(position, 0, MeshVertex.Pack(Color.FromVector(color))));
        return _vertices.Count - 1;
    }

    // A span, not a collection expression handed over as a sequence, which would make two arrays for every shape.
    public void Triangle(int a, int b, int c) => _indices.AddRange((ReadOnlySpan<int>)[a, b, c]);

    public void Quad(int a, int b, int c, int d) => _indices.AddRange((ReadOnlySpan<int>)[a, b, c, a, c, d]);

    /// <summary>A round shape on two half axes. Every other point of its rim is drawn in to <paramref name="notch"/>, which makes a star.</summary>
    public void Disc(Vector3 center, Vector3 right, Vector3 up, int sides, Vector4 middle, Vector4 rim, float notch = 1)
    {
        var hub = Add(center, middle);
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / sides);
            Add(center + (right * cos + up * sin) * (i % 2 == 0 ? 1 : notch), rim);
            Triangle(hub, hub + 1 + i, hub + 1 + (i + 1) % sides);
        }
    }

    /// <summary>A band between two circles, whose radii are given as shares of the half axes.</summary>
    public void Band(Vector3 center, Vector3 right, Vector3 up, int sides, (float Radius, Vector4 Color) inner, Vector4 outer)
    {
        var first = _vertices.Count;
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / sides);
            var next = first + (i + 1) % sides * 2;
            var spoke = right * cos + up * sin;
            Quad(Add(center + spoke * inner.Radius, inner.Color), Add(center + spoke, outer), next + 1, next);
        }
    }

    public void Rectangle(Vector3 center, Vector3 right, Vector3 up, Vector4 color) => Quad(
        Add(center - right - up, color), Add(center - right + up, color), Add(center + right + up, color), Add(center + right - up, color));

    public void Draw(ShaderFeatures features, bool isSky = false)
    {
        if (_indices.Count == 0)
        {
            return;
        }

        if (!_uploaded)
        {
            _geometry.SetVertices(CollectionsMarshal.AsSpan(_vertices), BufferUsageARB.StreamDraw);
            _geometry.SetIndices(CollectionsMarshal.AsSpan(_indices), BufferUsageARB.StreamDraw);
            _uploaded = true;
        }

        ShaderProgram.Use(features & ShaderFeatures.NightVision | ShaderFeatures.Paint).SetIsSky(isSky);
        _geometry.Draw(0, _indices.Count);
    }

    public void Dispose() => _geometry.Dispose();
}
