namespace Valquor.Content;

/// <summary>
/// A setting's colours. Shared props take theirs from here, so each looks at home anywhere. Bright red is kept for targets.
/// </summary>
internal sealed record SettingPalette
{
    public required Paint Ground { get; init; }
    public required Paint Road { get; init; }
    public required Paint Stone { get; init; }
    public required Paint[] Walls { get; init; }
    public required Paint[] Accents { get; init; }
    public Paint Trim { get; init; } = 0xF0E6D2;
    public Paint Concrete { get; init; } = 0xB4B2AC;
    public Paint Wood { get; init; } = 0xA9743F;
    public Paint Metal { get; init; } = 0x6F7C86;
    public Paint Leaves { get; init; } = 0x4F9A3C;
    public Paint Canvas { get; init; } = 0xC4A772;
    public Paint Army { get; init; } = 0x5F7A3C;
    public Paint Glass { get; init; } = 0x2B3B55;

    /// <summary>What has settled on everything that faces up, if anything has.</summary>
    public Paint? Snow { get; init; }
}
