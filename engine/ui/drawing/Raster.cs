using SkiaSharp;

namespace Valquor.Engine;

/// <summary>A picture at one resolution. Equal rasters have equal pixels, so a host keys its textures by them.</summary>
public readonly record struct Raster(IPicture Picture, Vector2 Size, int Width, int Height, bool Dull)
{
    private static readonly float[] _dullColours =
    [
        0.34f, 0.33f, 0.06f, 0, 0.01f,
        0.17f, 0.52f, 0.06f, 0, 0.02f,
        0.17f, 0.33f, 0.28f, 0, 0.06f,
        0, 0, 0, 1, 0,
    ];

    /// <summary>The pixels: RGBA with premultiplied alpha, top row first.</summary>
    public SKBitmap Render()
    {
        var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (Dull)
        {
            using var filter = SKColorFilter.CreateColorMatrix(_dullColours);
            using var paint = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(paint);
        }

        canvas.Scale(Width / Size.X, Height / Size.Y);
        Picture.Paint(canvas, Size);
        canvas.RestoreToCount(1);
        return bitmap;
    }
}
