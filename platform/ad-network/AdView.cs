namespace Valquor.Platform;

/// <summary>What the player sees of a simulated banner or medium rectangle.</summary>
public sealed class AdView : Component
{
    public const string BannerPath = "Platform/Ads/BANNER";
    public const string MrecPath = "Platform/Ads/MREC";

    /// <summary>Given the number of the creative, its area in screen units and its background colour.</summary>
    public Action<int, Rect, Color>? ShowAd { get; set; }

    /// <summary>Told when a click has opened the ad, and when it has closed again.</summary>
    public Action<bool>? ShowExpanded { get; set; }

    internal Action? Clicked { get; set; }

    public void Click() => Clicked?.Invoke();
}
