using KorvantaGames.Ferrick;
using KorvantaGames.Utilities;

namespace KorvantaGames.TavrinModule.Services;

/// <summary>Stands for an outlet whose SDK is not in the build: it is never ready and drops every call with a warning.</summary>
public abstract class NullAnalyticsService(string vendor, InitializationResult answer) : IAnalyticsService
{
    public bool Ready => false;

    public void Initialize()
    {
        // There is no SDK to start.
    }

    public void WhenReady(Action<InitializationResult>? callback) => callback?.Invoke(answer);

    public void SendCustom(string? eventName, IDictionary<string, object?>? parameters = null) => DefaultWarning();

    protected void DefaultWarning() =>
        LogManager.GetLogger(GetType().Name).Warn($"You are using {vendor} analytics service without importing it! Is this intentional?");
}
