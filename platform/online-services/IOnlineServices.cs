namespace Valquor.Platform;

public enum OnlineServicesState
{
    Uninitialized,
    Initializing,
    Initialized,
}

/// <summary>The online services that billing stands on.</summary>
public interface IOnlineServices
{
    OnlineServicesState State { get; }

    /// <summary>Ends when the attempt has; <see cref="State"/> tells how. Callers during an attempt share it.</summary>
    Task InitializeAsync(string environmentName = "production");

    void SetExternalUserId(string? id);
}

public static partial class Sdk
{
    public static IOnlineServices OnlineServices { get => field ??= new OnlineServicesStandIn(); set; }
}
