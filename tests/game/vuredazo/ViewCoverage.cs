namespace Valquor.Game.Tests.Vuredazo;

/// <summary>
/// What share of a camera's view the meshes below an object cover, part by part: each mesh is drawn, nearest first, into a coarse
/// grid over the view, and each cell counted for the bone (or the renderer's object) of the triangle nearest the camera there.
/// </summary>
internal static class ViewCoverage
{
    private const int Columns = 90, Rows = 160;

    /// <summary>
    /// The share of the view covered by each part, by the name of its bone or its renderer's object; with <paramref name="below"/>, of
    /// that share of the view from its foot up.
    /// </summary>
    public static Dictionary<string, float> Of(Camera camera, SceneObject root, float below = 1)
    {
        var depth = new float[Columns * Rows];
        var owner = new string?[Columns * Rows];
        Array.Fill(depth, float.MaxValue);
        foreach (var renderer in root.GetAllInChildren<MeshRenderer>())
        {
            if (!renderer.IsActiveAndEnabled || renderer.Mesh is not { } mesh)
                continue;
            var bones = (renderer as SkinnedRenderer)?.Bones ?? [];
            var vertices = mesh.Vertices;
            for (var i = 0; i + 2 < vertices.Length; i += 3)
            {
                var bone = vertices[i].Bone;
                var name = bone < bones.Length ? bones[bone].SceneObject.Name : renderer.SceneObject.Name;
                var matrix = renderer.MatrixOf(bone) * camera.ViewMatrix;
                Span<Vector3> corners =
                [
                    Vector3.Transform(vertices[i].Position, matrix),
                    Vector3.Transform(vertices[i + 1].Position, matrix),
                    Vector3.Transform(vertices[i + 2].Position, matrix),
                ];
                Draw(Clip(corners, camera.NearPlane), camera.HalfSpread, name, depth, owner);
            }
        }

        var rows = (int)MathF.Round(Rows * below);
        return owner.Take(rows * Columns).Where(name => name is not null).GroupBy(name => name!).ToDictionary(cells => cells.Key, cells => cells.Count() / (float)(rows * Columns));
    }

    /// <summary>The part of a triangle in camera space that lies beyond the near plane.</summary>
    private static List<Vector3> Clip(ReadOnlySpan<Vector3> corners, float near)
    {
        var kept = new List<Vector3>(4);
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            if (a.Z >= near)
                kept.Add(a);
            if (a.Z >= near != b.Z >= near)
                kept.Add(Vector3.Lerp(a, b, (near - a.Z) / (b.Z - a.Z)));
        }

        return kept;
    }

    private static void Draw(List<Vector3> polygon, Vector2 spread, string name, float[] depth, string?[] owner)
    {
        for (var i = 1; i + 1 < polygon.Count; i++)
        {
            Span<Vector3> corner = [Cell(polygon[0]), Cell(polygon[i]), Cell(polygon[i + 1])];
            var (left, right) = (MathF.Min(corner[0].X, MathF.Min(corner[1].X, corner[2].X)), MathF.Max(corner[0].X, MathF.Max(corner[1].X, corner[2].X)));
            var (bottom, top) = (MathF.Min(corner[0].Y, MathF.Min(corner[1].Y, corner[2].Y)), MathF.Max(corner[0].Y, MathF.Max(corner[1].Y, corner[2].Y)));
            var area = Edge(corner[0], corner[1], corner[2]);
            if (MathF.Abs(area) < 1e-9f)
                continue;
            for (var row = Math.Max((int)bottom, 0); row <= Math.Min((int)top, Rows - 1); row++)
            {
                for (var column = Math.Max((int)left, 0); column <= Math.Min((int)right, Columns - 1); column++)
                {
                    var point = new Vector3(column + 0.5f, row + 0.5f, 0);
                    var (w0, w1, w2) = (Edge(corner[1], corner[2], point) / area, Edge(corner[2], corner[0], point) / area, Edge(corner[0], corner[1], point) / area);
                    if (w0 < 0 || w1 < 0 || w2 < 0)
                        continue;
                    var z = w0 * corner[0].Z + w1 * corner[1].Z + w2 * corner[2].Z;
                    var cell = row * Columns + column;
                    if (z < depth[cell])
                        (depth[cell], owner[cell]) = (z, name);
                }
            }
        }

        Vector3 Cell(Vector3 local) => new((local.X / (spread.X * local.Z) + 1) / 2 * Columns, (local.Y / (spread.Y * local.Z) + 1) / 2 * Rows, local.Z);
    }

    private static float Edge(Vector3 a, Vector3 b, Vector3 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}
