using Raylib_cs;

namespace Valquor.Desktop;

/// <summary>Draws the canvases over the world.</summary>
/// <param name="pictureOf">The texture of a second camera's picture: bottom row first, premultiplied.</param>
public sealed class UiRenderer(Func<RenderTarget, Texture2D?> pictureOf) : IDisposable
{
    private readonly UiDrawList _list = new();
    private readonly UiTextures _textures = new();
    private bool _prepared;

    /// <summary>How many pictures and texts have been rasterised so far.</summary>
    public int Rasterised => _textures.Rasterised;

    /// <summary>Collects the frame's screens ahead of drawing them. True if they hide the world, which then need not be drawn.</summary>
    public bool Prepare(Rectangle view)
    {
        _list.Build((int)view.Width, (int)view.Height);
        _prepared = true;
        return _list.HidesWorld;
    }

    /// <summary>Draws into the view, given in window pixels from the top left. Expects Raylib's plain 2D state, and leaves it so.</summary>
    public void Draw(Rectangle view)
    {
        if (!_prepared)
        {
            Prepare(view);
        }

        _prepared = false;
        _textures.PaintAhead(_list.Quads);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        var origin = new Vector2(view.X, view.Y + view.Height);
        Rect? clip = null;
        foreach (ref readonly var quad in _list.Quads)
        {
            if (quad.Clip != clip)
            {
                clip = quad.Clip;
                SetClip(clip, origin);
            }

            DrawQuad(quad, origin);
        }

        Rlgl.SetTexture(0);
        SetClip(null, origin);
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
        _textures.PrepareAhead(_list.Ahead);
        _textures.EndFrame();
    }

    public void Dispose() => _textures.Dispose();

    private static void SetClip(Rect? clip, Vector2 origin)
    {
        if (clip is { } area)
        {
            Raylib.BeginScissorMode((int)(origin.X + area.Min.X), (int)(origin.Y - area.Max.Y), (int)area.Width, (int)area.Height);
        }
        else
        {
            Raylib.EndScissorMode();
        }
    }

    private void DrawQuad(in UiQuad quad, Vector2 origin)
    {
        var texture = quad switch
        {
            { Raster: { } raster } => _textures.Get(raster),
            { Target: { } target } => pictureOf(target)?.Id ?? 0,
            _ => Rlgl.GetTextureIdDefault(),
        };
        if (texture == 0)
        {
            return;
        }

        var color = Vector4.Clamp(new Vector4(quad.Color.R, quad.Color.G, quad.Color.B, quad.Color.A), Vector4.Zero, Vector4.One);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(color.X * color.W, color.Y * color.W, color.Z * color.W, color.W);
        foreach (var corner in quad.Corners)
        {
            Rlgl.TexCoord2f(corner.Z, quad.Target != null ? corner.W : 1 - corner.W);
            Rlgl.Vertex2f(origin.X + corner.X, origin.Y - corner.Y);
        }

        Rlgl.End();
    }
}
