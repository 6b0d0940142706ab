using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;
using KorvantaGames.Ferrick;
using KorvantaGames.Ferrick.Managers;
using KorvantaGames.GameUtilities.Models;
using KorvantaGames.Utilities;
using KorvantaGames.VordelModule;

namespace KorvantaGames.GameUtilities.Managers;

/// <summary>The store behind the SDK's <see cref="PlayerData"/>. Opening it decides whether this is a first session or an update.</summary>
public sealed partial class PlayerDataManager : AsyncSingleton<PlayerDataManager>
{
    private const string StoreId = "playerData";
    private const string FirstSessionKey = "FirstSession";

#pragma warning disable IDE1006 // a published name, kept as it is
    [AddToLoggerConfig("PlayerDataManager")]
    private static readonly ILog Logger = LogManager.GetLogger("PlayerDataManager");
#pragma warning restore IDE1006

    private static Vordel? _vordel;

    public static T Get<T>(string key, T defaultValue) =>
        Store($"returning defaultValue for {key}") is { } store ? store.Get(key, defaultValue) : defaultValue;

    public static void Set<T>(string key, T value) => Store($"couldn't save {key}")?.Set(key, value);

    public static bool Has(string key) => Store($"returning false for {key}")?.Has(key) ?? false;

    /// <summary>Saves nothing, even when the store saves automatically.</summary>
    public static void Remove(string key) => Store($"returning false for {key}")?.StoredValues.Remove(key);

    public static void Save() => Store("couldn't save vordel")?.Save();

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        var failed = false;
        if (_vordel is null)
        {
            var config = GameConfig.Current;
            if (!config.AutoSave)
            {
                GlobalEventsManager.Save.Subscribe(Save);
            }

            _vordel = config.DataType == DataType.PersistentData
                ? Vordel.PersistentPath(StoreId, OnError, config.AutoSave)
                : Vordel.Preferences($"{App.Identifier}_{StoreId}", OnError, config.AutoSave);
            if (!failed)
            {
                CheckIfNewVersionIsInstalled();
            }
        }

        setResult(failed ? InitializationResult.FailedToInitialize : InitializationResult.Initialized);

        void OnError(VordelError error)
        {
            failed = true;
            Logger.ErrorFormat("Error loading vordel: {0}", error);
        }
    }

    private static Vordel? Store(string otherwise)
    {
        if (_vordel is null)
        {
            Logger.Error($"Vordel is null, {otherwise}");
        }

        return _vordel;
    }

    /// <summary>Two to four plain numbers between dots: no signs, blanks or suffixes.</summary>
    private static bool TryParseVersion(string? text, [NotNullWhen(true)] out Version? version)
    {
        version = null;
        return text is not null && PlainVersion().IsMatch(text) && Version.TryParse(text, out version);
    }

    [GeneratedRegex(@"^[0-9]+(\.[0-9]+){1,3}$")]
    private static partial Regex PlainVersion();

    private static void CheckIfNewVersionIsInstalled()
    {
        var previous = PlayerData.AppVersion;
        if (!TryParseVersion(previous, out var stored) || !TryParseVersion(App.Version, out var running))
        {
            return;
        }

        var updated = running > stored;
        var first = Get(FirstSessionKey, true);
        PlayerData.AppVersion = App.Version;
        PlayerData.FirstSession = first;
        if (updated || first)
        {
            Set(FirstSessionKey, false);
            PlayerData.IsGameUpdated = updated;
            PlayerData.PreviousVersion = updated ? previous : null;
        }
    }
}
