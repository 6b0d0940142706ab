namespace Valquor.Engine;

/// <summary>
/// Chooses the pixel size at which a visual's picture is rasterised: exactly its size on screen while at rest, and whatever it
/// already has while it grows or shrinks, so that an animation never rasterises frame after frame.
/// </summary>
internal struct RasterSize
{
    private const int FramesToSettle = 5;
    private const float MaxPixels = 4096;

    private IPicture? _picture;
    private Raster _held;
    private Vector2 _wanted;
    private int _stillFrames;
    private long _lastFrame;

    /// <param name="picture">What is drawn.</param>
    /// <param name="size">Its size in the element's units.</param>
    /// <param name="placement">Where the element is.</param>
    /// <param name="pixelsPerUnit">Window pixels to a screen unit.</param>
    public Raster Choose(IPicture picture, Vector2 size, in Placement placement, Vector2 pixelsPerUnit)
    {
        var m = placement.ToScreen;
        var scale = new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        if (placement.InWorld)
        {
            // Distance changes all the time, so things in the world move between a few sizes only.
            scale = new Vector2(MathF.Pow(1.5f, MathF.Ceiling(MathF.Log(MathF.Max(scale.Y, 0.05f), 1.5f))));
        }

        var wanted = ToPixels(size * scale * pixelsPerUnit);
        _stillFrames = wanted == _wanted ? _stillFrames + 1 : 0;
        _wanted = wanted;
        if (placement.InWorld || _stillFrames >= FramesToSettle)
        {
            Hold(picture, size, wanted);
        }
        else if (picture != _picture || Time.FrameCount - _lastFrame > 1 || Outgrown(size))
        {
            // Most things that appear small are on their way to full size.
            Hold(picture, size, ToPixels(size * Vector2.Max(scale, Vector2.One) * pixelsPerUnit));
        }

        _lastFrame = Time.FrameCount;
        return _held with { Dull = placement.Dull };
    }

    private static Vector2 ToPixels(Vector2 size) => Vector2.Clamp(Vector2.Round(size), Vector2.One, new Vector2(MaxPixels));

    private readonly bool Outgrown(Vector2 size) => size.X > _held.Size.X * 1.5f || size.Y > _held.Size.Y * 1.5f;

    private void Hold(IPicture picture, Vector2 size, Vector2 pixels)
    {
        _picture = picture;
        _held = new Raster(picture, Vector2.Round(size * 8) / 8, (int)pixels.X, (int)pixels.Y, Dull: false);
    }
}
