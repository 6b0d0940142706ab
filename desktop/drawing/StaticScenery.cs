using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Valquor.Desktop.Graphics;

namespace Valquor.Desktop;

/// <summary>
/// Every static mesh merged into one buffer in world space and cut into small chunks. Each frame the chunks in view are put in order,
/// near to far, and only their triangles that face the eye and are large enough to see are sent, in a single draw.
/// A software renderer transforms vertices on one thread, so each triangle dropped here is time won.
/// </summary>
internal sealed partial class StaticScenery : IDisposable
{
    private const float SmallestAreaInPixels = 0.12f;

    private readonly GeometryBuffer _geometry = new();
    private readonly Dictionary<MeshRenderer, Member> _members = [];
    private readonly List<MeshRenderer> _present = [];
    private readonly List<Chunk> _chunks = [];
    private readonly List<Face> _faces = [];
    private int[] _indices = [];
    private long[] _order = [];
    private bool _hasNewcomers;

    /// <summary>Changes whenever the shadows of the scenery would.</summary>
    public int Version { get; private set; }

    public void BeginFrame()
    {
        _present.Clear();
        foreach (var member in _members.Values)
        {
            member.WasShown = member.IsShown;
            member.IsShown = false;
        }
    }

    /// <summary>Takes a showing renderer for this frame. False when it has to be drawn by itself.</summary>
    public bool Take(MeshRenderer renderer, Mesh mesh)
    {
        if (!renderer.IsStatic || renderer.ShadowsOnly || renderer.IsBackdrop || renderer is SkinnedRenderer || PlainLook(renderer, mesh) is not { } look)
        {
            return false;
        }

        if (!_members.TryGetValue(renderer, out var member))
        {
            _hasNewcomers = true;
        }
        else if (member.Mesh == mesh && member.Look == look && IsNear(member.Matrix, renderer.Transform.WorldMatrix))
        {
            member.IsShown = true;
        }
        else
        {
            return false;
        }

        _present.Add(renderer);
        return true;
    }

    public void EndFrame()
    {
        if (_hasNewcomers || _present.Count == 0 && _members.Count > 0)
        {
            Merge();
            return;
        }

        foreach (var member in _members.Values)
        {
            Version += member.IsShown != member.WasShown ? 1 : 0;
        }
    }

    public void Draw(in View view, ShaderFeatures features)
    {
        var chunks = CollectionsMarshal.AsSpan(_chunks);
        var visible = 0;
        for (var i = 0; i < chunks.Length; i++)
        {
            ref var chunk = ref chunks[i];
            if (chunk.Owner.IsShown && view.Contains(chunk.Center, chunk.Radius) && view.Camera.Sees(chunk.Owner.Renderer.SceneObject.Layer))
            {
                // Ordered by their far side, so that the ground and long walls come after what stands before them.
                _order[visible++] = (long)((Vector3.Distance(chunk.Center, view.Eye) + chunk.Radius) * 16) << 32 | (uint)i;
            }
        }

        _order.AsSpan(0, visible).Sort();
        var count = 0;
        var smallest = 2 * SmallestAreaInPixels / (view.FocalLength * view.FocalLength);
        foreach (var key in _order.AsSpan(0, visible))
        {
            ref var chunk = ref chunks[(int)key];
            var depth = MathF.Max(view.DepthOf(chunk.Center) - chunk.Radius, 0);
            count = Gather(chunk, new Vector4(view.Eye, 1), smallest * depth * depth * depth, count);
        }

        Submit(count, features);
    }

    /// <summary>Draws the scenery's shadows into a map, or one of a number of parts of them: every so many chunks.</summary>
    public void DrawShadows(in ShadowPlacement map, int part, int parts, Camera camera)
    {
        var count = 0;
        var chunks = CollectionsMarshal.AsSpan(_chunks);
        for (var i = part; i < chunks.Length; i += parts)
        {
            ref var chunk = ref chunks[i];
            var renderer = chunk.Owner.Renderer;
            if (chunk.Owner.IsShown && renderer.CastsShadows && camera.Sees(renderer.SceneObject.Layer) && map.Covers(chunk.Center, chunk.Radius))
            {
                count = Gather(chunk, new Vector4(map.ToSun, 0), 0, count);
            }
        }

        Submit(count, ShaderFeatures.DepthOnly);
    }

    public void Dispose() => _geometry.Dispose();

    /// <summary>A face's plane is scaled by its area, so that one product tells both which way it faces and how large it looks.</summary>
    private int Gather(in Chunk chunk, Vector4 viewer, float least, int count)
    {
        var indices = _indices;
        foreach (ref var face in CollectionsMarshal.AsSpan(_faces).Slice(chunk.Start, chunk.Count))
        {
            indices[count] = face.A;
            indices[count + 1] = face.B;
            indices[count + 2] = face.C;
            count += 3 * (Vector4.Dot(face.Plane, viewer) > least ? 1 : 0);
        }

        return count;
    }

    private void Submit(int count, ShaderFeatures features)
    {
        if (count == 0)
        {
            return;
        }

        var program = ShaderProgram.Use(features);
        program.SetModel(Matrix4x4.Identity);
        program.SetMaterial(Material.Default);
        Gl.FrontFace(FrontFaceDirection.CW);
        _geometry.SetIndices(_indices.AsSpan(0, count), BufferUsageARB.StreamDraw);
        _geometry.Draw(0, count);
    }
}
