/*
 * Advances the opponents, kept at index 1 and up in raceUserDatas, and settles the race against
 * the player when one of them finishes or the time has run out. While the game runs,
 * StartUpdateFakePlayers starts a ticker that schedules delayed level-ups; after a restart,
 * ApplyOfflineProgressAndMaybeEnd plays the missed ticks in a loop. Both paths record a loss
 * through PendingLoseKey. The finish line and the tick length come from TargetLevel and
 * TargetMinute, so CalculateTargets has to run first.
 */
using System.Globalization;

namespace Valquor.Game;

/// <summary>The opponents' movement through time: the ticker, the catch-up after the game was closed, and the rubber band.</summary>
public sealed partial class GloriousVuvazuManager
{
#pragma warning disable IDE1006 // a published name, kept as it is
    /// <summary>
    /// Static, so a manager made anew in the same process does not replay the absence.
    /// </summary>
    private static bool s_OfflineAppliedThisSession;
#pragma warning restore IDE1006

    private Routine? _ticker;
    public List<Routine> _pendingLevelUps = [];
    /// <summary>
    /// Raised at each stop. A delayed level-up carries the value it was started with and gives up
    /// once the two differ.
    /// </summary>
    public int _fakeUpdateEpoch;

    /// <summary>
    /// The time limit split into one period fewer than the levels to complete: 3 levels in 10
    /// minutes give 600 / 2 = 300 seconds. The lower bound of 1 keeps a one-level target from
    /// dividing by zero.
    /// </summary>
    public float GetUpdateTimeSeconds() => TargetMinute * 60f / Math.Max(TargetLevel - 1, 1);

    public bool AnyFakeReachedTarget()
    {
        // Index 0 is the player, who does not count here.
        for (var i = 1; i < raceUserDatas.Count; i++)
        {
            if (raceUserDatas[i].CompletedLevelsInRace >= TargetLevel)
                return true;
        }

        return false;
    }

    public void StartUpdateFakePlayers()
    {
        // Stopping first leaves a single ticker running, however often this is called.
        StopUpdateFakePlayers();
        // An existing time stays, so a resumed race keeps its last tick; StartRace deletes the key
        // to get a fresh one.
        if (!Preferences.Has(LastFakeTickTimeKey))
            WriteTime(LastFakeTickTimeKey, LocalNow);
        _ticker = StartRoutine(UpdateFakePlayerDatas());
    }

    public void StopUpdateFakePlayers()
    {
        _ticker?.Stop();
        _ticker = null;
        foreach (var pending in _pendingLevelUps)
            pending.Stop();
        _pendingLevelUps.Clear();
        _fakeUpdateEpoch++;
    }

    public IEnumerator<Wait> UpdateFakePlayerDatas()
    {
        // Read once, so a change of targets reaches the ticker only when it is started again.
        var period = GetUpdateTimeSeconds();
        while (true)
        {
            yield return Wait.Seconds(period);
            // The player's finish is checked before the opponents', so if both are there at the
            // same tick no loss is recorded.
            if (Preferences.GetInt(RaceStateKey) == 1 && GetMainPlayerCompletedLive() >= TargetLevel)
            {
                StopTickerFromInside();
                yield break;
            }

            if (AnyFakeReachedTarget())
            {
                FreezeMainPlayerCompletedSnapshot();
                Preferences.SetInt(PendingLoseKey, 1);
                StopTickerFromInside();
                if (UIManager.Instance?.mapView is { } map && map.SceneObject.IsActive && map.Enabled)
                    UIModule.Get<GloriousVuvazuViewModel>()?.Open(null);
                yield break;
            }

            IncreaseFakePlayersLevel();
            WriteTime(LastFakeTickTimeKey, LocalNow);
        }
    }

    // The ticker ends itself: its pending level-ups stop and lose their epoch, as at any stop.
    private void StopTickerFromInside()
    {
        // Cleared first, so that StopUpdateFakePlayers does not stop the routine that is calling
        // it; the caller's yield break ends it.
        _ticker = null;
        StopUpdateFakePlayers();
    }

    public void IncreaseFakePlayersLevel()
    {
        if (AnyFakeReachedTarget())
            return;
        var epoch = _fakeUpdateEpoch;
        for (var i = 1; i < raceUserDatas.Count; i++)
        {
            // An opponent with noAds climbs at every tick, the others on one draw out of two.
            if (raceUserDatas[i].noAds || Rng.Range(0, 2) == 0)
                _pendingLevelUps.Add(StartRoutine(IncreasePlayerLevel(i, epoch)));
        }
    }

