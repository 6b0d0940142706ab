using static Valquor.Engine.Preferences;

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
        get => GetInt("Coin", 1000);
        set
        {
            CoinChanged?.Invoke(Coin, value);
            SetInt("Coin", value);
        }
    }

    public static float BestDistance { get => GetFloat("BestDistance"); set => SetFloat("BestDistance", value); }
    public static int SessionCount { get => GetInt("SessionCount"); set => SetInt("SessionCount", value); }

    public static int StoreVisitCountWithoutPurchase
    {
        get => GetInt("StoreVisitCountWithoutPurchase");
        set => SetInt("StoreVisitCountWithoutPurchase", value);
    }

    public static int StoreVisitCountWithoutPurchaseForRewarded
    {
        get => GetInt("StoreVisitCountWithoutPurchaseForRewarded");
        set => SetInt("StoreVisitCountWithoutPurchaseForRewarded", value);
    }

    public static int StoreVisitRewardedOfferCount
    {
        get => GetInt("StoreVisitRewardedOfferCount");
        set => SetInt("StoreVisitRewardedOfferCount", value);
    }

    public static int StoreVisitRewardedRejectCount
    {
        get => GetInt("StoreVisitRewardedRejectCount");
        set => SetInt("StoreVisitRewardedRejectCount", value);
    }

    public static int Xp { get => GetInt("Xp"); set => SetInt("Xp", value); }
    /// <summary>
    /// Read without the characters that have no picture, which a name stored before the name field dropped them may hold; one of
    /// nothing else reads as the name of a new player.
    /// </summary>
    public static string PlayerName
    {
        get => Leaderboard.LeaderboardProfileEditPanel.VisibleLetters(GetString("PlayerName", "PLAYER")) is { Length: > 0 } name ? name : "PLAYER";
        set => SetString("PlayerName", value);
    }
    public static int Country { get => GetInt("Country"); set => SetInt("Country", value); }
    public static int Avatar { get => GetInt("Avatar"); set => SetInt("Avatar", value); }
    public static int LastSelectedPath { get => GetInt("LastSelectedPath"); set => SetInt("LastSelectedPath", value); }
    public static int LastLoadedSelectedPath { get => GetInt("LastLoadedSelectedPath"); set => SetInt("LastLoadedSelectedPath", value); }
    public static int GunAmmo { get => GetInt("GunAmmo", 8); set => SetInt("GunAmmo", value); }
    public static int RacePanelOpenCount { get => GetInt("RacePanelOpenCount"); set => SetInt("RacePanelOpenCount", value); }
    public static int ParticipatedRaceCount { get => GetInt("ParticipatedRaceCount"); set => SetInt("ParticipatedRaceCount", value); }

    public static int VuvazuRaceProfileVisitCount
    {
        get => GetInt("VuvazuRaceProfileVisitCount");
        set => SetInt("VuvazuRaceProfileVisitCount", value);
    }

    public static bool ISBulletHitted { get => Flag("ISBulletHitted"); set => SetFlag("ISBulletHitted", value); }
    public static int ArrowHeadRewardCount { get => GetInt("ArrowHeadRewardCount"); set => SetInt("ArrowHeadRewardCount", value); }

    public static int ArrowExplosionRewardCount
    {
        get => GetInt("ArrowExplosionRewardCount");
        set => SetInt("ArrowExplosionRewardCount", value);
    }

    public static int ArrowDeadRewardCount { get => GetInt("ArrowDeadRewardCount"); set => SetInt("ArrowDeadRewardCount", value); }
    public static int ArrowHeadShotCount { get => GetInt("ArrowHeadShotCount"); set => SetInt("ArrowHeadShotCount", value); }
    public static int RewardedVideoShowCount { get => GetInt("RewardedVideoShowCount"); set => SetInt("RewardedVideoShowCount", value); }
    public static int ArrowExplosionShotCount { get => GetInt("ArrowExplosionShotCount"); set => SetInt("ArrowExplosionShotCount", value); }
    public static int ArrowDeadCount { get => GetInt("ArrowDeadCount"); set => SetInt("ArrowDeadCount", value); }
    public static int RaceLevel { get => GetInt("RaceLevel"); set => SetInt("RaceLevel", value); }
    public static int ArrowHeadShotCountMax { get => GetInt("ArrowHeadShotCountMax", 5); set => SetInt("ArrowHeadShotCountMax", value); }
    public static int ArrowExplosionShotMax { get => GetInt("ArrowExplosionShotMax", 3); set => SetInt("ArrowExplosionShotMax", value); }
    public static int ArrowDeadMax { get => GetInt("ArrowDeadMax", 10); set => SetInt("ArrowDeadMax", value); }
    public static bool FirstIntersShowed { get => Flag("FirstIntersShowed"); set => SetFlag("FirstIntersShowed", value); }
    public static bool DidArcherTutorial { get => Flag("DidArcherTutorial"); set => SetFlag("DidArcherTutorial", value); }
    public static bool IsSubsPageCompleted { get => Flag("IsSubsPageCompleted"); set => SetFlag("IsSubsPageCompleted", value); }
    public static int LastSeenSubsPage { get => GetInt("LastSeenSubsPage"); set => SetInt("LastSeenSubsPage", value); }

    public static string FirstSubscriptionDate
    {
        get => GetString("FirstSubscriptionDate");
        set => SetString("FirstSubscriptionDate", value);
    }

    public static bool IsFirstSubscriptionDate
    {
        get => Flag("IsFirstSubscriptionDate", true);
        set => SetFlag("IsFirstSubscriptionDate", value);
    }

    public static bool NoAdsPurchased { get => Flag("nas"); set => SetFlag("nas", value); }
    public static string OrderChangedLevels { get => GetString("OrderChangedLevels"); set => SetString("OrderChangedLevels", value); }
    public static string LastPlayDate { get => GetString("LastPlayDate"); set => SetString("LastPlayDate", value); }
    public static bool UnlimitedFPSEnabled { get => Flag("UnlimitedFPSEnabled"); set => SetFlag("UnlimitedFPSEnabled", value); }

    /// <summary>Stored as a mute flag: 1 when off.</summary>
    public static bool SoundEnabled
    {
        get => GetInt("MutePreference") == 0;
        set => SetInt("MutePreference", value ? 0 : 1);
    }

    /// <summary>Stored as a mute flag: 1 when off.</summary>
    public static bool MusicEnabled
    {
        get => GetInt("MusicMutePreference") == 0;
        set => SetInt("MusicMutePreference", value ? 0 : 1);
    }

    public static bool RatedUs { get => Flag("RatedUs"); set => SetFlag("RatedUs", value); }
    public static bool TryOfferWeapon { get => Flag("TryOfferWeapon"); set => SetFlag("TryOfferWeapon", value); }
    public static bool TryOfferShown { get => Flag("TryOfferShown"); set => SetFlag("TryOfferShown", value); }
    public static bool TryOfferAccepted { get => Flag("TryOfferAccepted"); set => SetFlag("TryOfferAccepted", value); }
    public static bool VibrationEnabled { get => Flag("VbrtnPreference", true); set => SetFlag("VbrtnPreference", value); }

    /// <summary>Any write marks it: the restore has been used.</summary>
    public static bool RestoreButton
    {
        get => GetInt("RestoreButton") == 1;
        set => SetInt("RestoreButton", 1);
    }

    /// <summary>Read as 0 or more, and short of the largest integer, so that the level number one above it is one too.</summary>
    public static int LastPlayedLevel
    {
        get => Math.Clamp(GetInt("LastPlayedLevel"), 0, int.MaxValue - 1);
        set => SetInt("LastPlayedLevel", value);
    }

    public static int GetCrossPromoData(string name) => GetInt(name, 0);

    public static void SetCrossPromoData(string name, int value) => SetInt(name, value);

    /// <summary>A stored flag reads true only for a stored 1.</summary>
    private static bool Flag(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    private static void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);
}
