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

public static partial class Sdk
{
    public static INetwork Network { get => field ??= new NetworkStandIn(); set; }
}
