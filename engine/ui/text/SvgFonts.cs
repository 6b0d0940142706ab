using SkiaSharp;

namespace Valquor.Engine;

/// <summary>Gives the text of every SVG picture the bundled Roboto, whatever family it names, so words in pictures match the screens.</summary>
internal sealed class SvgFonts : Svg.Skia.TypefaceProviders.ITypefaceProvider
{
    public static SvgFonts Instance { get; } = new();

    public SKTypeface? FromFamilyName(string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) =>
        Fonts.Instance.Typeface((int)fontWeight);
}
