/*
 * Answers questions about the device from the settings, looked up again on each access and not
 * stored here. The memory query alone is journalled and can be told to fail.
 */
namespace Valquor.Platform;

public sealed class DeviceStandIn() : StandIn("device"), IDevice
{
    private const long BytesPerMB = 1024 * 1024;

    public string Model => Setting("model", "");

    public string UniqueId => Setting("uniqueId", "");

    public string OperatingSystem => $"Android OS / API-{SdkLevel} (simulated)";

    public int SdkLevel => Setting("sdkLevel", 33);

    public string Language => PlatformSettings.Language;

    public string Region => Setting("region", "");

    public int TotalMemoryMB => Setting("totalMemoryMB", 0);

    public float SafeAreaTopInset => Math.Max(0f, Setting("safeAreaTop", 0f));

    public long GetAvailableMemoryBytes()
    {
        CallOrThrow(nameof(GetAvailableMemoryBytes));
        // Multiplied as long: 4096 MB gives 4,294,967,296 bytes, more than an int can hold.
        return Setting("availableMemoryMB", 0L) * BytesPerMB;
    }
}