    public IEnumerator<Wait> IncreasePlayerLevel(int playerIndex, int epoch)
    {
        // The random delay spreads one tick's level-ups over ten seconds instead of moving the
        // opponents together.
        yield return Wait.Seconds(Rng.Range(0f, 10f));
        // The race may have stopped or been decided during the wait, so everything is checked
        // again before the level goes up.
        if (epoch != _fakeUpdateEpoch)
            yield break;
        if (Preferences.GetInt(RaceStateKey) == 1 && GetMainPlayerCompletedLive() >= TargetLevel)
            yield break;
        if (AnyFakeReachedTarget() || playerIndex >= raceUserDatas.Count)
            yield break;
        raceUserDatas[playerIndex].currentLevel++;
        SavePlayerData();
        if (AnyFakeReachedTarget())
        {
            FreezeMainPlayerCompletedSnapshot();
            Preferences.SetInt(PendingLoseKey, 1);
            // This routine is itself on the pending list, so the stop comes after the saving.
            StopUpdateFakePlayers();
        }
    }

    public void ApplyOfflineProgressAndMaybeEnd()
    {
        if (s_OfflineAppliedThisSession || IsThrottled(LastOfflineApplyUtcKey, 1))
            return;
        // Set before the checks below, so a call that finds nothing to catch up also uses up the
        // session's one run.
        s_OfflineAppliedThisSession = true;
        StampNow(LastOfflineApplyUtcKey);
        if (Preferences.GetInt(RaceStateKey) == 1 && GetMainPlayerCompletedLive() >= TargetLevel)
        {
            StopUpdateFakePlayers();
            return;
        }

        if (ReadTime(RaceEndTimeKey) is not { } end)
            return;
        // With no tick stored, the race's start is worked out from its end and its length.
        var from = ReadTime(LastFakeTickTimeKey) ?? end.AddMinutes(-TargetMinute);
        var now = LocalNow;
        if (now >= end)
        {
            // Ticks count only up to the race's end, however much later the game is opened.
            var ticks = ComputeOfflineTickCount(from, end);
            if (ticks >= 1)
            {
                AdvanceFakePlayersNTicks(ticks);
                WriteTime(LastFakeTickTimeKey, end);
                if (AnyFakeReachedTarget())
                    FreezeMainPlayerCompletedSnapshot();
            }

            // Time has run out with the player short of the target, so the race is lost even if no
            // opponent finished.
            Preferences.SetInt(PendingLoseKey, 1);
            StopUpdateFakePlayers();
            return;
        }

        var count = ComputeOfflineTickCount(from, now);
        // With no whole period gone by, the stored time stays, so the part already waited still
        // counts later.
        if (count < 1)
            return;
        var reached = AdvanceFakePlayersNTicks(count);
        WriteTime(LastFakeTickTimeKey, now);
        if (reached || AnyFakeReachedTarget())
        {
            FreezeMainPlayerCompletedSnapshot();
            Preferences.SetInt(PendingLoseKey, 1);
            StopUpdateFakePlayers();
        }
    }

    public int ComputeOfflineTickCount(DateTimeOffset from, DateTimeOffset to)
    {
        var elapsed = (to - from).TotalSeconds;
        if (elapsed <= 0)
            return 0;
        // Only whole periods count: 700 seconds at a period of 300 give 2 ticks.
        return (int)MathF.Floor((float)(elapsed / GetUpdateTimeSeconds()));
    }

    public bool AdvanceFakePlayersNTicks(int ticks)
    {
        var reached = false;
        // Ends at the first finisher, so later ticks cannot bring in a second one; the save
        // follows once for the whole run.
        for (var i = 0; i < ticks && !reached; i++)
            reached = AdvanceOneOfflineTick();
        SavePlayerData();
        return reached || AnyFakeReachedTarget();
    }

    public bool AdvanceOneOfflineTick()
    {
        // Same odds as the live ticker, without the delay. Opponents move in index order, so the
        // lower index wins when two could finish in one tick.
        for (var i = 1; i < raceUserDatas.Count; i++)
        {
            if ((raceUserDatas[i].noAds || Rng.Range(0, 2) == 0) && TryOfflineIncrementAndWin(i))
                return true;
        }

        return false;
    }

    public bool TryOfflineIncrementAndWin(int idx)
    {
        raceUserDatas[idx].currentLevel++;
        if (raceUserDatas[idx].CompletedLevelsInRace < TargetLevel)
            return false;
        FreezeMainPlayerCompletedSnapshot();
        return true;
    }

