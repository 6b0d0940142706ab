using KorvantaGames.VordelModule;

namespace KorvantaGames.OndrelModule;

// What the module remembers between runs. It reaches the device only at the global save.
public sealed partial class Ondrel
{
    public static Vordel Vordel => field ??= Vordel.Preferences("Ondrel");

    /// <summary>True until the store has been saved once.</summary>
    public static bool FirstSession
    {
        get => Vordel.Get("FirstSession", true);
        private set => Vordel.Set("FirstSession", value);
    }

    /// <summary>What this player's ads have paid so far, in US dollars.</summary>
    public static double CumulativeRevenue
    {
        get => Vordel.Get("CumulativeRevenue", 0d);
        internal set => Vordel.Set("CumulativeRevenue", value);
    }

    public static int BannerImpressionCount
    {
        get => Vordel.Get("BannerImpressionCount", 0);
        internal set => Vordel.Set("BannerImpressionCount", value);
    }

    public static int InterstitialImpressionCount
    {
        get => Vordel.Get("InterstitialImpressionCount", 0);
        internal set => Vordel.Set("InterstitialImpressionCount", value);
    }

    public static int RewardedImpressionCount
    {
        get => Vordel.Get("RewardedImpressionCount", 0);
        internal set => Vordel.Set("RewardedImpressionCount", value);
    }

    private static void SaveVordel()
    {
        FirstSession = false;
        Vordel.Save();
    }
}
