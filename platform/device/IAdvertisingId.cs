namespace Valquor.Platform;

public interface IAdvertisingId
{
    /// <summary>The device's advertising id. Throws when the system cannot tell.</summary>
    string? GetId();
}

public static partial class Sdk
{
    public static IAdvertisingId AdvertisingId { get => field ??= new AdvertisingIdStandIn(); set; }
}
