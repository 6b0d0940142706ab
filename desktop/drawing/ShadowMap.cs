using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Valquor.Desktop.Graphics;
using Patch = System.Drawing.Rectangle;

namespace Valquor.Desktop;

/// <summary>What the shadow map has to draw of the scenery this frame.</summary>
internal enum ShadowWork
{
    None,

    /// <summary>The view has left the map: the scenery's shadows are drawn again, all at once, around it.</summary>
    Scenery,

    /// <summary>The view is drifting out of the map: the next part of the map around where it is now is drawn ahead.</summary>
    Ahead,

    /// <summary>The view has left the map, into the one being drawn ahead: the rest of it is drawn now.</summary>
    RestOfAhead,
}

/// <summary>
/// The sun's shadows around the camera. The scenery's are drawn once and kept. Moving things are drawn over a copy of them, and only the
/// patches that they touched are put back the next frame, so every pixel of the view reads a single map.
/// </summary>
/// <remarks>
/// Drawing the scenery's shadows takes a software renderer about as long as a whole frame. So a spare map is kept beside them: as the
/// view drifts towards the edge of the kept one, the scenery is drawn into the spare around where the view is now, a part a frame,
/// and the two change places once it is done. When the view jumps away instead, as the camera cuts to a kill, the map it leaves
/// becomes the spare, so that cutting back costs only a copy.
/// </remarks>
internal sealed unsafe class ShadowMap : IDisposable
{
    private const float HalfWidth = ShadowPlacement.HalfWidth;
    private const float Lead = 32;
    private const float Slack = ShadowPlacement.Slack;
    private const float DriftBeforeDrawingAhead = Slack / 2;
    private const int PartsAhead = 4;

    private readonly int _size = IsSoftware ? 2560 : 4096;
    private readonly (uint Texture, uint Frame) _live;
    private readonly List<Patch> _touched = [];
    private (uint Texture, uint Frame) _kept;
    private (uint Texture, uint Frame) _spare;
    private ShadowPlacement _placed = ShadowPlacement.None;
    private ShadowPlacement _spareAt = ShadowPlacement.None;

    // How many parts of the spare map are drawn for where it is placed; all of them once it is whole.
    private int _spareParts;
    private Vector3 _wanted;

    public ShadowMap()
    {
        _kept = CreateDepth();
        _live = CreateDepth();
    }

    public bool Covers(Vector3 center, float radius) => _placed.Covers(center, radius);

    /// <summary>Places the map for this view, and says what it has to draw of the scenery for it.</summary>
    public ShadowWork Aim(in View view, Vector3 toSun, int sceneryVersion)
    {
        _wanted = view.Eye + view.Forward * Lead;
        if (!_spareAt.IsFor(toSun, sceneryVersion))
        {
            _spareAt = ShadowPlacement.None;
        }

        var spareIsWhole = _spareParts == PartsAhead;
        if (_placed.Fits(_wanted, toSun, sceneryVersion))
        {
            if (_spareAt.IsPlaced && !spareIsWhole)
            {
                return ShadowWork.Ahead;
            }

            var spareServes = _spareAt.IsPlaced && Vector3.Distance(_wanted, _spareAt.Center) < DriftBeforeDrawingAhead;
            if (Vector3.Distance(_wanted, _placed.Center) < DriftBeforeDrawingAhead || spareServes)
            {
                return ShadowWork.None;
            }

            (_spareAt, _spareParts) = (ShadowPlacement.Around(_wanted, toSun, sceneryVersion, _size), 0);
            _spare = _spare.Texture == 0 ? CreateDepth() : _spare;
            return ShadowWork.Ahead;
        }

        if (_spareAt.Fits(_wanted, toSun, sceneryVersion))
        {
            if (spareIsWhole)
            {
                TakeSpare();
                return ShadowWork.None;
            }

            return ShadowWork.RestOfAhead;
        }

        // The map that the view leaves is kept as the spare, whole, in case the view comes back. The spare is made when first needed,
        // not with the others at the level's loading, when memory is at its fullest.
        if (_placed.IsPlaced)
        {
            _spare = _spare.Texture == 0 ? CreateDepth() : _spare;
            (_kept, _spare, _spareAt, _spareParts) = (_spare, _kept, _placed, PartsAhead);
        }

        _placed = ShadowPlacement.Around(_wanted, toSun, sceneryVersion, _size);
        return ShadowWork.Scenery;
    }

