namespace Valquor.Playtest;

public sealed record SessionOptions
{
    /// <summary>The profile to run on; none makes a temporary one.</summary>
    public string? Profile { get; init; }

    public int Seed { get; init; } = 1;
    public int FrameRate { get; init; } = 48;

    /// <summary>Whether every frame is drawn. Without it, a window opens only for screenshots.</summary>
    public bool Window { get; init; }

    public (int Width, int Height) Size { get; init; } = (540, 960);

    /// <summary>Screenshots are taken at the finest; the bench draws as a player's machine would.</summary>
    public Valquor.Desktop.GraphicsQuality Quality { get; init; } = Valquor.Desktop.GraphicsQuality.Fine;

    /// <summary>Whether the launch compiles the game's code on worker threads ahead of the fight, as the game's own launch does.</summary>
    public bool WarmUp { get; init; } = true;
}
