using System.Globalization;
using KorvantaGames.OndrelModule;
using Valquor.Game.Managers;
using Valquor.Game.ViewModels;
using Valquor.Platform;

namespace Valquor.Game.Managers;

public sealed partial class GameManager
{
    private static readonly int[] DefaultRewardedCooldowns = [30, 20, 10, 5];

    /// <summary>Hides the banner and asks the ads module for an interstitial; the module decides whether one is shown.</summary>
    public void ShowInterstitial(string tag)
    {
        Ondrel.Banner.Hide();
        Ondrel.Interstitial.Show(tag);
    }

    /// <summary>
    /// The game's only way to a rewarded video. A ticket stands in for the video when the player has one; otherwise the ads module
    /// shows one, or the full-screen wrapper when the experiment says so. <paramref name="lateShow"/> changes nothing.
    /// </summary>
    public void ShowRewardedVideo(Action? onSuccess, Action? onFailure, string tag, bool lateShow)
    {
        if (ResourcesManager.Instance.HasTicket())
        {
            onSuccess?.Invoke();
            SendFirebaseEvent(tag, "TicketUsed");
            GameEventsManager.ResourceGet.Raise((Resources_Enum.Ticket, -1));
            return;
        }

        void Succeeded()
        {
            Preferences.SetInt("Rewarded_Video_Count", Preferences.GetInt("Rewarded_Video_Count", 0) + 1);
            UIModule.Get<DailyRewardViewModel>()?.UpdateRewardedCount();
            onSuccess?.Invoke();
            SendFirebaseEvent(tag, "RewardedWatched");
            Models.PlayerData.RewardedVideoShowCount++;
            CheckIntersCapValues();
        }

        void Failed() => onFailure?.Invoke();

        if (Sdk.AdmostRemoteConfig.GetString("Inters_For_Rewarded", "EMPTY") == "A")
        {
            OndrelFullscreenAdWrapper.ShowFullscreenAd(Succeeded, Failed, tag);
        }
        else
        {
            Ondrel.Banner.Hide();
            Ondrel.RewardedVideo.Show(Succeeded, Failed, tag);
        }
    }

    public static void SendFirebaseEvent(string reward, string type) =>
        Firebase?.SendCustom(type, new Dictionary<string, object?>
        {
            ["Level_Name"] = Models.PlayerData.LastPlayedLevel + 1,
            ["Reward"] = reward,
        });

    /// <summary>The interstitial cooldowns by the number of rewarded videos watched. Text that is not a list of numbers gives the defaults.</summary>
    public static int[] GetRewardedCooldowns()
    {
        var text = Sdk.AdmostRemoteConfig.GetString("Rewarded_Cooldowns", "30,20,10,5");
        if (string.IsNullOrEmpty(text))
        {
            return [.. DefaultRewardedCooldowns];
        }

        var pieces = text.Trim('[', ']').Split(',', StringSplitOptions.RemoveEmptyEntries);
        var cooldowns = new int[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            if (!int.TryParse(pieces[i].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out cooldowns[i]))
            {
                Log.Warning($"\"Rewarded_Cooldowns\" holds \"{text}\", which is not a list of whole seconds; the defaults are used.");
                return [.. DefaultRewardedCooldowns];
            }
        }

        return cooldowns;
    }

    public static int SetRewardedCooldown(int index, int[]? cooldowns) =>
        cooldowns is not { Length: > 0 } ? 5 : cooldowns[Math.Min(index, cooldowns.Length - 1)];

    public void AddIntersCooldown()
    {
        var cooldown = SetRewardedCooldown(Models.PlayerData.RewardedVideoShowCount, GetRewardedCooldowns());
        Models.PlayerData.RewardedVideoShowCount++;
        Ondrel.Interstitial.NextShowTime = Clock.UtcNow.AddSeconds(cooldown);
    }

    /// <summary>Marks an early player who watches many rewarded videos for the remote interstitial cap.</summary>
    public static void CheckIntersCapValues()
    {
        if (Models.PlayerData.LastPlayedLevel <= 10 && Models.PlayerData.RewardedVideoShowCount > 2)
        {
            Preferences.SetInt("IntersCapChanged", 1);
        }
    }

    private void OnBannerLoaded()
    {
        if (inGamePlay)
        {
            Ondrel.Banner.Show();
        }
    }

    private void OnFullscreenAdClosed(bool _)
    {
        if (inGamePlay)
        {
            Ondrel.Banner.Show();
        }
    }

    private void OnInterstitialClosed(bool watched)
    {
        Models.PlayerData.FirstIntersShowed = true;
        OnFullscreenAdClosed(watched);
    }

    private void OnDecision(OndrelFullscreenAdWrapper.DecisionParams decision)
    {
        if (!decision.RewardedVideoLoaded || (decision.InterstitialLoaded && !decision.RewardedRevenueIsHigher))
        {
            SendFirebaseEvent(SceneObject.Tag, "Inters_Shown_For_Rewarded");
        }
    }
}
