/*
 * Turns a mesh into a flat-shaded sprite without a 3D renderer. The two views differ only in the
 * functions they pass for projection, depth and facing. Faces are culled, lit and sorted once,
 * when the sprite is made; the sprite keeps that list and its paint callback only fits it to the
 * area and draws it. Later changes to the mesh or materials therefore do not reach a sprite
 * already made.
 */
using SkiaSharp;

namespace Valquor.Content;

/// <summary>
/// Pictures of models for the shops, drawn from the very meshes that the game shows: every face that looks at the viewer, far to near,
/// lit by one soft light, in its slot's colour, with the kit's ink outline round the whole.
/// </summary>
internal static class ModelPictures
{
    private const float Outline = 7f;
    private static readonly Vector3 _light = Vector3.Normalize(new(0.35f, 0.85f, 0.4f));

    /// <summary>A side view from the right, the muzzle pointing right, as a weapon lies in a shop.</summary>
    public static Sprite Side(string name, Mesh mesh, Material[] materials, Vector2 size) =>
        Draw(name, mesh, materials, size, position => new(position.Z, -position.Y), position => position.X, normal => normal.X);

    /// <summary>A front view, the person facing the viewer, of what lies above a height (below -1 keeps the whole).</summary>
    public static Sprite Front(string name, Mesh mesh, Material[] materials, Vector2 size, float above = -1) =>
        Draw(name, mesh, materials, size, position => new(-position.X, -position.Y), position => position.Z, normal => normal.Z, above);

    private static Sprite Draw(
        string name, Mesh mesh, Material[] materials, Vector2 size, Func<Vector3, Vector2> project, Func<Vector3, float> depth,
        Func<Vector3, float> facing, float above = float.MinValue)
    {
        var faces = Faces(mesh, materials, project, depth, facing, above);
        return new Sprite(name, size, (canvas, area) => Paint(canvas, area, faces));
    }

    private static List<(Vector2 A, Vector2 B, Vector2 C, float Depth, SKColor Color)> Faces(
        Mesh mesh, Material[] materials, Func<Vector3, Vector2> project, Func<Vector3, float> depth, Func<Vector3, float> facing, float above)
    {
        var vertices = mesh.Vertices;
        var faces = new List<(Vector2, Vector2, Vector2, float, SKColor)>(vertices.Length / 3);
        for (var i = 0; i + 2 < vertices.Length; i += 3)
        {
            // Vertices come as plain triples with no index list; one or two left over at the end
            // are ignored.
            var (a, b, c) = (vertices[i], vertices[i + 1], vertices[i + 2]);
            // A face goes only when all three corners lie below the height, so one that straddles
            // it is kept whole.
            if (MathF.Max(a.Position.Y, MathF.Max(b.Position.Y, c.Position.Y)) < above)
                continue;
            var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // A face with almost no area has no usable direction, and normalizing a zero vector
            // would give NaN.
            if (normal.LengthSquared() < 1e-14f)
                continue;
            normal = Vector3.Normalize(normal);
            if (facing(normal) <= 0.02f)
                continue;
            // Slot 0, or a slot beyond the materials, keeps the vertex colour alone. The first
            // corner decides for the whole face.
            var paint = a.Color * (a.Slot > 0 && a.Slot < materials.Length ? materials[a.Slot].Color : Color.White);
            // Light runs from 0.62 facing away to 1 facing the light. A full glow adds 0.4, and
            // the next line caps the 1.4 at 1.15.
            var lit = 0.62f + 0.38f * MathF.Max(0, Vector3.Dot(normal, _light)) + a.Glow * 0.4f;
            var color = paint * MathF.Min(lit, 1.15f);
            faces.Add((project(a.Position), project(b.Position), project(c.Position), (depth(a.Position) + depth(b.Position) + depth(c.Position)) / 3,
                new SKColor(Byte(color.R), Byte(color.G), Byte(color.B))));
        }

        // Greater depth is nearer the viewer, so ascending order lets near faces paint over far
        // ones.
        faces.Sort((x, y) => x.Item4.CompareTo(y.Item4));
        return faces;
    }

    private static void Paint(SKCanvas canvas, Vector2 area, List<(Vector2 A, Vector2 B, Vector2 C, float Depth, SKColor Color)> faces)
    {
        if (faces.Count == 0)
            return;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var face in faces)
        {
            min = Vector2.Min(min, Vector2.Min(face.A, Vector2.Min(face.B, face.C)));
            max = Vector2.Max(max, Vector2.Max(face.A, Vector2.Max(face.B, face.C)));
        }

        // Leaves 14 on each side, of which the ink takes 7: an area of 420 by 200 gives room for
        // 392 by 172.
        var room = area - new Vector2(Outline * 4);
        // The floor keeps a flat picture from dividing by zero.
        var span = Vector2.Max(max - min, new Vector2(1e-4f));
        var scale = MathF.Min(room.X / span.X, room.Y / span.Y);
        var offset = (area - span * scale) / 2 - min * scale;
        SKPoint At(Vector2 p) => new(p.X * scale + offset.X, p.Y * scale + offset.Y);

        // All triangles go down in ink first, so the colour drawn afterwards leaves only the outer
        // rim visible.
        using var outline = new SKPathBuilder();
        using var ink = new SKPaint { IsAntialias = true, Color = new SKColor(0x10, 0x1A, 0x2E), Style = SKPaintStyle.StrokeAndFill, StrokeWidth = Outline * 2, StrokeJoin = SKStrokeJoin.Round };
        foreach (var face in faces)
            AddTriangle(outline, At(face.A), At(face.B), At(face.C));
        using (var path = outline.Detach())
            canvas.DrawPath(path, ink);

        // The thin stroke in the face's own colour covers the hairline gaps that antialiasing
        // leaves between neighbours.
        using var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 0.8f, StrokeJoin = SKStrokeJoin.Round };
        using var triangle = new SKPathBuilder();
        foreach (var face in faces)
        {
            AddTriangle(triangle, At(face.A), At(face.B), At(face.C));
            fill.Color = face.Color;
            // Detach also empties the builder, so the next face starts afresh.
            using var path = triangle.Detach();
            canvas.DrawPath(path, fill);
        }
    }

    private static void AddTriangle(SKPathBuilder path, SKPoint a, SKPoint b, SKPoint c)
    {
        path.MoveTo(a);
        path.LineTo(b);
        path.LineTo(c);
        path.Close();
    }

    /// <summary>
    /// Clamps before the cast, since lit colours can pass 1: 1.15 gives 293.25, which becomes 255.
    /// </summary>
    private static byte Byte(float value) => (byte)Math.Clamp(value * 255f, 0, 255);
}
