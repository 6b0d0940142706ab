using KorvantaGames.Utilities;

namespace KorvantaGames.OndrelModule.Services.Applovin;

/// <summary>The root of every ad class of the adapter.</summary>
public abstract class ApplovinAd : AdEventSource
{
    protected static ApplovinMediationServiceConfig ServiceConfig => ApplovinMediationService.Instance.ServiceConfig;
    protected static ILog Logger => ApplovinMediationService.SharedLogger;

    /// <summary>The bracketed tag of the step-by-step log lines that only some classes write; none keeps them quiet.</summary>
    protected virtual string? TraceTag => null;

    protected void Trace(string message)
    {
        if (TraceTag is { } tag)
        {
            Logger.Debug($"{tag} {message}");
        }
    }
}
