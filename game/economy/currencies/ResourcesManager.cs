using Valquor.Game.Utilities;

namespace Valquor.Game;

/// <summary>
/// The player's seven currencies. Every grant and spend in the game is a <see cref="GameEventsManager.ResourceGet"/> with a signed
/// amount; this is its only subscriber. Callers check prices against <see cref="ResourcesList"/> themselves, so nothing is refused
/// here; but an amount is never below 0 nor past the largest integer, as read or as changed, so that a grant never wraps round and a
/// spend that was not checked stops at 0. Each change writes all seven amounts at once.
/// </summary>
public sealed class ResourcesManager : SingletonBehaviour<ResourcesManager>
{
    private const string KeyPrefix = "Resource_";
    private const string IconFolder = "Icons/";

    /// <summary>The table order, which is also the order in which amounts are loaded, saved and reported.</summary>
    private static readonly Resources_Enum[] _tableOrder =
    [
        Resources_Enum.Money, Resources_Enum.Gold, Resources_Enum.FighterBadge, Resources_Enum.WeaponPart, Resources_Enum.Ticket,
        Resources_Enum.Plaster, Resources_Enum.FreeUpgradeCard,
    ];

    /// <summary>Raised after amounts were loaded or changed. Subscribers re-read <see cref="ResourcesList"/>.</summary>
    public static event Action<Resources_Enum, int>? ResourceUpgraded;

    public OrderedDictionary<Resources_Enum, int> ResourcesList { get; } = [];

    public OrderedDictionary<Resources_Enum, int> StartValues { get; } = [];

    /// <summary>What the running level has yielded so far, for the result screens.</summary>
    public OrderedDictionary<Resources_Enum, int> EarnedResourcesOnLevel { get; } = [];

    public Dictionary<Resources_Enum, Sprite?> ResourcesIcons { get; } = [];

    /// <summary>The table of level rewards; set by the scene.</summary>
    public Victory.VictoryValues? VictoryDatas { get => field ??= KorvantaGames.Ferrick.Utilities.KVGUtility.LoadConfig<Victory.VictoryValues>(); set; }

    /// <summary>The name of each currency's icon, under "Icons/".</summary>
    public static string IconName(Resources_Enum currency) => currency switch
    {
        Resources_Enum.Money => "money",
        Resources_Enum.Gold => "gold",
        Resources_Enum.FighterBadge => "fighter-badge",
        Resources_Enum.WeaponPart => "weapon-part",
        Resources_Enum.Plaster => "plaster",
        Resources_Enum.Ticket => "ticket",
        Resources_Enum.FreeUpgradeCard => "free-upgrade-card",
        _ => throw new ArgumentOutOfRangeException(nameof(currency), currency, null),
    };

    public static string PreferenceKey(Resources_Enum currency) => KeyPrefix + currency;

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var currency in _tableOrder)
        {
            ResourcesList[currency] = 0;
            EarnedResourcesOnLevel[currency] = 0;
            StartValues[currency] = StartAmount(currency);
            ResourcesIcons[currency] = Resources.Load<Sprite>(IconFolder + IconName(currency));
        }

        // Loaded now and not on the first frame: a grant that arrives before it would otherwise save zeros over every balance.
        GetDatas();
        GameEventsManager.ResourceGet.Subscribe(GameManager_ResourceGot);
    }

    protected override void OnEnabled()
    {
        // Subscribing twice is harmless: the event keeps one copy of an equal callback.
        GameEventsManager.ResourceGet.Unsubscribe(GameManager_ResourceGot);
        GameEventsManager.ResourceGet.Subscribe(GameManager_ResourceGot);
    }

    protected override void OnStart() => GetDatas();

    protected override void OnDisabled() => GameEventsManager.ResourceGet.Unsubscribe(GameManager_ResourceGot);

    /// <summary>Applies one announced grant (positive) or spend (negative).</summary>
    public void GameManager_ResourceGot((Resources_Enum Currency, int Amount) data)
    {
        ResourcesList[data.Currency] = Sum(ResourcesList[data.Currency], data.Amount);
        SetDatasToPref();
        ResourceUpgraded?.Invoke(data.Currency, data.Amount);
        GameEventsManager.OnResourceUpdate.Raise();
    }

    /// <summary>Grants (or, negative, takes) an amount directly, after picking up whatever the saved amounts say now.</summary>
    public void GameManager_ResourceGet(Resources_Enum currency, int amount)
    {
        GetDatas();
        ResourcesList[currency] = Sum(ResourcesList[currency], amount);
        SetDatasToPref();
        ResourceUpgraded?.Invoke(currency, amount);
    }

    public void SetDatasToPref()
    {
        foreach (var (currency, amount) in ResourcesList)
        {
            Preferences.SetInt(PreferenceKey(currency), amount);
        }
    }

    public void GetDatas()
    {
        foreach (var currency in _tableOrder)
        {
            ResourcesList[currency] = Math.Max(0, Preferences.GetInt(PreferenceKey(currency), StartValues[currency]));
        }

        foreach (var currency in _tableOrder)
        {
            ResourceUpgraded?.Invoke(currency, ResourcesList[currency]);
        }
    }

    public Sprite? GetSprite(Resources_Enum type)
    {
        if (ResourcesIcons.GetValueOrDefault(type) is not { } sprite)
        {
            sprite = Resources.Expect<Sprite>(IconFolder + IconName(type));
            ResourcesIcons[type] = sprite;
        }

        return sprite;
    }

    public int GetVictoryReward(Resources_Enum resource, int level, bool isChestHit, bool isExplosion) => resource switch
    {
        Resources_Enum.Money => VictoryDatas?.GetMoneyValue(level, isChestHit, isExplosion) ?? 0,
        Resources_Enum.Gold => VictoryDatas?.GetGoldValue(level) ?? 0,
        _ => 0,
    };

    public void EarnResourcesOnLevel(Resources_Enum resource, int count) => EarnedResourcesOnLevel[resource] += count;

    public void ResetEarnedMoney()
    {
        foreach (var currency in _tableOrder)
        {
            EarnedResourcesOnLevel[currency] = 0;
        }
    }

    public bool HasTicket() => ResourcesList[Resources_Enum.Ticket] > 0;

    private static int Sum(int amount, int change) => (int)Math.Clamp((long)amount + change, 0, int.MaxValue);

    private static int StartAmount(Resources_Enum currency) => currency switch
    {
        Resources_Enum.Money => 250,
        Resources_Enum.Gold => 25,
        Resources_Enum.FighterBadge => 50,
        Resources_Enum.WeaponPart => 100,
        Resources_Enum.Plaster => 10,
        _ => 0,
    };
}
