namespace KorvantaGames.ZantheModule.Services.Firebase;

/// <summary>All durations are milliseconds.</summary>
public sealed class FirebaseRemoteConfigServiceConfig
{
    /// <summary>Apply <see cref="fetchTimeout"/> and <see cref="minimumFetchInterval"/>.</summary>
    public bool CustomConfigSettings = true;

    public ulong fetchTimeout = 5000;
    public ulong minimumFetchInterval = 42;
    public bool CustomFetchCacheDuration = true;

    /// <summary>Data newer than this is not fetched again; 0 always fetches.</summary>
    public ulong fetchCacheDuration = 5000;

    /// <summary>Use a deadline of the provider's own in place of the shared one.</summary>
    public bool CustomInitializationTimeoutContext;

    public bool StartTimeoutBeforeFirebaseSdkReady;
    public bool StopTimeoutAfterFetchingComplete;
}
