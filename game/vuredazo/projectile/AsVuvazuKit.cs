namespace Valquor.Game;

/// <summary>What the projectiles of a scene share: its wind and its action camera.</summary>
public static class AsVuvazuKit
{
    public static AsEnvironment? Environment { get; set; }

    public static AsActionCamera? ActionCam { get; set; }
}
