using System.Text.Json;
using Valquor.Game.Managers;

namespace Valquor.Game.Managers;

/// <summary>Which catalogue entry is played as which level, how the game loops after the last one, and how a path choice reorders it.</summary>
public sealed partial class LevelManager
{
    private const int LastReorderedLevel = 92;
    private const string ReachBossText = "Reach boss level, kill more dangerous enemies and claim rewards.";

    /// <summary>The catalogue, kept sorted by order.</summary>
    public List<LevelList> levelList = [];

    /// <summary>How many levels are played in order before the game loops.</summary>
    public int DefaultLevelCount;
    public int prevLevelIndex;
    public bool decreasedOrder;
    public List<string> levelNameList = [];
    public List<string> loopedLevelNameList = [];
    public List<LoopLevelList> loopLevelList = [];

    private static int Played => Models.PlayerData.LastPlayedLevel;

    private int MaxOrder => levelList.Count == 0 ? 0 : levelList.Max(static entry => entry.order);

    public static int GetUpdatedBackgroundIndex(int orderIndex) => orderIndex switch
    {
        <= 30 => 101,
        <= 45 => 102,
        <= 60 => 103,
        <= 74 => 104,
        <= 83 => 105,
        _ => 106,
    };

    public static int GetLoopNumber(int level, int initialLevels, int loopLevels) =>
        level < initialLevels ? 0 : (Div(level - initialLevels, loopLevels) + 1);

    public static int GetLevelInLoop(int level, int initialLevels, int loopLevels) =>
        level < initialLevels ? level + 1 : (Mod(level - initialLevels, loopLevels) + 1);

    public int GetLoopNumberFromOut() => Played + 1 <= DefaultLevelCount ? 0 : Div(Played - DefaultLevelCount, MaxOrder) + 1;

    public int GetLevelInLoopFromOut() => Played + 1 <= DefaultLevelCount ? Played + 1 : Mod(Played - DefaultLevelCount, MaxOrder) + 1;

    public int GetLevelInLoopFromOutByLevel(int level) => level <= DefaultLevelCount ? level : Mod(level - DefaultLevelCount - 1, MaxOrder) + 1;

    public int GetLevelNumberFromOrder(int order)
    {
        var loop = GetLoopNumberFromOut();
        return loop <= 0 ? order : order + DefaultLevelCount + (MaxOrder * (loop - 1));
    }

    public void ReorderLevels() => levelList = [.. levelList.OrderBy(static entry => entry.order)];

    /// <summary>Once the player reaches the loop, the first two levels leave it: every order drops by 2.</summary>
    public void CheckLoopOrder(int maxLevelIndex)
    {
        if (Played >= maxLevelIndex && !decreasedOrder)
        {
            ShiftOrders(-2);
            decreasedOrder = true;
        }
    }

    public void CheckLoopOrderMap(int maxLevelIndex)
    {
        if (maxLevelIndex < Played + 1 && !decreasedOrder)
        {
            ShiftOrders(-2);
            decreasedOrder = true;
        }
    }

    public void IncreaseLevelOrder()
    {
        if (levelList.Count > 0 && levelList.Min(static entry => entry.order) == -1)
        {
            ShiftOrders(2);
            decreasedOrder = false;
        }
    }

    public void IncreaseLevelOrder(int increase)
    {
        var sorted = levelList.OrderBy(static entry => entry.order).ToList();
        sorted.ForEach(entry => entry.order += increase);
        levelList = sorted;
    }

    /// <summary>
    /// Moves the way not taken of the level being loaded to the end of the list and remembers that across runs. It moves only when
    /// another entry stays at that order, so that the level can always be found again.
    /// </summary>
    public void MoveLastUnselectedMapToEnd(bool isLeftPathSelected)
    {
        var level = Played + 1;
        if (level > LastReorderedLevel)
        {
            return;
        }

        var max = MaxOrder;
        var suffix = isLeftPathSelected ? "B" : "A";
        var entry = levelList.Find(found => found.order == level && found.name.EndsWith(suffix, StringComparison.Ordinal));
        if (entry is null || !levelList.Exists(other => other != entry && other.order == level))
        {
            return;
        }

        entry.mapBackgroundIndex = GetUpdatedBackgroundIndex(entry.order);
        entry.order = max + 1;
        ReorderLevels();
        DefaultLevelCount++;
        var records = ReadOrderChanges();
        records.Add(new LevelChangeRecord { prefabName = entry.name, updatedOrder = entry.order, updatedBackgroundIndex = entry.mapBackgroundIndex });
        Models.PlayerData.OrderChangedLevels = JsonSerializer.Serialize(records);
    }

