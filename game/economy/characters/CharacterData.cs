namespace Valquor.Game.Managers.CharacterUpgradeManager;

/// <summary>Which playable character; the name also picks the model, its icons and its skins.</summary>
public enum CharacterTypes
{
    CharacterDefault = 0,
    Character1 = 1,
    Character2 = 2,
    Character3 = 3,
    Character4 = 4,
    Character5 = 5,
    Character6 = 6,
    Character7 = 7,
    Character8 = 8,
    Character9 = 9,
}

/// <summary>
/// One playable character of the catalogue: price, unlock level, skins and upgrade table. Its level, ownership and skin are kept in
/// the preferences under keys made from its save key.
/// </summary>
public class CharacterData : ShopItemData
{
    public CharacterSettings CharacterSettings = new();
    public bool EditSaveKey;
    public string SaveKey = "";
    public CharacterTypes CharacterType;
    public string Name = "";
    public int _level;

    public int Health => CharacterSettings.Health(_level);

    public Color Color => CharacterSettings.Color(_level);

    public int CurrentLevel => _level;

    public string GetSaveKey => SaveKey;

    protected override string StoredKey => SaveKey;

    protected override string PictureFolder => $"Character/{CharacterType}";

    public CharacterUpgradeData TakeCurrentUpgradeData() => CharacterSettings.CharacterData[_level];

    public CharacterUpgradeData TakeUpgradeData(int levelIndex) => CharacterSettings.CharacterData[levelIndex];

    public override void Load()
    {
        _level = Preferences.GetInt("Upgraded_Character" + SaveKey);
        base.Load();
    }

    public override void Save()
    {
        Preferences.SetInt("Upgraded_Character" + SaveKey, _level);
        base.Save();
    }

    public void SetLevel(int level)
    {
        _level = Math.Min(level, CharacterSettings.MaxLevel());
        Save();
    }

    /// <summary>Reads the stored state first, so a level changed elsewhere counts.</summary>
    public bool IsMax()
    {
        Load();
        return _level >= CharacterSettings.MaxLevel();
    }

    public void Purchase(bool applyBattlePass)
    {
        _isPurchased = true;
        if (applyBattlePass)
            BattlePassManager.Instance.AddMissionRequirement(BattlePassMission.BuyCharacter);
        Save();
    }
}
