using System.Globalization;

namespace Valquor.Desktop;

public enum GraphicsQuality
{
    /// <summary>Fine on a graphics card, fast on a software renderer.</summary>
    Auto,
    Fast,

    /// <summary>Multisampled edges and soft shadows.</summary>
    Fine,
}

public sealed record WindowOptions
{
    private const int SmallestSide = 90;
    private const int LargestSide = 8192;

    /// <summary>In pixels; most of the monitor's height when not given.</summary>
    public (int Width, int Height)? Size { get; init; }
    public GraphicsQuality Quality { get; init; }
    public bool Sound { get; init; }

    /// <summary>Runs just before the process ends because no window can be opened.</summary>
    public Action? BeforeGivingUp { get; init; }

    /// <summary>Reads a size such as "540x960"; none when it is not one that a window can have.</summary>
    public static (int Width, int Height)? ParseSize(string text) =>
        text.Split('x', 'X') is [var across, var down] && ParseSide(across) is { } width && ParseSide(down) is { } height
            ? (width, height)
            : null;

    private static int? ParseSide(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;
}
