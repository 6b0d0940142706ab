/*
 * Owns a vertex array with its vertex and index buffers and draws ranges of them as triangles. The
 * constructor records how PackedVertex is laid out, so Draw needs to bind nothing but the array.
 * Graphics.Attach must have run before one is created, and both setters before the first draw.
 */
using Silk.NET.OpenGL;
using static Valquor.Desktop.Graphics;

namespace Valquor.Desktop;

/// <summary>Vertices and triangle indices held by the graphics driver.</summary>
internal sealed unsafe class GeometryBuffer : IDisposable
{
    private readonly uint _layout = Gl.GenVertexArray();
    private readonly uint _vertices = Gl.GenBuffer();
    private readonly uint _indices = Gl.GenBuffer();

    public GeometryBuffer()
    {
        Gl.BindVertexArray(_layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // The vertex array remembers this binding, so it has to be bound first.
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        // Offsets and sizes mirror PackedVertex and must change with it: position at 0, normal at
        // 12, colour at 16, glow and bone at 20 and 21, rounded normal at 24.
        Describe(0, 3, VertexAttribPointerType.Float, false, 0);
        Describe(1, 4, VertexAttribPointerType.Byte, true, 12);
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, true, 16);
        Describe(3, 4, VertexAttribPointerType.UnsignedByte, false, 20);
        Describe(4, 4, VertexAttribPointerType.Byte, true, 24);
    }

    public void SetVertices(ReadOnlySpan<PackedVertex> vertices, BufferUsageARB usage = BufferUsageARB.StaticDraw)
    {
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void SetIndices(ReadOnlySpan<int> indices, BufferUsageARB usage = BufferUsageARB.StaticDraw)
    {
        // Binding the array brings its own index buffer with it, and keeps another geometry's
        // array from being changed.
        Gl.BindVertexArray(_layout);
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Draw(int start, int count)
    {
        Gl.BindVertexArray(_layout);
        // OpenGL wants the start in bytes: index 6 becomes 24.
        Gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(start * sizeof(int)));
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(_layout);
        Gl.DeleteBuffer(_vertices);
        Gl.DeleteBuffer(_indices);
    }

    private static void Describe(uint slot, int size, VertexAttribPointerType type, bool normalised, int offset)
    {
        Gl.EnableVertexAttribArray(slot);
        Gl.VertexAttribPointer(slot, size, type, normalised, (uint)sizeof(PackedVertex), (void*)offset);
    }
}
