/*
 * Draws one view of the collected models in passes that hand OpenGL state on to each other.
 * VisibleModels culls and sorts them into lists that the next call refills, and DrawView walks the
 * result forwards for opaque parts and backwards for blended ones. BeginOpaque must come first,
 * since it uploads the scene's uniforms and undoes the blending and depth state that an earlier
 * view left.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Valquor.Desktop.Graphics;

namespace Valquor.Desktop;

internal sealed partial class WorldRenderer
{
    private readonly List<Model> _visible = [];
    private readonly List<float> _depths = [];

    /// <summary>Opaque things go near to far and the sky after them, so that few pixels are shaded twice; then the rest, far to near.</summary>
    private void DrawView(in View view, in SceneUniforms scene, ShaderFeatures features, Sky? sky)
    {
        var models = VisibleModels(view);
        BeginOpaque(scene);
        foreach (ref var model in models)
        {
            if (!model.Renderer.IsBackdrop)
            {
                _drawer.Draw(model, features, blended: false);
            }
        }

        _scenery.Draw(view, features);
        foreach (ref var model in models)
        {
            if (model.Renderer.IsBackdrop)
            {
                _drawer.Draw(model, features, blended: false);
            }
        }

        DrawOutlines(models, features);
        // From here on drawing is still tested against depth but no longer writes it, so blended
        // surfaces cannot hide each other.
        Gl.DepthMask(false);
        if (sky is not null)
        {
            Gl.Disable(EnableCap.CullFace);
            _skies[sky].Draw(features, isSky: true);
            Gl.Enable(EnableCap.CullFace);
        }

        Gl.Enable(EnableCap.Blend);
        for (var i = models.Length - 1; i >= 0; i--)
        {
            if (ModelDrawer.HasBlendedParts(models[i]))
            {
                _drawer.Draw(models[i], features, blended: true);
            }
        }

        Gl.Disable(EnableCap.CullFace);
        // Effects add their colour unscaled: at alpha 0.25, three quarters of what lies behind
        // remains.
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _effectPainter.Draw(_effects, view, scene, features);
    }

    private Span<Model> VisibleModels(in View view)
    {
        _visible.Clear();
        _depths.Clear();
        foreach (ref var model in CollectionsMarshal.AsSpan(_models))
        {
            // A backdrop passes the far plane test at any distance, but must still lie within the
            // view's sides.
            if (!model.Renderer.ShadowsOnly && view.Camera.Sees(model.Renderer.SceneObject.Layer) &&
                view.Contains(model.Center, model.Radius, model.Renderer.IsBackdrop))
            {
                _visible.Add(model);
                _depths.Add(view.DepthOf(model.Center));
            }
        }

        var models = CollectionsMarshal.AsSpan(_visible);
        // Sorts the depths ascending and moves the models along with them, so both lists must
        // match index for index.
        CollectionsMarshal.AsSpan(_depths).Sort(models);
        return models;
    }

    private void DrawOutlines(Span<Model> models, ShaderFeatures features)
    {
        // With front faces culled, only the far side of each outline is drawn.
        Gl.CullFace(TriangleFace.Front);
        foreach (ref var model in models)
        {
            if (Outline.Around(model.Renderer.SceneObject) is { Width: > 0 } outline && !ModelDrawer.HasBlendedParts(model))
            {
                _drawer.DrawOutline(model, outline, features);
            }
        }

        Gl.CullFace(TriangleFace.Back);
    }
}
