using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Valquor.Desktop.Graphics;

namespace Valquor.Desktop;

/// <summary>Draws what the cameras see: first those with a target, into their pictures, then the main one into the window.</summary>
/// <param name="smooth">Multisampled edges and soft shadows.</param>
internal sealed partial class WorldRenderer(bool smooth) : IDisposable
{
    private static readonly Sky _defaultSky = new();

    private readonly StaticScenery _scenery = new();
    private readonly ModelDrawer _drawer = new();
    private readonly EffectPainter _effectPainter = new();
    private readonly Surface _offscreen = new();
    private readonly UploadCache<Sky, PaintBatch> _skies = new(SkyPainter.Paint);
    private readonly UploadCache<RenderTarget, Surface> _pictures = new(_ => new Surface());
    private readonly uint _uniforms = Gl.GenBuffer();
    private readonly List<Model> _models = [];
    private readonly List<Renderer> _effects = [];
    private readonly HashSet<ShaderFeatures> _primed = [];
    private ShadowMap? _shadows;

    /// <summary>A target's picture; none until a camera has drawn it.</summary>
    public Raylib_cs.Texture2D? PictureOf(RenderTarget target) => _pictures.Find(target) is { } surface
        ? new() { Id = surface.Texture, Width = surface.Width, Height = surface.Height, Mipmaps = 1 }
        : null;

    /// <param name="covered">An opaque screen hides the main view, which is then left out.</param>
    public void Draw(ViewArea area, bool covered)
    {
        Collect();
        Gl.Enable(EnableCap.DepthTest);
        for (var i = 0; i < Camera.Active.Count; i++)
        {
            if (Camera.Active[i] is { Target: { } target } camera)
            {
                DrawPicture(camera, target, area.Height / Screen.Height);
            }
        }

        if (!covered && Camera.Main is { } main)
        {
            DrawMain(main, area);
        }

        _drawer.EndFrame();
        _skies.EndFrame();
        _pictures.EndFrame();
        RestoreFlatDrawing();
    }

    public void Dispose()
    {
        foreach (var part in new IDisposable?[] { _scenery, _drawer, _effectPainter, _offscreen, _skies, _pictures, _shadows })
        {
            part?.Dispose();
        }

        Gl.DeleteBuffer(_uniforms);
        ShaderProgram.ForgetAll();
    }

