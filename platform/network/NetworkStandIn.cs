namespace Valquor.Platform;

public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}

public interface INetwork
{
    NetworkReachability Reachability { get; }

    /// <summary>The host that tells the time over SNTP; empty for none.</summary>
    string TimeServer { get; }

    /// <summary>One echo: its round trip in milliseconds, negative when it failed. It may never end.</summary>
    Task<int> PingAsync(string server);
}

/// <summary>The network as the settings describe it, whatever the host has.</summary>
public sealed class NetworkStandIn() : StandIn("network"), INetwork
{
    public NetworkReachability Reachability =>
        !PlatformSettings.Online ? NetworkReachability.NotReachable
        : Setting("carrier", false) ? NetworkReachability.ReachableViaCarrierDataNetwork
        : NetworkReachability.ReachableViaLocalAreaNetwork;

    public string TimeServer => Setting("timeServer", "");

    public async Task<int> PingAsync(string server) =>
        await AnswerAsync("Ping", new { server }) && PlatformSettings.Online ? Setting("pingMilliseconds", 0) : -1;
}

public static partial class Sdk
{
    public static INetwork Network { get => field ??= new NetworkStandIn(); set; }
}