    /// <summary>Whether the stored time lies less than the given minutes back; a stamp in the future throttles until a minute after it.</summary>
    public bool IsThrottled(string key, int minutes) =>
        ReadTime(key) is { } stamp && Clock.UtcNow - stamp.UtcDateTime < TimeSpan.FromMinutes(minutes);

    public void StampNow(string key) => WriteTime(key, new DateTimeOffset(Clock.UtcNow, TimeSpan.Zero));

    /// <summary>While the player leads, one or two opponents (the same for the whole race) are pulled up to one level behind.</summary>
    public void BumpRandomFakesToOneBehindMainIfLeading()
    {
        if (IsThrottled(LastBumpUtcKey, 1))
            return;
        // The draw below uses the indices 1 to 4, so it needs the player and four opponents.
        if (raceUserDatas.Count < 5)
            return;
        var c = GetMainPlayerCompletedForUI();
        if (c <= 0 || raceUserDatas.Skip(1).Any(user => user.CompletedLevelsInRace > c))
            return;
        // One behind the player and always short of the finish: 5 completed levels give 4, and 1
        // gives 0.
        var b = Math.Min(c >= 2 ? c - 1 : 0, TargetLevel - 1);
        // Unreadable or out-of-range entries are dropped; if none is left, new opponents are
        // drawn.
        var chosen = Preferences.GetString(BumpedFakeIndicesKey).Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(part => int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) ? index : -1)
            .Where(index => index is >= 1 and <= 4).Distinct().ToList();
        if (chosen.Count == 0)
        {
            var order = new List<int> { 1, 2, 3, 4 };
            for (var i = 0; i < order.Count; i++)
            {
                // Swapping with a random place from i onward shuffles the four indices evenly.
                var j = Rng.Range(i, order.Count);
                (order[i], order[j]) = (order[j], order[i]);
            }

            chosen = [.. order.Take(Rng.Range(1, 3)).Order()];
            Preferences.SetString(BumpedFakeIndicesKey, string.Join(",", chosen));
        }

        var changed = false;
        foreach (var index in chosen.Where(index => index < raceUserDatas.Count))
        {
            var user = raceUserDatas[index];
            // Opponents are only raised, never pulled back. Levels count from raceStartLevel, so 4
            // completed from a start of 20 means level 24.
            if (user.currentLevel < b + user.raceStartLevel)
            {
                user.currentLevel = b + user.raceStartLevel;
                changed = true;
            }
        }

        if (changed)
            SavePlayerData();
        StampNow(LastBumpUtcKey);
    }

    /// <summary>
    /// Tells whether the player's win may stand; on false the loss has already been recorded. Only
    /// 18-minute races from race level 3 up are ever refused.
    /// </summary>
    public bool HandleWinAttempt(DateTimeOffset targetTime)
    {
        if (TargetMinute != 18 || CurrentRaceLevel < 3)
            return true;
        // The count is kept per race level and only read here.
        var n = Preferences.GetInt(GS18AttemptCountPrefix + CurrentRaceLevel.ToString(CultureInfo.InvariantCulture), 0);
        var remaining = (targetTime - LocalNow).TotalSeconds;
        if (remaining <= 0)
        {
            Preferences.SetInt(PendingLoseKey, 1);
            StopUpdateFakePlayers();
            return false;
        }

        var lastMinute = remaining is > 0 and <= 60;
        if (n <= 1)
            return true;
        // At a count of 2, a win in the last minute is always turned into a loss; an earlier one
        // stands.
        if (n == 2)
        {
            if (!lastMinute)
                return true;
            ForceLoseByPushingRandomFakeToFinish();
            return false;
        }

        // From a count of 3 on, a last-minute win is lost in about three cases out of ten.
        if (lastMinute && Rng.Range(0f, 1f) <= 0.3f)
        {
            ForceLoseByPushingRandomFakeToFinish();
            return false;
        }

        return true;
    }

    public void ForceLoseByPushingRandomFakeToFinish()
    {
        var open = raceUserDatas.Skip(1).Where(user => user.CompletedLevelsInRace < TargetLevel).ToList();
        if (open.Count > 0)
        {
            var user = open[Rng.Range(0, open.Count)];
            user.currentLevel = TargetLevel + user.raceStartLevel;
            SavePlayerData();
        }

        // The loss is recorded even when no opponent was left to push.
        Preferences.SetInt(PendingLoseKey, 1);
        StopUpdateFakePlayers();
    }
}