    /// <summary>Leaves OpenGL as the screens' drawing expects to find it.</summary>
    private static void RestoreFlatDrawing()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.BindVertexArray(0);
        Gl.Disable(EnableCap.DepthTest);
        Gl.DepthMask(true);
        Gl.Enable(EnableCap.CullFace);
        Gl.FrontFace(FrontFaceDirection.Ccw);
        Gl.Enable(EnableCap.Blend);
        Gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
    }

    private static void Clear(Color color)
    {
        Gl.DepthMask(true);
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    private void Collect()
    {
        _models.Clear();
        _effects.Clear();
        _scenery.BeginFrame();
        for (var i = 0; i < Renderer.Active.Count; i++)
        {
            if (Renderer.Active[i] is not MeshRenderer renderer)
            {
                _effects.Add(Renderer.Active[i]);
            }
            else if (renderer.Mesh is { TriangleCount: > 0 } mesh && !_scenery.Take(renderer, mesh))
            {
                var bounds = renderer.Bounds;
                _models.Add(new Model(renderer, mesh, bounds.Center, bounds.Size.Length() / 2));
            }
        }

        _scenery.EndFrame();
    }

    private void DrawPicture(Camera camera, RenderTarget target, float pixelsPerUnit)
    {
        var view = new View(camera, Math.Max((int)(target.Width * pixelsPerUnit), 1), Math.Max((int)(target.Height * pixelsPerUnit), 1));
        var scene = new SceneUniforms(view);
        scene.LightAsStudio(view);
        var features = scene.AddLamps(view) ? ShaderFeatures.Lamps : ShaderFeatures.None;
        var surface = _pictures[target];
        surface.Begin(view.Width, view.Height, smooth: true);
        Clear(camera.Background ?? default);
        DrawView(view, scene, features, sky: null);
        surface.Finish();
    }

    private void DrawMain(Camera camera, ViewArea area)
    {
        var scale = Lighting.RenderScale;
        var view = new View(camera, Math.Max((int)(area.Width * scale), 1), Math.Max((int)(area.Height * scale), 1));
        var (sky, sun) = (Lighting.Sky ?? _defaultSky, Light.Sun);
        var scene = new SceneUniforms(view);
        scene.LightAsScene(sky, sun);
        var features = scene.AddLamps(view) ? ShaderFeatures.Lamps : ShaderFeatures.None;
        if (NightVisionEffect.Current is { } nightVision)
        {
            scene.AddNightVision(nightVision);
            features |= ShaderFeatures.NightVision;
        }

        var shadowed = sun is { CastsShadows: true, Intensity: > 0.05f };
        if (shadowed)
        {
            DrawShadows(view, scene.ToSun.AsVector3());
            features |= smooth ? ShaderFeatures.Shadows | ShaderFeatures.SoftShadows : ShaderFeatures.Shadows;
        }

        var direct = !smooth && view.Height == area.Height;
        if (direct)
        {
            Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            Gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        }
        else
        {
            _offscreen.Begin(view.Width, view.Height, smooth);
        }

        if (shadowed)
        {
            _shadows!.Describe(ref scene);
        }

        PrimeSwitches(view, scene, features, camera.Background is null ? sky : null);
        Clear(camera.Background ?? sky.Horizon);
        DrawView(view, scene, features, camera.Background is null ? sky : null);
        if (!direct)
        {
            _offscreen.Finish();
            _offscreen.CopyToWindow(area);
        }
    }

    /// <summary>
    /// The main view can switch to night vision and bring a lamp into sight at any moment of a fight, as the scope opens or a
    /// muzzle flashes. The graphics driver builds its code for each mix of shader features, and a software one for each mix of
    /// the states drawn with it, the first time a mix is drawn: tens of milliseconds in that frame. So the first time the view is
    /// drawn with one mix of the other features, it is also drawn into a few pixels with those it can switch to, which the real
    /// drawing then clears.
    /// </summary>
    private void PrimeSwitches(in View view, in SceneUniforms scene, ShaderFeatures features, Sky? sky)
    {
        const ShaderFeatures switches = ShaderFeatures.Lamps | ShaderFeatures.NightVision;
        var others = features & ~switches;
        if (!_primed.Add(others))
        {
            return;
        }

        var nightVision = view.Camera.SceneObject.Get<NightVisionEffect>() is not null;
        Span<int> viewport = stackalloc int[4];
        Gl.GetInteger(GetPName.Viewport, viewport);
        Span<int> blending = [Gl.GetInteger(GetPName.BlendSrcRgb), Gl.GetInteger(GetPName.BlendDstRgb), Gl.GetInteger(GetPName.BlendSrcAlpha), Gl.GetInteger(GetPName.BlendDstAlpha)];
        Gl.Viewport(viewport[0], viewport[1], 4, 4);
        foreach (var mix in (ReadOnlySpan<ShaderFeatures>)[others, others | ShaderFeatures.Lamps, others | ShaderFeatures.NightVision, others | switches])
        {
            if (mix != features && (nightVision || !mix.HasFlag(ShaderFeatures.NightVision)))
            {
                DrawView(view, scene, mix, sky);
            }
        }

        Gl.Viewport(viewport[0], viewport[1], (uint)viewport[2], (uint)viewport[3]);
        Gl.BlendFuncSeparate((BlendingFactor)blending[0], (BlendingFactor)blending[1], (BlendingFactor)blending[2], (BlendingFactor)blending[3]);
    }

    private void DrawShadows(in View view, Vector3 toSun)
    {
        _shadows ??= new ShadowMap();
        var work = _shadows.Aim(view, toSun, _scenery.Version);
        if (work is ShadowWork.Ahead or ShadowWork.RestOfAhead)
        {
            BeginOpaque(_shadows.SpareSunView());
            _shadows.DrawAhead(_scenery, view.Camera, rest: work == ShadowWork.RestOfAhead);
        }

        BeginOpaque(_shadows.SunView());
        if (work == ShadowWork.Scenery)
        {
            _shadows.DrawScenery(_scenery, view.Camera);
        }

        _shadows.DrawModels(_models, _drawer, view);
    }

    private void BeginOpaque(in SceneUniforms scene)
    {
        Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _uniforms);
        Gl.BufferData(BufferTargetARB.UniformBuffer, MemoryMarshal.CreateReadOnlySpan(in scene, 1), BufferUsageARB.StreamDraw);
        Gl.Disable(EnableCap.Blend);
        Gl.Enable(EnableCap.CullFace);
        Gl.DepthMask(true);
    }
}
