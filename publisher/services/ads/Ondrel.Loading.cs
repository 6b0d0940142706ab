/*
 * Starts ad loads without a request from the game, on two occasions. LoadAdsAfterInit runs once
 * the service is ready and the wrappers are initialized, and follows the AutoLoad settings.
 * HandleNetworkState runs on a reachability change and goes by what is missing, not by those
 * settings. Both respect NoAds and end in AutoLoad.
 */
using Valquor.Platform;

namespace KorvantaGames.OndrelModule;

// The loads that the module starts by itself: after start-up and when the network returns.
public sealed partial class Ondrel
{
    private void LoadAdsAfterInit()
    {
        if (NoAds)
        {
            // An ad-free player can still get an interstitial loaded here, but only through this
            // separate setting; the reconnect path below loads none for such a player.
            AutoLoad(Interstitial, Config.AutoLoadInterstitialAfterInitWhileNoAds,
                "AutoLoadInterstitialAfterInitWhileNoAds is enabled. Loading interstitial automatically while no ads.");
        }
        else
        {
            AutoLoad(Banner, Config.AutoLoadBannerAfterInit, "AutoLoadBannerAfterInit is enabled. Loading banner automatically.");
            AutoLoad(Interstitial, Config.AutoLoadInterstitialAfterInit,
                "AutoLoadInterstitialAfterInit is enabled. Loading interstitial automatically.");
            AutoLoad(AppOpen, Config.AutoLoadAppOpenAfterInit, "AutoLoadAppOpenAfterInit is enabled. Loading app open automatically.");
        }

        // Outside the branch because rewarded videos stay available to ad-free players.
        AutoLoad(RewardedVideo, Config.AutoLoadRewardedVideoAfterInit,
            "AutoLoadRewardedVideoAfterInit is enabled. Loading rewarded video automatically.");
    }

    private void OnNetworkReachabilityChanged(bool init, NetworkReachability reachability)
    {
        if (!init)
        {
            HandleNetworkState(reachability);
        }
    }

    private void HandleNetworkState(NetworkReachability reachability)
    {
        var online = reachability != NetworkReachability.NotReachable;
        Logger.Debug("Game is " + (online ? "ONLINE" : "OFFLINE"));
        // The reachability subscription is made before the service is initialized, so a change can
        // arrive too early to load anything. The pattern also covers a null Service.
        if (!online || Service is not { Ready: true })
        {
            return;
        }

        if (!NoAds)
        {
            AutoLoad(Banner, !Banner.IsLoaded, "Reloading banner after being online");
            AutoLoad(Interstitial, IsMissing(Interstitial), "Reloading interstitial after being online");
            AutoLoad(AppOpen, IsMissing(AppOpen), "Reloading app open after being online");
            AutoLoad(Mrec, IsMissing(Mrec), "Reloading mrec after being online");
        }

        AutoLoad(RewardedVideo, IsMissing(RewardedVideo), "Reloading rewarded video after being online");

        // An ad on screen does not count as missing, even if no further one is loaded. The banner
        // above is judged by IsLoaded alone.
        static bool IsMissing(IAd ad) => !ad.IsShowing && !ad.IsLoaded;
    }

    private void AutoLoad(IAd ad, bool wanted, string message)
    {
        if (wanted)
        {
            Logger.Debug(message);
            ad.Load();
        }
    }
}
