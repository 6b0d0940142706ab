using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Valquor.Desktop.Graphics;
using Patch = System.Drawing.Rectangle;

namespace Valquor.Desktop;

/// <summary>
/// The sun's shadows around the camera. The scenery's are drawn once and kept. Moving things are drawn over a copy of them, and only the
/// patches that they touched are put back the next frame, so every pixel of the view reads a single map.
/// </summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private const float HalfWidth = 58;
    private const float HalfDepth = 180;
    private const float Lead = 32;
    private const float Slack = 24;

    private readonly int _size = IsSoftware ? 3072 : 4096;
    private readonly (uint Texture, uint Frame) _kept;
    private readonly (uint Texture, uint Frame) _live;
    private readonly List<Patch> _touched = [];
    private Vector3 _center;
    private Vector3 _toSun;
    private int _sceneryVersion = -1;
    private Matrix4x4 _toClip;

    public ShadowMap()
    {
        _kept = CreateDepth();
        _live = CreateDepth();
    }

    public bool Covers(Vector3 center, float radius)
    {
        var place = Vector3.Abs(Vector3.Transform(center, _toClip));
        return MathF.Max(place.X, place.Y) < 1 + radius / HalfWidth;
    }

    /// <summary>Places the map for this view. True when the scenery's shadows have to be drawn again.</summary>
    public bool Aim(in View view, Vector3 toSun, int sceneryVersion)
    {
        var wanted = view.Eye + view.Forward * Lead;
        if (sceneryVersion == _sceneryVersion && Vector3.Distance(wanted, _center) < Slack && Vector3.Distance(toSun, _toSun) < 0.002f)
        {
            return false;
        }

        (_center, _toSun, _sceneryVersion) = (wanted, toSun, sceneryVersion);
        var turn = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toSun, MathF.Abs(toSun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY);

        // Moved by whole texels, so that no shadow's edge jumps when the map does.
        var texel = 2 * HalfWidth / _size;
        var origin = Vector3.Round(Vector3.Transform(wanted, turn) / texel) * texel;
        _toClip = turn * Matrix4x4.CreateTranslation(-origin) * Matrix4x4.CreateScale(1 / HalfWidth, 1 / HalfWidth, 1 / HalfDepth);
        return true;
    }

    public SceneUniforms SunView() => new() { ViewProjection = _toClip };

    public void Describe(ref SceneUniforms uniforms)
    {
        uniforms.ToShadowMap = _toClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        uniforms.ToSun.W = 2 * HalfWidth / _size;
        uniforms.SunColor.W = 1f / _size;
        Gl.BindTexture(TextureTarget.Texture2D, _live.Texture);
    }

    public void DrawScenery(StaticScenery scenery, Camera camera)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _kept.Frame);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
        BeginCasting();
        scenery.DrawShadows(this, _toSun, camera);
        EndCasting();
        _touched.Clear();
        _touched.Add(new Patch(0, 0, _size, _size));
    }

    public void DrawModels(List<Model> models, ModelDrawer drawer, in View view)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _kept.Frame);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _live.Frame);
        foreach (var p in _touched)
        {
            Gl.BlitFramebuffer(
                p.Left, p.Top, p.Right, p.Bottom, p.Left, p.Top, p.Right, p.Bottom, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        }

        _touched.Clear();
        BeginCasting();
        foreach (ref var model in CollectionsMarshal.AsSpan(models))
        {
            if (model.Renderer is { CastsShadows: true, IsBackdrop: false } && Covers(model.Center, model.Radius) && MayShow(model, view))
            {
                drawer.Draw(model, ShaderFeatures.DepthOnly, blended: false);
                _touched.Add(PatchUnder(model));
            }
        }

        EndCasting();
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffers([_kept.Frame, _live.Frame]);
        Gl.DeleteTextures([_kept.Texture, _live.Texture]);
    }

    private static void EndCasting()
    {
        Gl.Disable(EnableCap.PolygonOffsetFill);
        Gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Whether the model's shadow, on its way down to the level of the street, passes through the view at a size worth drawing.</summary>
    private bool MayShow(in Model model, in View view)
    {
        var fall = Math.Clamp(model.Center.Y / MathF.Max(_toSun.Y, 0.2f), model.Radius, 40) / 2;
        return view.Camera.Sees(model.Renderer.SceneObject.Layer)
            && model.Radius * view.FocalLength > 4 * view.DepthOf(model.Center)
            && view.Contains(model.Center - _toSun * fall, model.Radius + fall);
    }

    private Patch PatchUnder(in Model model)
    {
        var center = (Vector3.Transform(model.Center, _toClip) + Vector3.One) / 2 * _size;
        var reach = (int)(model.Radius / HalfWidth / 2 * _size) + 3;
        return Patch.Intersect(new Patch((int)center.X - reach, (int)center.Y - reach, 2 * reach, 2 * reach), new Patch(0, 0, _size, _size));
    }

    private void BeginCasting()
    {
        // The outermost texels stay empty: they are what everything beyond the map reads.
        Gl.Viewport(0, 0, (uint)_size, (uint)_size);
        Gl.Scissor(2, 2, (uint)_size - 4, (uint)_size - 4);
        Gl.Enable(EnableCap.ScissorTest);
        Gl.Enable(EnableCap.PolygonOffsetFill);
        Gl.PolygonOffset(1.2f, 3);
    }

    private (uint, uint) CreateDepth()
    {
        const TextureTarget Flat = TextureTarget.Texture2D;
        var (texture, frame) = (Gl.GenTexture(), Gl.GenFramebuffer());
        Gl.BindTexture(Flat, texture);
        Gl.TexImage2D(
            Flat, 0, InternalFormat.DepthComponent16, (uint)_size, (uint)_size, 0, PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        Gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        Gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        Gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        Gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        Gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Flat, texture, 0);
        Gl.DrawBuffer(DrawBufferMode.None);
        Gl.ReadBuffer(ReadBufferMode.None);
        return (texture, frame);
    }
}
