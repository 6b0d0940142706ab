namespace Valquor.Game.Models;

/// <summary>
/// The player's saved values. Each property is one preference entry, read and written at every access; a boolean reads true only
/// for a stored 1. Nothing is cached, so there is nothing to load or save.
/// </summary>
public static class PlayerData
{
    /// <summary>The coin count before coins moved into the item database: (old value, new value).</summary>
    public static event Action<int, int>? CoinChanged;

    /// <summary>This run's economy variant: 0 the default, 1 variant A, 2 variant B. Not saved.</summary>
    public static int VictoryAbTest;

    public static int Coin
    {
        get => Preferences.GetInt("Coin", 1000);
        set
        {
            CoinChanged?.Invoke(Coin, value);
            Preferences.SetInt("Coin", value);
        }
    }

    public static float BestDistance
    {
        get => Preferences.GetFloat("BestDistance", 0f);
        set => Preferences.SetFloat("BestDistance", value);
    }

    public static int SessionCount
    {
        get => Preferences.GetInt("SessionCount", 0);
        set => Preferences.SetInt("SessionCount", value);
    }

    public static int StoreVisitCountWithoutPurchase
    {
        get => Preferences.GetInt("StoreVisitCountWithoutPurchase", 0);
        set => Preferences.SetInt("StoreVisitCountWithoutPurchase", value);
    }

    public static int StoreVisitCountWithoutPurchaseForRewarded
    {
        get => Preferences.GetInt("StoreVisitCountWithoutPurchaseForRewarded", 0);
        set => Preferences.SetInt("StoreVisitCountWithoutPurchaseForRewarded", value);
    }

    public static int StoreVisitRewardedOfferCount
    {
        get => Preferences.GetInt("StoreVisitRewardedOfferCount", 0);
        set => Preferences.SetInt("StoreVisitRewardedOfferCount", value);
    }

    public static int StoreVisitRewardedRejectCount
    {
        get => Preferences.GetInt("StoreVisitRewardedRejectCount", 0);
        set => Preferences.SetInt("StoreVisitRewardedRejectCount", value);
    }

    public static int Xp
    {
        get => Preferences.GetInt("Xp", 0);
        set => Preferences.SetInt("Xp", value);
    }

    public static string PlayerName
    {
        get => Preferences.GetString("PlayerName", "PLAYER");
        set => Preferences.SetString("PlayerName", value);
    }

    public static int Country
    {
        get => Preferences.GetInt("Country", 0);
        set => Preferences.SetInt("Country", value);
    }

    public static int Avatar
    {
        get => Preferences.GetInt("Avatar", 0);
        set => Preferences.SetInt("Avatar", value);
    }

    public static int LastSelectedPath
    {
        get => Preferences.GetInt("LastSelectedPath", 0);
        set => Preferences.SetInt("LastSelectedPath", value);
    }

    public static int LastLoadedSelectedPath
    {
        get => Preferences.GetInt("LastLoadedSelectedPath", 0);
        set => Preferences.SetInt("LastLoadedSelectedPath", value);
    }

    public static int GunAmmo
    {
        get => Preferences.GetInt("GunAmmo", 8);
        set => Preferences.SetInt("GunAmmo", value);
    }

    public static int RacePanelOpenCount
    {
        get => Preferences.GetInt("RacePanelOpenCount", 0);
        set => Preferences.SetInt("RacePanelOpenCount", value);
    }

    public static int ParticipatedRaceCount
    {
        get => Preferences.GetInt("ParticipatedRaceCount", 0);
        set => Preferences.SetInt("ParticipatedRaceCount", value);
    }

    public static int VuvazuRaceProfileVisitCount
    {
        get => Preferences.GetInt("VuvazuRaceProfileVisitCount", 0);
        set => Preferences.SetInt("VuvazuRaceProfileVisitCount", value);
    }

    public static bool ISBulletHitted
    {
        get => Preferences.GetInt("ISBulletHitted", 0) == 1;
        set => Preferences.SetInt("ISBulletHitted", value ? 1 : 0);
    }

    public static int ArrowHeadRewardCount
    {
        get => Preferences.GetInt("ArrowHeadRewardCount", 0);
        set => Preferences.SetInt("ArrowHeadRewardCount", value);
    }

    public static int ArrowExplosionRewardCount
    {
        get => Preferences.GetInt("ArrowExplosionRewardCount", 0);
        set => Preferences.SetInt("ArrowExplosionRewardCount", value);
    }

    public static int ArrowDeadRewardCount
    {
        get => Preferences.GetInt("ArrowDeadRewardCount", 0);
        set => Preferences.SetInt("ArrowDeadRewardCount", value);
    }

    public static int ArrowHeadShotCount
    {
        get => Preferences.GetInt("ArrowHeadShotCount", 0);
        set => Preferences.SetInt("ArrowHeadShotCount", value);
    }

    public static int RewardedVideoShowCount
    {
        get => Preferences.GetInt("RewardedVideoShowCount", 0);
        set => Preferences.SetInt("RewardedVideoShowCount", value);
    }

    public static int ArrowExplosionShotCount
    {
        get => Preferences.GetInt("ArrowExplosionShotCount", 0);
        set => Preferences.SetInt("ArrowExplosionShotCount", value);
    }

