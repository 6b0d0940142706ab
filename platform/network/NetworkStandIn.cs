/*
 * Derives reachability from the online and carrier settings, and simulates an echo with a delayed
 * answer.
 */
namespace Valquor.Platform;

/// <summary>The network as the settings describe it, whatever the host has.</summary>
public sealed class NetworkStandIn() : StandIn("network"), INetwork
{
    public NetworkReachability Reachability =>
        !PlatformSettings.Online ? NetworkReachability.NotReachable
        : Setting("carrier", false) ? NetworkReachability.ReachableViaCarrierDataNetwork
        : NetworkReachability.ReachableViaLocalAreaNetwork;

    public string TimeServer => Setting("timeServer", "");

    /// <summary>
    /// Online is read after the wait, so a connection switched off meanwhile gives -1. A silent
    /// call never ends.
    /// </summary>
    public async Task<int> PingAsync(string server) =>
        await AnswerAsync("Ping", new { server }) && PlatformSettings.Online ? Setting("pingMilliseconds", 0) : -1;
}
