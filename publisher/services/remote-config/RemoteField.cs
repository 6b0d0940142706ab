using System.Reflection;
using System.Text.Json;
using KorvantaGames.Utilities;
using KorvantaGames.ZantheModule.Attributes;

namespace KorvantaGames.ZantheModule;

/// <summary>One marked field of one asset, and the ways a value moves between it, the cache and its provider.</summary>
internal sealed class RemoteField(object config, MemberInfo member, RemoteSettingAttribute marker)
{
    private readonly Type _type = ZantheUtility.TypeOf(member);

    public string CacheId { get; } = ZantheUtility.GetCacheId(marker.Name, config, member);

    public object? Value => ZantheUtility.ExtractValue(config, member, marker.ParserType);

    private static ILog Logger => Zanthe.ModuleLogger;

    private static Dictionary<string, object?> Cache => Zanthe.Vordel.StoredValues;

    private bool IsJson => marker.ParserType == Parser.JSON;

    /// <summary>Gives the field its cached value, or the cache the authored one.</summary>
    public void LoadOrCreateCache()
    {
        if (!Cache.TryGetValue(CacheId, out var cached) || (_type.IsEnum && !IsJson && cached is not (int or long or Enum)))
        {
            Cache[CacheId] = Value;
            return;
        }

        try
        {
            Assign(cached ?? (_type == typeof(string) ? "" : null));
        }
        catch (Exception exception) when (IsJson)
        {
            Logger.Error($"Couldn't parse {member.Name} ({_type.Name}): {cached}", exception);
        }
        catch (Exception exception)
        {
            Logger.Error($"Re-adding {marker.Name} to cache", exception);
            Cache[CacheId] = Value;
        }
    }

    public void Sync()
    {
        if (UpdateCache("{0} is synced by {1}"))
        {
            SyncValue();
        }
    }

    /// <summary>A value must not change under a running game: this one reaches the field at the next start.</summary>
    public void LateSync() => UpdateCache("{0} cache value is synced by {1} [LATE INITIALIZE]");

    public void OfflineSync()
    {
        SyncValue();
        Logger.VerboseFormat("{0} is synced from cache: \"{1}\"", marker.Name, Cache[CacheId]);
    }

    /// <summary>Asks the provider; false when there is none to ask. A provider that throws leaves the older value in the cache.</summary>
    private bool UpdateCache(string announcement)
    {
        var providerName = Zanthe.Config.settingProviderMap.GetValueOrDefault(marker.Name);
        if (string.IsNullOrWhiteSpace(providerName))
        {
            Logger.Error($"{marker.Name} doesn't have any provider");
            return false;
        }

        if (!Zanthe.Services.TryGetValue(providerName, out var provider))
        {
            Logger.Error($"{marker.Name} has an invalid provider! ({providerName})");
            return false;
        }

        Logger.VerboseFormat(announcement, marker.Name, providerName);
        try
        {
            // An enumeration is cached as its number, so that the store need not know every module's types.
            var value = provider.GetValue(_type, marker.Name);
            Cache[CacheId] = value is Enum ? Convert.ToInt64(value) : value;
        }
        catch (Exception exception)
        {
            Logger.Error($"Couldn't update cache for {marker.Name} ({_type.Name})", exception);
        }

        return true;
    }

    private void SyncValue()
    {
        var value = Cache[CacheId];
        try
        {
            Assign(value);
        }
        catch (Exception exception)
        {
            Logger.Error(
                IsJson
                    ? $"Couldn't parse {member.Name} ({value?.GetType().Name})->({_type.Name}): {value}"
                    : $"Couldn't set value to: {member.Name} ({_type.Name})",
                exception);
        }
    }

    private void Assign(object? value)
    {
        if (IsJson)
        {
            if (value?.ToString() is { Length: > 0 } text)
            {
                Write(JsonSerializer.Deserialize(text, _type, ZantheUtility.JsonOptions));
            }
        }
        else if (value is null && _type.IsValueType)
        {
            throw new ArgumentNullException(nameof(value));
        }
        else
        {
            Write(_type.IsEnum ? Enum.ToObject(_type, value!) : value);
        }
    }

    private void Write(object? value)
    {
        if (member is PropertyInfo property)
        {
            property.SetValue(config, value);
        }
        else
        {
            ((FieldInfo)member).SetValue(config, value);
        }
    }
}