    /// <summary>Re-applies the stored reorderings. A record that names no entry is passed over; unreadable text counts as none.</summary>
    public void SetUnselectedMapsToEnd()
    {
        foreach (var record in ReadOrderChanges())
        {
            if (levelList.Find(entry => entry.name == record.prefabName) is not { } entry)
            {
                Log.Warning($"A stored level reordering names \"{record.prefabName}\", which is no longer in the catalogue.");
                continue;
            }

            entry.order = record.updatedOrder;
            entry.mapBackgroundIndex = record.updatedBackgroundIndex;
            ReorderLevels();
            DefaultLevelCount++;
        }
    }

    public LevelList? GetNextBossLevelInfo(out int bossLevelIndex)
    {
        var sorted = levelList.OrderBy(static entry => entry.order).ToList();
        var position = bossLevelIndex = GetLevelInLoopFromOut();
        return sorted.Find(entry => entry.order >= position && entry.bossType == LevelBossType.Boss)
            ?? sorted.Find(static entry => entry.order >= 0 && entry.bossType == LevelBossType.Boss);
    }

    public void SetTexts() => levelList.ForEach(static entry => entry.Description = ReachBossText);

    /// <summary>
    /// The entry to play now, with the loop shift and the path reordering applied. A restart or a new run replays the way that was
    /// loaded last (<paramref name="replayLoadedPath"/>); otherwise the way chosen last is played.
    /// </summary>
    public LevelList ChooseEntry(bool init, bool replayLoadedPath)
    {
        var firstMax = MaxOrder;
        if (init)
        {
            CheckLoopOrder(firstMax);
            DefaultLevelCount = firstMax;
        }

        var level = Played + 1;
        if (level < prevLevelIndex && level <= DefaultLevelCount)
        {
            IncreaseLevelOrder();
        }

        var max = MaxOrder;
        var position = level <= DefaultLevelCount ? level : Mod(Played - DefaultLevelCount, max) + 1;
        prevLevelIndex = level;
        var stored = replayLoadedPath ? Models.PlayerData.LastLoadedSelectedPath : Models.PlayerData.LastSelectedPath;
        var path = stored switch
        {
            0 => SelectedType.None,
            1 => SelectedType.A,
            _ => SelectedType.B,
        };
        CheckLoopOrder(DefaultLevelCount);
        var entry = levelList.Find(found => found.order == position && found.selectedType == path)
            ?? levelList.Find(found => found.order == position)
            ?? throw new InvalidOperationException($"The level catalogue has no entry at position {position}.");
        if (path == SelectedType.A)
        {
            MoveLastUnselectedMapToEnd(true);
        }
        else if (path == SelectedType.B)
        {
            MoveLastUnselectedMapToEnd(false);
        }

        Models.PlayerData.LastLoadedSelectedPath = (int)entry.selectedType;
        return entry;
    }

    private static List<LevelChangeRecord> ReadOrderChanges()
    {
        var text = Models.PlayerData.OrderChangedLevels;
        if (string.IsNullOrWhiteSpace(text))
        {
            return [];
        }

        try
        {
            return [.. (JsonSerializer.Deserialize<List<LevelChangeRecord?>>(text) ?? []).OfType<LevelChangeRecord>()];
        }
        catch (JsonException)
        {
            Log.Warning("The stored level reorderings cannot be read; the catalogue's own order is used.");
            return [];
        }
    }

    private void ShiftOrders(int by) => levelList.ForEach(entry => entry.order += by);

    private static int Div(int dividend, int divisor) => divisor == 0 ? 0 : dividend / divisor;

    private static int Mod(int dividend, int divisor) => divisor == 0 ? dividend : dividend % divisor;
}