    public static int ArrowDeadCount
    {
        get => Preferences.GetInt("ArrowDeadCount", 0);
        set => Preferences.SetInt("ArrowDeadCount", value);
    }

    public static int RaceLevel
    {
        get => Preferences.GetInt("RaceLevel", 0);
        set => Preferences.SetInt("RaceLevel", value);
    }

    public static int ArrowHeadShotCountMax
    {
        get => Preferences.GetInt("ArrowHeadShotCountMax", 5);
        set => Preferences.SetInt("ArrowHeadShotCountMax", value);
    }

    public static int ArrowExplosionShotMax
    {
        get => Preferences.GetInt("ArrowExplosionShotMax", 3);
        set => Preferences.SetInt("ArrowExplosionShotMax", value);
    }

    public static int ArrowDeadMax
    {
        get => Preferences.GetInt("ArrowDeadMax", 10);
        set => Preferences.SetInt("ArrowDeadMax", value);
    }

    public static bool FirstIntersShowed
    {
        get => Preferences.GetInt("FirstIntersShowed", 0) == 1;
        set => Preferences.SetInt("FirstIntersShowed", value ? 1 : 0);
    }

    public static bool DidArcherTutorial
    {
        get => Preferences.GetInt("DidArcherTutorial", 0) == 1;
        set => Preferences.SetInt("DidArcherTutorial", value ? 1 : 0);
    }

    public static bool IsSubsPageCompleted
    {
        get => Preferences.GetInt("IsSubsPageCompleted", 0) == 1;
        set => Preferences.SetInt("IsSubsPageCompleted", value ? 1 : 0);
    }

    public static int LastSeenSubsPage
    {
        get => Preferences.GetInt("LastSeenSubsPage", 0);
        set => Preferences.SetInt("LastSeenSubsPage", value);
    }

    public static string FirstSubscriptionDate
    {
        get => Preferences.GetString("FirstSubscriptionDate", "");
        set => Preferences.SetString("FirstSubscriptionDate", value);
    }

    public static bool IsFirstSubscriptionDate
    {
        get => Preferences.GetInt("IsFirstSubscriptionDate", 1) == 1;
        set => Preferences.SetInt("IsFirstSubscriptionDate", value ? 1 : 0);
    }

    public static bool NoAdsPurchased
    {
        get => Preferences.GetInt("nas", 0) == 1;
        set => Preferences.SetInt("nas", value ? 1 : 0);
    }

    public static string OrderChangedLevels
    {
        get => Preferences.GetString("OrderChangedLevels", "");
        set => Preferences.SetString("OrderChangedLevels", value);
    }

    public static string LastPlayDate
    {
        get => Preferences.GetString("LastPlayDate", "");
        set => Preferences.SetString("LastPlayDate", value);
    }

    public static bool UnlimitedFPSEnabled
    {
        get => Preferences.GetInt("UnlimitedFPSEnabled", 0) == 1;
        set => Preferences.SetInt("UnlimitedFPSEnabled", value ? 1 : 0);
    }

    /// <summary>Stored as a mute flag: 1 when off.</summary>
    public static bool SoundEnabled
    {
        get => Preferences.GetInt("MutePreference", 0) == 0;
        set => Preferences.SetInt("MutePreference", value ? 0 : 1);
    }

    /// <summary>Stored as a mute flag: 1 when off.</summary>
    public static bool MusicEnabled
    {
        get => Preferences.GetInt("MusicMutePreference", 0) == 0;
        set => Preferences.SetInt("MusicMutePreference", value ? 0 : 1);
    }

    public static bool RatedUs
    {
        get => Preferences.GetInt("RatedUs", 0) == 1;
        set => Preferences.SetInt("RatedUs", value ? 1 : 0);
    }

    public static bool TryOfferWeapon
    {
        get => Preferences.GetInt("TryOfferWeapon", 0) == 1;
        set => Preferences.SetInt("TryOfferWeapon", value ? 1 : 0);
    }

    public static bool TryOfferShown
    {
        get => Preferences.GetInt("TryOfferShown", 0) == 1;
        set => Preferences.SetInt("TryOfferShown", value ? 1 : 0);
    }

    public static bool TryOfferAccepted
    {
        get => Preferences.GetInt("TryOfferAccepted", 0) == 1;
        set => Preferences.SetInt("TryOfferAccepted", value ? 1 : 0);
    }

    public static bool VibrationEnabled
    {
        get => Preferences.GetInt("VbrtnPreference", 1) == 1;
        set => Preferences.SetInt("VbrtnPreference", value ? 1 : 0);
    }

    /// <summary>Any write marks it: the restore has been used.</summary>
    public static bool RestoreButton
    {
        get => Preferences.GetInt("RestoreButton", 0) == 1;
        set => Preferences.SetInt("RestoreButton", 1);
    }

    public static int LastPlayedLevel
    {
        get => Preferences.GetInt("LastPlayedLevel", 0);
        set => Preferences.SetInt("LastPlayedLevel", value);
    }

    public static int GetCrossPromoData(string name) => Preferences.GetInt(name, 0);

    public static void SetCrossPromoData(string name, int value) => Preferences.SetInt(name, value);
}
