using Valquor.Game.Managers.WeaponDamageManager;
namespace Valquor.Game;

/// <summary>
/// The track of weapons that unlock with the levels, and how far the player is along it towards the next one. Nothing is stored:
/// it is worked out again from the weapon table and the last played level.
/// </summary>
public sealed class LootboxItemManager : Utilities.SingletonBehaviour<LootboxItemManager>
{
    private const string IconFolder = "Item Icons/";

    public List<WeaponData> orderedWeaponList = [];
    public List<WeaponData> copyWeaponList = [];
    public int nextRewardIndex = -1;
    public int lastRewardUnlockLevel;
    public int nextRewardUnlockLevel = -1;
    public int progress = 100;
    public WeaponData? NextWeaponData;

#pragma warning disable IDE1006 // a published name, kept as it is
    private LootboxItemViewModel? viewModel;
#pragma warning restore IDE1006

    /// <summary>Builds the track, and remembers the level at which the last weapon already reached became available.</summary>
    public void Initialize()
    {
        copyWeaponList = [.. WeaponUpgradeManager.Instance.GetAllWeapons.OrderBy(weapon => weapon.AvailableMinLevel)];
        orderedWeaponList = [.. copyWeaponList.Where(weapon => !weapon.IsBundleItem && !weapon.IsSubscriptionItem)];
        var level = Models.PlayerData.LastPlayedLevel;
        foreach (var weapon in orderedWeaponList.TakeWhile(weapon => weapon.AvailableMinLevel <= level))
        {
            lastRewardUnlockLevel = weapon.AvailableMinLevel;
        }
    }

    public void ResetView()
    {
        nextRewardIndex = -1;
        nextRewardUnlockLevel = -1;
        progress = 100;
        Initialize();
    }

    /// <summary>True once the last weapon of the track lies behind the player.</summary>
    public bool IsRewardsFinished() => orderedWeaponList.Count == 0 || orderedWeaponList[^1].AvailableMinLevel < Models.PlayerData.LastPlayedLevel;

    /// <summary>Works out the progress towards the next weapon and has the popup show it.</summary>
    public void CalculateProgress()
    {
        viewModel ??= UIModule.Get<LootboxItemViewModel>();
        if (progress == 100)
        {
            ChooseNextWeapon();
        }

        if (NextWeaponData is null || nextRewardIndex < 0 || nextRewardIndex >= orderedWeaponList.Count)
        {
            viewModel?.Close(null);
            return;
        }

        var level = Models.PlayerData.LastPlayedLevel;
        var span = nextRewardUnlockLevel - lastRewardUnlockLevel;
        progress = span == 0 ? 100 : (int)((double)(level - lastRewardUnlockLevel) / span * 100);
        if (progress == 100)
        {
            lastRewardUnlockLevel = level;
        }

        viewModel?.UpdateRewardProgress(progress);
        viewModel?.Model.SetValues(NextWeaponData);
    }

    private void ChooseNextWeapon()
    {
        progress = 0;
        nextRewardIndex = -1;
        NextWeaponData = null;
        var level = Models.PlayerData.LastPlayedLevel;
        foreach (var weapon in orderedWeaponList)
        {
            nextRewardIndex++;
            if (weapon.AvailableMinLevel >= level)
            {
                (nextRewardUnlockLevel, NextWeaponData) = (weapon.AvailableMinLevel, weapon);
                break;
            }
        }

        if (NextWeaponData is { } next && viewModel?.Model is { } model)
        {
            model.rewardWeapon = next;
            model.SetReward(Resources.Expect<Sprite>(IconFolder + next.ItemIcon), next.Name);
        }
    }
}
