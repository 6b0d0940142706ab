namespace Valquor.Platform;

public readonly record struct RemoteConfigSettings(ulong FetchTimeoutInMilliseconds, ulong MinimumFetchIntervalInMilliseconds);

public interface IFirebaseRemoteConfig
{
    Task SetConfigSettingsAsync(RemoteConfigSettings settings);

    Task SetDefaultsAsync(IReadOnlyDictionary<string, object?> defaults);

    /// <param name="cacheExpiration">Data newer than this is not fetched again; the minimum fetch interval unless given.</param>
    Task FetchAsync(TimeSpan? cacheExpiration = null);

    /// <summary>Makes the fetched values the ones that are read, also in later runs.</summary>
    Task ActivateAsync();

    /// <summary>The activated value, else the default, else empty text.</summary>
    RemoteConfigValue GetValue(string key);
}

public static partial class Sdk
{
    public static IFirebaseRemoteConfig FirebaseRemoteConfig { get => field ??= new FirebaseRemoteConfigStandIn(); set; }
}
