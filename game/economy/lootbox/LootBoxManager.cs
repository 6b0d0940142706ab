using KorvantaGames.Ferrick.Utilities;

namespace Valquor.Game.Managers;

/// <summary>The authored list of chests, in ascending order of the level at which each is due.</summary>
public class LootBoxManager : Utilities.SingletonBehaviour<LootBoxManager>
{
    public List<Models.LootBoxData> lootBoxes = [];

    protected override void OnCreated()
    {
        if (lootBoxes.Count == 0 && KVGUtility.LoadConfig<LootBoxList>() is { } authored)
            lootBoxes = [.. authored.lootBoxes];
    }

    /// <summary>The progress towards the box due next, before and after the level; past the last box (0, 0, none).</summary>
    public (float before, float after, Models.LootBoxData? box) GetLootBoxProgress(int level)
    {
        var previous = 0;
        foreach (var box in lootBoxes)
        {
            if (box.rewardedAt >= level)
            {
                float span = box.rewardedAt - previous;
                return ((level - previous - 1) / span, (level - previous) / span, box);
            }

            previous = box.rewardedAt;
        }

        return (0, 0, null);
    }

    public bool HasLootBox(int level) => lootBoxes.Any(box => box.rewardedAt == level);
}

/// <summary>The authored chests; the manager takes them when the scene gives none.</summary>
public class LootBoxList
{
    public List<Models.LootBoxData> lootBoxes = [];
}
