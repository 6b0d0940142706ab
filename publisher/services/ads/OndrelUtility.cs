/*
 * Builds the Firebase events for ads that load, fail or are acted upon, and holds the service
 * shortcuts and parameter sets that the whole class uses. Each Send method starts from
 * CreativeParameters, which extends UnitParameters, then adds its own fields and sends one event.
 */
using KorvantaGames.Utilities;
using KorvantaGames.Ferrick;
using KorvantaGames.TavrinModule;
using KorvantaGames.TavrinModule.Services.Adjust;
using KorvantaGames.TavrinModule.Services.Firebase;

namespace KorvantaGames.OndrelModule;

/// <summary>Turns what happens to ads into analytics events. Reports meant for an outlet that is absent are skipped.</summary>
public static partial class OndrelUtility
{
    private static IFirebaseAnalyticsService? Firebase => Tavrin.Service<IFirebaseAnalyticsService>();
    private static IAdjustAnalyticsService? Adjust => Tavrin.Service<IAdjustAnalyticsService>();
    private static OndrelConfig Config => Ondrel.Config;
    private static ILog Logger => Ondrel.SharedLogger;

    internal static void SendAdData(AdDTO adDTO)
    {
        var parameters = CreativeParameters(adDTO);
        // This duration is in seconds, while the latency on the next line is in milliseconds.
        parameters["ad_loading_duration"] = adDTO.LoadingDuration;
        parameters["ad_waterfall_latency"] = adDTO.WaterfallLatency;
        Firebase?.SendCustom(adDTO.Format.ToLowerInvariant() + "_loaded", parameters);
        Logger.Info("Sending ad data events to Firebase...");
    }

    internal static void SendAdErrorData(AdDTO adDTO, AdErrorDTO adErrorDTO)
    {
        var parameters = CreativeParameters(adDTO);
        parameters["ad_error_type"] = adErrorDTO.OpType.ToString();
        parameters["ad_error_reason"] = adErrorDTO.Reason;
        Firebase?.SendCustom("ad_error_data", parameters);
    }

    internal static void SendAdAction(AdAction adAction, AdDTO adDTO)
    {
        var parameters = CreativeParameters(adDTO);
        parameters["ad_loading_duration"] = adDTO.LoadingDuration;
        // Until EndDisplayingTime is set it holds the record's creation time, so for other actions
        // the difference need not be a viewing time.
        if (adAction == AdAction.Watched)
        {
            parameters["ad_display_duration"] = adDTO.DisplayDuration;
        }

        Firebase?.SendCustom("ad_" + adAction.ToString().ToLowerInvariant(), parameters);
    }

    /// <summary>
    /// These keys reach the load, error, action, duplicate and custom revenue events, so renaming
    /// one changes them all.
    /// </summary>
    private static Dictionary<string, object?> UnitParameters(AdDTO ad) => new()
    {
        ["ad_platform"] = ad.MediationSource,
        ["ad_source"] = ad.Source,
        ["ad_unit_name"] = ad.Id,
        ["ad_format"] = ad.Format,
    };

    private static Dictionary<string, object?> CreativeParameters(AdDTO ad) => new(UnitParameters(ad))
    {
        ["ad_tag"] = ad.Tag,
        ["ad_creative_id"] = ad.CreativeId,
    };
}
