/*
 * Converts the engine's float colour to a Skia colour, through SKColorF.
 */
using SkiaSharp;

namespace Valquor.Engine;

public static class SkiaExtensions
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
