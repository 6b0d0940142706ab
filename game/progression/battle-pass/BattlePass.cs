using Valquor.Game.Managers.WeaponDamageManager;

namespace Valquor.Game;

/// <summary>The kinds of event that earn stars. The names are part of the saved keys ("KillCompletedCount").</summary>
public enum BattlePassMission
{
    HeadShot = 0,
    Kill = 1,
    Trap = 2,
    Explosion = 3,
    UpgradeVuvazu = 4,
    UpgradePistol = 5,
    CompleteLevels = 6,
    BuyCharacter = 7,
    UpgradeCharacter = 8,
}

public enum BattlePassReward
{
    Resource = 0,
    PistolSkin = 1,
    VuvazuSkin = 2,
}

/// <summary>A mission of the pass, whose goal and pay grow with each completion; also the record of one completion.</summary>
public sealed class BattlePass
{
    public string MissionText = "";
    public BattlePassMission mission;
    public int defaultMissionRequirement;
    public int IncreaseMissionRequirementPerLevel;
    public int defaultStarReward;
    public int IncreaseStarPerLevel;
    public DateTime completedTime;
    public int completedStar;
    public int completedMissionRequirement;

    public int Goal(int level) => defaultMissionRequirement + (level * IncreaseMissionRequirementPerLevel);

    public int Stars(int level) => defaultStarReward + (level * IncreaseStarPerLevel);
}

/// <summary>One reward of a tier: a currency, or a weapon skin that pays a currency instead once it is owned.</summary>
public sealed class BattlePassRewardData
{
    public BattlePassReward battlePassReward;
    public Resources_Enum resourceType;
    public int ResourceSize;
    public WeaponData? pistolWeaponData;
    public int PistolSkinIndex;
    public Resources_Enum SpareResourceForPistol;
    public int SpareResourceSizeForPistol;
    public WeaponData? vuvazuWeaponData;
    public int VuvazuSkinIndex;
    public Resources_Enum SpareResourceForVuvazu;
    public int SpareResourceSizeForVuvazu;
}

/// <summary>One tier of the pass: the stars that reach it, and what its free and premium claims grant.</summary>
public sealed class BattlePassRewardContainer
{
    public int Treshold;
    public Sprite? FreeIcon;
    public Sprite? PremiumIcon;
    public List<BattlePassRewardData> FreeRewards = [];
    public List<BattlePassRewardData> PremiumRewards = [];
    public int LevelNumberOnRewardsList;
}
