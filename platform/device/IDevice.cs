namespace Valquor.Platform;

/// <summary>Facts about the device that the game believes it runs on.</summary>
public interface IDevice
{
    string Model { get; }

    /// <summary>The id by which the system tells this device from all others.</summary>
    string UniqueId { get; }

    /// <summary>The operating system's description.</summary>
    string OperatingSystem { get; }

    /// <summary>The Android API level.</summary>
    int SdkLevel { get; }

    /// <summary>The system language as a locale code.</summary>
    string Language { get; }

    /// <summary>The two-letter country code of the system's locale.</summary>
    string Region { get; }

    int TotalMemoryMB { get; }

    /// <summary>How far the system's bar and the camera's cut-out reach down into the screen, in screen units.</summary>
    float SafeAreaTopInset { get; }

    /// <summary>Asks the system, which may refuse with an exception.</summary>
    long GetAvailableMemoryBytes();
}

public static partial class Sdk
{
    public static IDevice Device { get => field ??= new DeviceStandIn(); set; }
}
