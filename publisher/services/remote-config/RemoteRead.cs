using System.Globalization;
using Valquor.Platform;

namespace KorvantaGames.ZantheModule;

/// <summary>
/// The one way to read a remote value outside the module's own syncs. A read that throws is a read that failed: as at a sync, the
/// setting's cached value stands in for it, else the reader's default, and the failure is logged. The game goes on either way.
/// </summary>
public static class RemoteRead
{
    /// <summary>Firebase's value of <paramref name="key"/> as text: the activated one, else its in-app default, else empty text.</summary>
    public static string Firebase(string key) =>
        Read(key, "", "Firebase", () => Sdk.FirebaseRemoteConfig.GetValue(key).StringValue);

    /// <summary>The AdMost SDK's value of <paramref name="key"/>, or <paramref name="defaultValue"/> when it has none.</summary>
    public static string Admost(string key, string defaultValue) =>
        Read(key, defaultValue, "AdMost", () => Sdk.AdmostRemoteConfig.GetString(key, defaultValue));

    /// <summary>
    /// What the provider registered under <paramref name="provider"/> answers for <paramref name="key"/>, converted for a field of
    /// <paramref name="type"/>; none without such a provider.
    /// </summary>
    public static object? FromProvider(string provider, Type type, string key)
    {
        if (!Zanthe.Services.TryGetValue(provider, out var service))
        {
            return null;
        }

        try
        {
            return service.GetValue(type, key);
        }
        catch (Exception exception)
        {
            var fallback = Cached(key);
            Zanthe.ModuleLogger.Error($"Couldn't read {key} from {provider}; using \"{fallback}\"", exception);
            return fallback;
        }
    }

    private static string Read(string key, string defaultValue, string source, Func<string> read)
    {
        try
        {
            return read();
        }
        catch (Exception exception)
        {
            var fallback = Cached(key) is { } cached ? Convert.ToString(cached, CultureInfo.InvariantCulture) ?? defaultValue : defaultValue;
            Zanthe.ModuleLogger.Error($"Couldn't read {key} from {source}; using \"{fallback}\"", exception);
            return fallback;
        }
    }

    /// <summary>The value that the module keeps for a setting that it walked: the last one served, else the authored one.</summary>
    private static object? Cached(string key) =>
        Zanthe.Vordel.StoredValues.TryGetValue(key, out var cached) ? cached
        : Zanthe.Instance.DefaultRemoteVariables.GetValueOrDefault(key);
}
