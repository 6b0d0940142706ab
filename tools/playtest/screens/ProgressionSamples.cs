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
}
