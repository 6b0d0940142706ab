using System.Globalization;

namespace Valquor.Platform;

/// <summary>A failure that Firebase reports through a task.</summary>
public sealed class FirebaseException(int errorCode, string message) : Exception(message), IRequestedFailure
{
    public int ErrorCode => errorCode;
}

public readonly record struct RemoteConfigSettings(ulong FetchTimeoutInMilliseconds, ulong MinimumFetchIntervalInMilliseconds);

/// <summary>A remote value. Empty text reads as false and 0; any other text that does not fit an accessor makes it throw.</summary>
public readonly record struct RemoteConfigValue(string StringValue)
{
    public bool BooleanValue => StringValue.ToLowerInvariant() switch
    {
        "true" or "1" or "yes" or "on" => true,
        "false" or "0" or "no" or "off" or "" => false,
        _ => throw new FormatException($"\"{StringValue}\" is not a boolean."),
    };

    public long LongValue => StringValue == "" ? 0 : long.Parse(StringValue, CultureInfo.InvariantCulture);

    public double DoubleValue => StringValue == "" ? 0 : double.Parse(StringValue, NumberStyles.Float, CultureInfo.InvariantCulture);
}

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
