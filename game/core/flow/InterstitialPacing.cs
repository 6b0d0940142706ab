using System.Globalization;
using KorvantaGames.OndrelModule;
using KorvantaGames.ZantheModule;

namespace Valquor.Game;

/// <summary>How the interstitials are spaced for a player who watches rewarded videos: the cooldowns and the mark for the remote cap.</summary>
public static class InterstitialPacing
{
    private static readonly int[] _defaultRewardedCooldowns = [30, 20, 10, 5];

    /// <summary>The interstitial cooldowns by the number of rewarded videos watched. Text that is not a list of numbers gives the defaults.</summary>
    public static int[] RewardedCooldowns()
    {
        var text = RemoteRead.Admost("Rewarded_Cooldowns", "30,20,10,5");
        if (string.IsNullOrEmpty(text))
        {
            return [.. _defaultRewardedCooldowns];
        }

        var pieces = text.Trim('[', ']').Split(',', StringSplitOptions.RemoveEmptyEntries);
        var cooldowns = new int[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            if (!int.TryParse(pieces[i].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out cooldowns[i]))
            {
                Log.Warning($"\"Rewarded_Cooldowns\" holds \"{text}\", which is not a list of whole seconds; the defaults are used.");
                return [.. _defaultRewardedCooldowns];
            }
        }

        return cooldowns;
    }

    /// <summary>The cooldown after <paramref name="index"/> videos, held at the last of the list; 5 without a list.</summary>
    public static int PickCooldown(int index, int[]? cooldowns) =>
        cooldowns is not { Length: > 0 } ? 5 : cooldowns[Math.Min(index, cooldowns.Length - 1)];

    /// <summary>Counts a rewarded video and holds the next interstitial back by the cooldown it reaches.</summary>
    public static void AddCooldown()
    {
        var cooldown = PickCooldown(Models.PlayerData.RewardedVideoShowCount, RewardedCooldowns());
        Models.PlayerData.RewardedVideoShowCount++;
        Ondrel.Interstitial.NextShowTime = Clock.UtcNow.AddSeconds(cooldown);
    }

    /// <summary>Marks an early player who watches many rewarded videos for the remote interstitial cap.</summary>
    public static void MarkForCap()
    {
        if (Models.PlayerData.LastPlayedLevel <= 10 && Models.PlayerData.RewardedVideoShowCount > 2)
        {
            Preferences.SetInt("IntersCapChanged", 1);
        }
    }
}
