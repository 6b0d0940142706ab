using KorvantaGames.DataUsageConsent;
using KorvantaGames.Utilities;

namespace KorvantaGames.Ferrick;

internal static class ConsentGate
{
    /// <summary>Holds a bridge's start back until the consent module has reported, with either result.</summary>
    public static void Wait<TBridge>(ILog logger, Action start)
    {
        if (!DataUsageConsentManager.Instance.Ready)
        {
            logger.Warn(
                $"DataUsageConsentManager is required for {typeof(TBridge).Name}. Will continue after DataUsageConsentManager initialization");
        }

        DataUsageConsentManager.Instance.WhenReady(_ => start());
    }
}
