/*
 * Holds the character list and the equipped choice, and carries out upgrades on them. Creation
 * fills an empty list from the catalogue, loads the stored state of the listed characters, then
 * the equipped key, and grants the default character if it is not owned. Equipping writes the key
 * back through Save. An upgrade raises and stores the level, sends the amounts spent as resource
 * events, then informs listeners, analytics and the battle pass.
 */
using KorvantaGames.Ferrick;
using KorvantaGames.Ferrick.Utilities;

namespace Valquor.Game.Managers.CharacterUpgradeManager;

/// <summary>Keeps the player's characters: which one plays, what is owned, and the upgrades with the amounts the shop decides.</summary>
public class CharacterUpgradeManager : SingletonBehaviour<CharacterUpgradeManager>
{
    /// <summary>The dotted capital İ is part of the stored key.</summary>
    public const string EquippedKey = "EQU\u0130PPED_CHARACTER_DATA";

    public CharacterData? ActiveCharacter;
    public List<CharacterData> AllCharacters = [];
    public CharacterData DefaultCharacter = null!;
    public Image? healthbarImage;

    public static event Action<CharacterData>? CharacterUpgradedData;

    protected override void OnCreated()
    {
        if (AllCharacters.Count == 0 && KVGUtility.LoadConfig<CharacterCatalogue>() is { } catalogue)
        {
            // The list is copied but its characters are not: changing a character here changes the
            // catalogue's object too.
            AllCharacters = [.. catalogue.AllCharacters];
            DefaultCharacter = catalogue.DefaultCharacter;
        }

        // Must come before the ownership check below, which relies on the loaded flag. Purchase
        // also saves the level and skin, so on a character not yet loaded it would write level 0
        // over the stored one.
        foreach (var character in AllCharacters)
            character.Load();
        Load();
        // False keeps this automatic grant from counting towards the BuyCharacter mission.
        if (DefaultCharacter != null && !DefaultCharacter.IsPurchased())
            DefaultCharacter.Purchase(false);
        ChangeHealthbarCharacterIcon();
    }

    public CharacterData TakeCurrentCharacterData() => ActiveCharacter ?? DefaultCharacter;

    /// <summary>The price of the character's next level, read from its own table; none at the top.</summary>
    public CharacterUpgradeData? TakeCostData(CharacterData data) =>
        data.CharacterSettings.CharacterData.GetValueOrDefault(data._level + 1);

    public CharacterUpgradeData? GetNextData(CharacterData data) => data.CharacterSettings.CharacterData.GetValueOrDefault(data._level + 1);

    /// <summary>
    /// The empty table is handled first because MaxLevel gives 0 for it, and looking up level 0
    /// would then throw.
    /// </summary>
    public CharacterUpgradeData? GetMaxData(CharacterData data) =>
        data.CharacterSettings.CharacterData.Count == 0 ? null : data.CharacterSettings.CharacterData[data.CharacterSettings.MaxLevel()];

    public void EquipCharacter(CharacterData data)
    {
        ActiveCharacter = data;
        Save();
        ChangeHealthbarCharacterIcon();
    }

    public bool IsEquipped(CharacterData data) => data == TakeCurrentCharacterData();

    /// <summary>
    /// The caller decides the amounts and passes them as positive numbers; each is raised negated,
    /// so 500 money goes out as -500.
    /// </summary>
    public void UpgradeCharacterData(CharacterData data, int spendMoney, int spendFighterBadge, int spendGold, int spendFreeCard, string upgradeTypeString)
    {
        var newLevel = data._level + 1;
        // SetLevel caps the level at the table's top and saves it before any event is raised, so
        // handlers already see the upgraded character.
        data.SetLevel(newLevel);
        GameEventsManager.ResourceGet.Raise((Resources_Enum.Money, -spendMoney));
        GameEventsManager.ResourceGet.Raise((Resources_Enum.FighterBadge, -spendFighterBadge));
        GameEventsManager.ResourceGet.Raise((Resources_Enum.Gold, -spendGold));
        GameEventsManager.ResourceGet.Raise((Resources_Enum.FreeUpgradeCard, -spendFreeCard));
        CharacterUpgradedData?.Invoke(TakeCurrentCharacterData());
        SendFirebaseEvent(data, newLevel, upgradeTypeString);
        CheckCharacterUpgradeBattlePassMission(data);
    }

