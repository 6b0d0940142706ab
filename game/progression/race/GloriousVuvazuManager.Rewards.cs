/*
 * Shows the current race level's reward on the race and end panels, then animates it. SetRewards
 * fills the slots and records which of the three are in use and their currency; AnimateReward
 * relies on that record, so SetRewards must have run first.
 */
using System.Globalization;
using Valquor.Game.Managers;

namespace Valquor.Game;

public sealed partial class GloriousVuvazuManager
{
    /// <summary>Fills up to three reward items of the race and end panels with the reward of the current race level.</summary>
    public void SetRewards()
    {
        var index = ResolveRewardIndex(CurrentRaceLevel);
        // Leaving here or at the missing view below keeps the flags and types of the previous
        // call.
        if (index < 0 || index >= RaceRewards.Count)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "[GS] Invalid reward index for UI: {0}", index));
            return;
        }

        if (UIModule.Get<GloriousVuvazuViewModel>()?.view is not { } view)
            return;
        var items = RaceRewards[index].Reward;
        (isReward1Active, isReward2Active, isReward3Active) = (false, false, false);
        for (var j = 0; j < Math.Min(3, items.Count); j++)
        {
            // Each reward is written twice, once for the race panel and once for the end panel.
            foreach (var end in new[] { false, true })
            {
                var slot = view.RewardSlot(j, end);
                slot.Picture.Sprite = ResourcesManager.Instance.ResourcesIcons.GetValueOrDefault(items[j].ResourceType);
                slot.Amount.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", items[j].ResourceAmount);
            }

            // The loop stops at 2, so the default case is the third reward.
            switch (j)
            {
                case 0: (isReward1Active, reward1Type) = (true, items[j].ResourceType); break;
                case 1: (isReward2Active, reward2Type) = (true, items[j].ResourceType); break;
                default: (isReward3Active, reward3Type) = (true, items[j].ResourceType); break;
            }
        }

        view.RewardItem3RacePanel.SetActive(items.Count >= 3);
        view.RewardItem3RaceEndPanel.SetActive(items.Count >= 3);
    }

    /// <summary>Flies five icons of each won currency that has a counter to fly to; the reward itself was granted at the win.</summary>
    public void AnimateReward()
    {
        if (UIModule.Get<GloriousVuvazuViewModel>()?.view is not { } view)
            return;
        var flags = new[] { (isReward1Active, reward1Type), (isReward2Active, reward2Type), (isReward3Active, reward3Type) };
        // A type may be left over from an earlier reward; its flag decides whether it counts.
        for (var j = 0; j < flags.Length; j++)
        {
            var (active, type) = flags[j];
            // The alternatives all belong to the type test, so active is required for each of
            // them. Three rewards fly 15 icons, within CoinManager's default pool of 30; icons
            // beyond a pool are skipped.
            if (active && type is Resources_Enum.Money or Resources_Enum.Gold or Resources_Enum.FighterBadge or Resources_Enum.WeaponPart or Resources_Enum.Plaster)
                CoinManager.Instance.AnimateResource(view.RewardSlot(j, true).Picture.Rect.ScreenRect.Center, 5, type);
        }
    }
}
