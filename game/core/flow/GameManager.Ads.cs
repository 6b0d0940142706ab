using KorvantaGames.OndrelModule;
using KorvantaGames.TavrinModule.Services.Firebase;
using KorvantaGames.TavrinModule;
using KorvantaGames.ZantheModule;
using Valquor.Game.Managers;
using Valquor.Game.ViewModels;

namespace Valquor.Game.Managers;

// The ads bridge: every interstitial and rewarded video the game asks for, and the banner kept up during play.
public sealed partial class GameManager
{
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

        if (RemoteRead.Admost("Inters_For_Rewarded", "EMPTY") == "A")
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
        Tavrin.Service<IFirebaseAnalyticsService>()?.SendCustom(type, new Dictionary<string, object?>
        {
            ["Level_Name"] = Models.PlayerData.LastPlayedLevel + 1,
            ["Reward"] = reward,
        });

    public static int[] GetRewardedCooldowns() => InterstitialPacing.RewardedCooldowns();

    public static int SetRewardedCooldown(int index, int[]? cooldowns) => InterstitialPacing.PickCooldown(index, cooldowns);

    public void AddIntersCooldown() => InterstitialPacing.AddCooldown();

    public static void CheckIntersCapValues() => InterstitialPacing.MarkForCap();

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
