/*
 * Draws each shape turned, moved and mirrored, and measures the volume its triangles enclose,
 * because a missing or inward face changes that sum.
 */
namespace Valquor.Content.Tests;

public class MeshBuilderTests
{
    [Fact]
    public void Shapes_are_closed_and_face_outwards_however_they_are_turned_or_mirrored()
    {
        (string Name, float Volume, Action<MeshBuilder> Draw)[] shapes =
        [
            ("box", 24, b => b.Box(0, 1, 2, 3, 2, 3, 4)),
            ("bevelled box", 7.88f, b => b.Block(0, 0, 0, 0, 2, 2, 2, 0.1f)),
            ("wedge", 12, b => b.Wedge(0, 0, 0, 0, 2, 3, 4)),
            ("four-sided cone", 2, b => b.Cone(0, 0, 0, 0, 1, 3, 4)),
            ("octahedron", 4 / 3f, b => b.Sphere(0, 0, 0, 0, 1, 4, 2)),
            ("slanted beam", 10, b => b.Beam(0, Vector3.Zero, new(3, 4, 0), 1, 2)),
            ("limb pointing down", 6, b => b.Limb(0, Vector3.Zero, new(0, -3, 0), 1, sides: 4)),
            ("concave outline", 6, b => b.Extrude(0, 1, 2, 0, 0, 2, 0, 2, 1, 1, 1, 1, 2, 0, 2)),
            ("concave outline, clockwise", 6, b => b.Extrude(0, 1, 2, 0, 2, 1, 2, 1, 1, 2, 1, 2, 0, 0, 0)),
        ];
        foreach (var (name, volume, draw) in shapes)
        {
            var mesh = MeshBuilder.Build(b => b.Mirror(() =>
            {
                using var placed = b.At(5, -2, 1, 30, 40, 50);
                draw(b);
            }));
            // A triangle and the origin span a signed tetrahedron of one sixth of this product.
            // Over a closed surface the parts outside the shape cancel, so its position does not
            // matter.
            var measured = mesh.Vertices.ToArray().Chunk(3).Sum(t =>
                Vector3.Dot(t[0].Position, Vector3.Cross(t[1].Position, t[2].Position))) / 6;
            // The shape and its mirror image are both in the sum, hence the halving: two boxes of
            // 2 by 3 by 4 give 48, then 24. A twin wound the wrong way would cancel the first.
            Assert.True(MathF.Abs(measured / 2 - volume) < 0.02f, $"{name}: {measured / 2}");
        }
    }
}
