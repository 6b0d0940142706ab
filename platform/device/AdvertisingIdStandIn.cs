namespace Valquor.Platform;

/// <summary>A tester's device is one whose id the configuration lists, so the "tester" setting chooses between two ids.</summary>
public sealed class AdvertisingIdStandIn() : StandIn("advertisingId"), IAdvertisingId
{
    public string? GetId()
    {
        CallOrThrow(nameof(GetId));
        return Setting<string?>(PlatformSettings.Tester ? "testerId" : "id", null);
    }
}
