namespace Valquor.Platform;

/// <summary>The callbacks that every format has. One list serves all of a format's ad units, so each names its unit first.</summary>
public interface IAdCallbacks
{
    event Action<string, AdInfo>? Loaded;
    event Action<string, AdError>? LoadFailed;
    event Action<string, AdInfo>? Clicked;
    event Action<string, AdInfo>? RevenuePaid;
}

/// <summary>What the network knows about one loaded ad.</summary>
/// <param name="Format">"BANNER", "INTER", "REWARDED", "APPOPEN" or "MREC".</param>
/// <param name="Revenue">US dollars for one impression.</param>
public sealed record AdInfo(
    string AdUnitId, string Format, string NetworkName, string NetworkPlacement, string Placement, string CreativeId, double Revenue,
    long LatencyMillis);

public sealed record AdError(int Code, string Message)
{
    public static AdError NoFill { get; } = new(204, "No ad is available.");
    public static AdError Offline { get; } = new(-1009, "The device is offline.");
    public static AdError AlreadyShowing { get; } = new(-23, "Another full-screen ad is showing.");
    public static AdError NotReady { get; } = new(-24, "The ad is not ready.");
    public static AdError CannotDisplay { get; } = new(-4205, "The ad could not be displayed.");
}
