namespace Valquor.Platform;

public interface IAdvertisingId
{
    /// <summary>The device's advertising id. Throws when the system cannot tell.</summary>
    string? GetId();
}

/// <summary>A tester's device is one whose id the configuration lists, so the "tester" setting chooses between two ids.</summary>
public sealed class AdvertisingIdStandIn() : StandIn("advertisingId"), IAdvertisingId
{
    public string? GetId()
    {
        CallOrThrow(nameof(GetId));
        return Setting<string?>(PlatformSettings.Tester ? "testerId" : "id", null);
    }
}

public static partial class Sdk
{
    public static IAdvertisingId AdvertisingId { get => field ??= new AdvertisingIdStandIn(); set; }
}
