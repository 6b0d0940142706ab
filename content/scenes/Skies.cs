/*
 * Holds fixed sky presets as a day list, a night list and a single night-vision sky, all made once
 * when the class is first used and then shared by whoever reads them.
 */
namespace Valquor.Content;

/// <summary>The skies a level picks from when it brings none of its own.</summary>
public static class Skies
{
    public static IReadOnlyList<Sky> Day { get; } =
    [
        new() { Name = "Clear day", Zenith = Color.Rgb(0x2F7FDC), Horizon = Color.Rgb(0xCFE2EE), Clouds = 0.35f },
        new() { Name = "Hazy day", Zenith = Color.Rgb(0x4A86C8), Horizon = Color.Rgb(0xE6DCC8), Clouds = 0.55f },
        new() { Name = "Late afternoon", Zenith = Color.Rgb(0x3A6FB8), Horizon = Color.Rgb(0xF2C89A), Clouds = 0.4f },
    ];

    public static IReadOnlyList<Sky> Night { get; } =
    [
        new() { Name = "Starry night", Zenith = Color.Rgb(0x0B1224), Horizon = Color.Rgb(0x27406E), Clouds = 0.15f, Stars = 0.8f },
        new() { Name = "Cloudy night", Zenith = Color.Rgb(0x121A2E), Horizon = Color.Rgb(0x3A4A6A), Clouds = 0.6f, Stars = 0.3f },
    ];

    /// <summary>
    /// Kept out of the Night list, so a pick from that list does not return it.
    /// </summary>
    public static Sky NightVision { get; } =
        new() { Name = "Night vision", Zenith = Color.Rgb(0x03060A), Horizon = Color.Rgb(0x0A1410), Clouds = 0.1f, Stars = 0.4f };
}
