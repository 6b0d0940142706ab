using Valquor.Game;

namespace Valquor.Playtest;

/// <summary>The screens that show progress between levels, opened with believable data.</summary>
internal static class ProgressionSamples
{
    /// <summary>Two levels after the last unlock, on the way to the next weapon.</summary>
    [ScreenSample("WeaponUnlock", LastPlayedLevel = 7)]
    private static void WeaponUnlock(Session session)
    {
        var manager = LootboxItemManager.Instance;
        manager.ResetView();
        var track = manager.orderedWeaponList;
        var gap = track.Zip(track.Skip(1)).FirstOrDefault(pair => pair.Second.AvailableMinLevel - pair.First.AvailableMinLevel >= 3);
        if (gap.First is not null)
        {
            Valquor.Game.Models.PlayerData.LastPlayedLevel = gap.First.AvailableMinLevel + 1;
            manager.ResetView();
        }

        UIModule.Get<LootboxItemViewModel>()!.Open(null);
        LootboxItemManager.Instance.CalculateProgress();
        session.Wait(3f);
    }

    /// <summary>The next weapon reached: claim it, or lose it.</summary>
    [ScreenSample("WeaponUnlockReached", LastPlayedLevel = 12)]
    private static void WeaponUnlockReached(Session session)
    {
        var manager = LootboxItemManager.Instance;
        manager.ResetView();
        var next = manager.orderedWeaponList.FirstOrDefault(weapon => weapon.AvailableMinLevel > 0);
        if (next is not null)
        {
            Valquor.Game.Models.PlayerData.LastPlayedLevel = next.AvailableMinLevel;
        }

        UIModule.Get<LootboxItemViewModel>()!.Open(null);
        manager.CalculateProgress();
        session.Wait(4f);
    }

    /// <summary>The box filled by the level just won: it fills up, bursts open and shows its gold.</summary>
    [ScreenSample("LootBox", LastPlayedLevel = 12)]
    private static void LootBox(Session session)
    {
        var (_, after, box) = Valquor.Game.Managers.LootBoxManager.Instance.GetLootBoxProgress(12);
        var popup = UIModule.Get<LootBoxViewModel>()!;
        popup.Model.rewardedLootBox = box;
        popup.Model.RewardId.Value = box?.rewardId ?? "";
        popup.Model.ShowAdContainer.Value = true;
        popup.Model.CanWatchAd.Value = true;
        popup.Open(null);
        popup.Model.FillPercentage.Value = after;
        session.Wait(4f);
    }

    /// <summary>Some way into the pass: a few tiers reached, the first claimed on the free track.</summary>
    [ScreenSample("BattlePass", LastPlayedLevel = 9)]
    private static void BattlePass(Session session)
    {
        Preferences.SetInt(BattlePassManager.StarKey, 40);
        BattlePassManager.Instance.SaveFreeRewardClaim(0);
        UIModule.Get<BattlePassViewModel>()!.Open(null);
        session.Wait(1.5f);
    }

    /// <summary>The missions tab, with one mission just completed.</summary>
    [ScreenSample("BattlePassMissions", LastPlayedLevel = 9)]
    private static void BattlePassMissions(Session session)
    {
        for (var i = 0; i < 12; i++)
            BattlePassManager.Instance.AddMissionRequirement(BattlePassMission.Kill);
        Preferences.SetInt(BattlePassManager.CountKey(BattlePassMission.CompleteLevels), 1);
        var model = UIModule.Get<BattlePassViewModel>()!;
        model.Open(null);
        session.Wait(1f);
        model.OnMissionsButtonClick();
        session.Wait(1f);
    }

    /// <summary>The pass's offer.</summary>
    [ScreenSample("BattlePassOffer", LastPlayedLevel = 9)]
    private static void BattlePassOffer(Session session)
    {
        var model = UIModule.Get<BattlePassViewModel>()!;
        model.Open(null);
        session.Wait(1f);

        // The pass lies under its purchase panel; only the panel is judged.
        ScreenCheck.MarkStage();
        model.InitializePurchasePopup();
        session.Wait(1f);
    }

    /// <summary>Two achievements ready to collect, the rest on their way.</summary>
    [ScreenSample("Achievements", LastPlayedLevel = 14)]
    private static void Achievements(Session session)
    {
        Preferences.SetInt(AchievementManager.CountKey(AchievementType.TotalKill), 31);
        Preferences.SetInt(AchievementManager.CountKey(AchievementType.Trap), 5);
        Preferences.SetInt(AchievementManager.CountKey(AchievementType.HeadShot), 6);
        Preferences.SetInt(AchievementManager.StepKey(AchievementType.HeadShot), 2);
        Preferences.SetInt(AchievementManager.CountKey(AchievementType.BasicEnemyKill), 9);
        UIModule.Get<AchievementViewModel>()!.Open(null);
        session.Wait(1.5f);
    }

    /// <summary>The kill mission ready to claim, the others on their way.</summary>
    [ScreenSample("Missions", LastPlayedLevel = 11)]
    private static void Missions(Session session)
    {
        Valquor.Game.Models.PlayerData.ArrowDeadCount = 14;
        Valquor.Game.Models.PlayerData.ArrowHeadShotCount = 3;
        Valquor.Game.Models.PlayerData.ArrowExplosionShotCount = 1;
        UIModule.Get<MissionViewModel>()!.Open(null);
        session.Wait(1.5f);
    }

    /// <summary>The first reward of the day taken, the second next; seven videos towards the chest.</summary>
    [ScreenSample("DailyRewards", LastPlayedLevel = 8)]
    private static void DailyRewards(Session session)
    {
        Preferences.SetInt(RewardItem.LastClaimedKey, 0);
        Preferences.SetInt(Valquor.Game.ViewModels.DailyRewardViewModel.VideoCountKey, 7);
        UIModule.Get<Valquor.Game.ViewModels.DailyRewardViewModel>()!.Open(null);
        session.Wait(1.5f);
    }

    /// <summary>Ten videos watched: the chest opens and shows its first card.</summary>
    [ScreenSample("DailyChest", LastPlayedLevel = 8)]
    private static void DailyChest(Session session)
    {
        Preferences.SetInt(Valquor.Game.ViewModels.DailyRewardViewModel.VideoCountKey, 10);
        var daily = UIModule.Get<Valquor.Game.ViewModels.DailyRewardViewModel>()!;
        daily.Open(null);
        session.Wait(1f);
        daily.OnRewardedCountClaimClicked();
        session.Wait(4f);
    }

    /// <summary>Ten videos watched: the chest shakes and throws its lid open.</summary>
    [ScreenSample("DailyChestOpening", LastPlayedLevel = 8)]
    private static void DailyChestOpening(Session session)
    {
        Preferences.SetInt(Valquor.Game.ViewModels.DailyRewardViewModel.VideoCountKey, 10);
        var daily = UIModule.Get<Valquor.Game.ViewModels.DailyRewardViewModel>()!;
        daily.Open(null);
        session.Wait(1f);
        daily.OnRewardedCountClaimClicked();
        session.Wait(1.2f);
    }

    /// <summary>A mission of the pass completed in play: its banner slides onto the top bar.</summary>
    [ScreenSample("BattlePassBanner", LastPlayedLevel = 6)]
    private static void BattlePassBanner(Session session)
    {
        for (var i = 0; i < 10; i++)
            BattlePassManager.Instance.AddMissionRequirement(BattlePassMission.Kill);
        session.Wait(1f);
    }
}