    public static void SendFirebaseEvent(CharacterData characterData, int level, string upgradeTypeString) =>
        EconomyAnalytics.Send("UpgradeCharacter", new()
        {
            ["Level_Name"] = Models.PlayerData.LastPlayedLevel + 1,
            ["Character_Name"] = characterData.CharacterType.ToString(),
            ["Upgrade_Type"] = upgradeTypeString,
            ["Character_Level"] = level,
        });

    /// <summary>The mission advances only while one and the same character keeps being upgraded.</summary>
    public void CheckCharacterUpgradeBattlePassMission(CharacterData data)
    {
        var missionCount = Preferences.GetInt(BattlePassMission.UpgradeCharacter + "CompletedCount");
        var key = "BattlePass_" + data.SaveKey;
        var count = Preferences.GetInt(key) + 1;
        Preferences.SetInt(key, count);
        // The count is kept per character and compared with one shared mission count. If that is
        // 2, a character whose count rises to 2 adds nothing, and its next upgrade, 3, advances
        // the mission.
        if (count > missionCount)
            BattlePassManager.Instance.AddMissionRequirement(BattlePassMission.UpgradeCharacter);
    }

    public void TryPurchaseCharacterWithRewarded(CharacterData data, Action? action) =>
        GameManager.Instance.ShowRewardedVideo(
            () =>
            {
                // Ownership is saved before the caller's action runs, so the action can already
                // rely on it.
                data.Purchase(true);
                action?.Invoke();
            },
            null,
            "UnlockCharacter-" + data.CharacterType,
            false);

    public bool IsUpgradeExist()
    {
        var balances = ResourcesManager.Instance.ResourcesList;
        foreach (var character in AllCharacters)
        {
            if (!character.IsPurchased())
                continue;
            // A character at its top level has no cost entry and is passed over; the first
            // affordable upgrade ends the search.
            if (TakeCostData(character) is { } cost && IsAffordable(cost, balances))
                return true;
        }

        return false;
    }

    /// <summary>
    /// IsMax reloads the character from the preferences, so it comes first and the cost is then
    /// looked up for the stored level.
    /// </summary>
    public bool CanUpgrade(CharacterData data) =>
        !data.IsMax() && TakeCostData(data) is { } cost && IsAffordable(cost, ResourcesManager.Instance.ResourcesList);

    /// <summary>
    /// An equipped character can stop being owned, for example by a refund or a lapsed weekly pass;
    /// the default character then takes its place.
    /// </summary>
    public void CheckSelectedCharacterInInventory()
    {
        if (TakeCurrentCharacterData().IsPurchased())
        {
            Save();
            return;
        }

        ActiveCharacter = DefaultCharacter;
        Save();
        ChangeHealthbarCharacterIcon();
    }

    public void ChangeHealthbarCharacterIcon()
    {
        // The character is checked as well as the image, since it is null when neither an active
        // nor a default character is set.
        if (healthbarImage != null && TakeCurrentCharacterData() is { } active)
            healthbarImage.Sprite = Resources.Expect<Sprite>("CharacterIcons/HealthBar/" + active.ItemIcon);
    }

    public Sprite? GetCurrentCharacterPhotoSprite() =>
        Resources.Expect<Sprite>("CharacterIcons/Button/" + TakeCurrentCharacterData().CharacterType);

    public static void OnCharacterPurchased(Resources_Enum resource, int amount) => GameEventsManager.ResourceGet.Raise((resource, amount));

    /// <summary>
    /// Needs AllCharacters to be filled already: a key that matches no listed character, such as
    /// that of a removed one, selects the default.
    /// </summary>
    public void Load()
    {
        var key = Preferences.GetString(EquippedKey, DefaultCharacter?.SaveKey ?? "");
        ActiveCharacter = AllCharacters.FirstOrDefault(character => character.SaveKey == key) ?? DefaultCharacter;
    }

    /// <summary>
    /// Stores only the save key, and the default character's key when none is active.
    /// </summary>
    public void Save() => Preferences.SetString(EquippedKey, TakeCurrentCharacterData().SaveKey);

    /// <summary>
    /// There are two ways to pay: money and badges together, or gold alone. For a cost of 100
    /// money, 5 badges or 20 gold, balances of 100, 4 and 20 pass through the gold, while 100, 4
    /// and 19 do not.
    /// </summary>
    private static bool IsAffordable(CharacterUpgradeData cost, IReadOnlyDictionary<Resources_Enum, int> balances) =>
        (balances[Resources_Enum.Money] >= cost.MoneyCost && balances[Resources_Enum.FighterBadge] >= cost.FighterBadgeCost)
        || balances[Resources_Enum.Gold] >= cost.UpgradeGoldPrice;
}