    public SceneUniforms SunView() => new() { ViewProjection = _placed.ToClip };

    public SceneUniforms SpareSunView() => new() { ViewProjection = _spareAt.ToClip };

    public void Describe(ref SceneUniforms uniforms)
    {
        uniforms.ToShadowMap = _placed.ToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        uniforms.ToSun.W = 2 * HalfWidth / _size;
        uniforms.SunColor.W = 1f / _size;
        Gl.BindTexture(TextureTarget.Texture2D, _live.Texture);
    }

    /// <summary>Draws all of the scenery's shadows into the kept map, for <see cref="ShadowWork.Scenery"/>.</summary>
    public void DrawScenery(StaticScenery scenery, Camera camera)
    {
        DrawSceneryInto(_kept, _placed, scenery, camera, 0, 1);
        _touched.Clear();
        _touched.Add(new Patch(0, 0, _size, _size));
    }

    /// <summary>
    /// Draws the next part of the spare map, or all that is left of it, and takes it in place of the kept one once it is whole and
    /// the view is in it. Call it after <see cref="SpareSunView"/> has been set.
    /// </summary>
    public void DrawAhead(StaticScenery scenery, Camera camera, bool rest)
    {
        var last = rest ? PartsAhead : _spareParts + 1;
        for (; _spareParts < last; _spareParts++)
        {
            DrawSceneryInto(_spare, _spareAt, scenery, camera, _spareParts, PartsAhead);
        }

        if (_spareParts == PartsAhead && Vector3.Distance(_wanted, _spareAt.Center) < Slack)
        {
            TakeSpare();
        }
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
        Gl.DeleteFramebuffers([_kept.Frame, _live.Frame, .. _spare.Frame == 0 ? Array.Empty<uint>() : [_spare.Frame]]);
        Gl.DeleteTextures([_kept.Texture, _live.Texture, .. _spare.Texture == 0 ? Array.Empty<uint>() : [_spare.Texture]]);
    }

    private static void EndCasting()
    {
        Gl.Disable(EnableCap.PolygonOffsetFill);
        Gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Whether the model's shadow, on its way down to the level of the street, passes through the view at a size worth drawing.</summary>
    private bool MayShow(in Model model, in View view)
    {
        var toSun = _placed.ToSun;
        var fall = Math.Clamp(model.Center.Y / MathF.Max(toSun.Y, 0.2f), model.Radius, 40) / 2;
        return view.Camera.Sees(model.Renderer.SceneObject.Layer)
            && model.Radius * view.FocalLength > 4 * view.DepthOf(model.Center)
            && view.Contains(model.Center - toSun * fall, model.Radius + fall);
    }

    private Patch PatchUnder(in Model model)
    {
        var center = (Vector3.Transform(model.Center, _placed.ToClip) + Vector3.One) / 2 * _size;
        var reach = (int)(model.Radius / HalfWidth / 2 * _size) + 3;
        return Patch.Intersect(new Patch((int)center.X - reach, (int)center.Y - reach, 2 * reach, 2 * reach), new Patch(0, 0, _size, _size));
    }

    /// <summary>Draws one of a number of parts of the scenery's shadows, clearing the map first with the first part.</summary>
    private void DrawSceneryInto((uint Texture, uint Frame) map, in ShadowPlacement placement, StaticScenery scenery, Camera camera, int part, int parts)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, map.Frame);
        if (part == 0)
        {
            Gl.Clear(ClearBufferMask.DepthBufferBit);
        }

        BeginCasting();
        scenery.DrawShadows(placement, part, parts, camera);
        EndCasting();
    }

    /// <summary>The spare map, whole, becomes the kept one, and the kept one the spare; the live map is all put back from it.</summary>
    private void TakeSpare()
    {
        (_kept, _spare) = (_spare, _kept);
        (_placed, _spareAt) = (_spareAt, _placed);
        _touched.Clear();
        _touched.Add(new Patch(0, 0, _size, _size));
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
