namespace Valquor.Engine;

/// <summary>A picture that a camera draws into and a screen shows. Its size is in screen units; it is drawn at the window's sharpness.</summary>
public sealed class RenderTarget(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
}
