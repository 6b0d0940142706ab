using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Valquor.Desktop.Graphics;

namespace Valquor.Desktop;

/// <summary>A mesh renderer that is drawn by itself this frame, with the sphere around it.</summary>
internal readonly record struct Model(MeshRenderer Renderer, Mesh Mesh, Vector3 Center, float Radius);

/// <summary>Draws the meshes that are not part of the merged scenery, one call for each material.</summary>
internal sealed class ModelDrawer : IDisposable
{
    private const float BackdropFogShare = 0.55f;

    // A width of 1 is about two and a half screen units.
    private const float OutlineScale = 2.6f / 1000;

    private readonly UploadCache<Mesh, GeometryBuffer> _uploads;
    private readonly Matrix4x4[] _bones = new Matrix4x4[SkinnedRenderer.MaxBones];

    // Kept between uploads, so that a mesh first seen in the middle of a fight leaves no garbage behind.
    private readonly Dictionary<Vector3, Vector3> _rounded = [];
    private readonly List<PackedVertex> _packed = [];
    private int[] _indices = [];

    public ModelDrawer() => _uploads = new(Upload);

    public static bool HasBlendedParts(in Model model)
    {
        for (var i = 0; i < model.Mesh.SubMeshes.Count; i++)
        {
            if (model.Renderer.MaterialAt(model.Mesh.SubMeshes[i].Slot).Blending != Blending.Opaque)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Draws either the model's opaque parts or its blended ones.</summary>
    public void Draw(in Model model, ShaderFeatures features, bool blended)
    {
        var renderer = model.Renderer;
        var program = Pose(renderer, renderer.IsBackdrop ? features & ShaderFeatures.NightVision : features);
        var geometry = _uploads[model.Mesh];
        for (var i = 0; i < model.Mesh.SubMeshes.Count; i++)
        {
            var part = model.Mesh.SubMeshes[i];
            var material = renderer.MaterialAt(part.Slot);
            if (material.Blending != Blending.Opaque != blended)
            {
                continue;
            }

            var adds = material.Blending == Blending.Additive;
            if (blended)
            {
                var behind = adds ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
                Gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, behind, adds ? BlendingFactor.Zero : BlendingFactor.One, behind);
            }

            // The skinned meshes are the people: night vision shows them warm against the scenery.
            program.SetMaterial(material, adds ? 0 : renderer.IsBackdrop ? BackdropFogShare : 1, warm: renderer is SkinnedRenderer);
            geometry.Draw(part.Start, part.Count);
        }
    }

    public void DrawOutline(in Model model, Outline outline, ShaderFeatures features)
    {
        Pose(model.Renderer, features & ShaderFeatures.NightVision | ShaderFeatures.Outline)
            .SetOutline(outline.Color, (outline.Width + 0.5f) * OutlineScale);
        _uploads[model.Mesh].Draw(0, model.Mesh.Vertices.Length);
    }

    public void EndFrame() => _uploads.EndFrame();

    public void Dispose() => _uploads.Dispose();

    private GeometryBuffer Upload(Mesh mesh)
    {
        // Outlines swell a mesh along normals averaged over each corner, or its flat faces would come apart.
        _rounded.Clear();
        _packed.Clear();
        foreach (ref readonly var vertex in mesh.Vertices)
        {
            CollectionsMarshal.GetValueRefOrAddDefault(_rounded, vertex.Position, out _) += vertex.Normal;
        }

        if (_indices.Length < mesh.Vertices.Length)
        {
            _indices = new int[mesh.Vertices.Length];
        }

        var indices = _indices.AsSpan(0, mesh.Vertices.Length);
        for (var i = 0; i < indices.Length; i++)
        {
            ref readonly var vertex = ref mesh.Vertices[i];
            var packed = new PackedVertex(vertex) { RoundedNormal = PackedVertex.Pack(_rounded[vertex.Position]) };
            indices[i] = PackedVertex.Share(_packed, packed);
        }

        var geometry = new GeometryBuffer();
        geometry.SetVertices(CollectionsMarshal.AsSpan(_packed));
        geometry.SetIndices(indices);
        return geometry;
    }

    private ShaderProgram Pose(MeshRenderer renderer, ShaderFeatures features)
    {
        var count = renderer is SkinnedRenderer skinned ? Math.Max(skinned.Bones.Length, 1) : 1;
        for (var bone = 0; bone < count; bone++)
        {
            _bones[bone] = renderer.MatrixOf(bone);
        }

        var program = ShaderProgram.Use(count > 1 ? features | ShaderFeatures.Skinned : features);
        program.SetModel(_bones.AsSpan(0, count));
        Gl.FrontFace(_bones[0].GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        return program;
    }
}
