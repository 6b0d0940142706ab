/*
 * Draws a view into renderbuffers and then copies its colours into a texture, since multisampled
 * storage cannot be sampled as an ordinary texture. Call Begin, draw, then Finish; only after that
 * do Texture and CopyToWindow give the new picture. Storage is made by Begin, not by the
 * constructor, and is kept until the size or the smoothing changes.
 */
using Silk.NET.OpenGL;
using static Valquor.Desktop.Graphics;

namespace Valquor.Desktop;

/// <summary>A picture off the screen to draw a view into, with or without multisampling.</summary>
internal sealed unsafe class Surface : IDisposable
{
    private readonly uint _color = Gl.GenRenderbuffer();
    private readonly uint _depth = Gl.GenRenderbuffer();
    private readonly uint _drawn = Gl.GenFramebuffer();
    private readonly uint _finished = Gl.GenFramebuffer();
    private uint _samples;

    public uint Texture { get; } = Gl.GenTexture();
    public int Width { get; private set; }
    public int Height { get; private set; }

    public void Begin(int width, int height, bool smooth)
    {
        // Zero samples asks OpenGL for plain storage, so both cases share one path.
        var samples = smooth ? 4u : 0;
        if ((width, height, samples) != (Width, Height, _samples))
        {
            (Width, Height, _samples) = (width, height, samples);
            // Allocate reads the size and samples just stored, and leaves the other framebuffer
            // bound, so the one to draw into is bound after it. Nothing is cleared here.
            Allocate();
        }

        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawn);
        Gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Makes what was drawn readable from <see cref="Texture"/>.</summary>
    public void Finish() => Copy(_drawn, _finished, new ViewArea(0, 0, Width, Height));

    public void CopyToWindow(ViewArea area) => Copy(_finished, 0, area);

    public void Dispose()
    {
        Gl.DeleteFramebuffers([_drawn, _finished]);
        Gl.DeleteRenderbuffers([_color, _depth]);
        Gl.DeleteTexture(Texture);
    }

    private void Copy(uint from, uint to, ViewArea area)
    {
        // Equal widths copy pixel for pixel, as Finish does when it resolves the samples;
        // otherwise the picture is scaled smoothly.
        var filter = area.Width == Width ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        Gl.BlitFramebuffer(0, 0, Width, Height, area.X, area.Y, area.X + area.Width, area.Y + area.Height, ClearBufferMask.ColorBufferBit, filter);
    }

    private void Allocate()
    {
        const TextureTarget Flat = TextureTarget.Texture2D;
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawn);
        // Attach works on whichever framebuffer is bound, here the drawn one. Colour and depth
        // must have the same number of samples for it to be complete.
        Attach(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);

        Gl.BindTexture(Flat, Texture);
        Gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, (uint)Width, (uint)Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // The default filter expects mipmaps, and only level 0 exists, so without this the texture
        // could not be sampled.
        Gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        Gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        Gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _finished);
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Flat, Texture, 0);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, _samples, format, (uint)Width, (uint)Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
