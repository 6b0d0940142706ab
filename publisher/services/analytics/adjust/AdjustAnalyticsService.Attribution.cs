/*
 * Obtains the SDK's attribution record, hands it to waiting callbacks and passes the tracker name
 * and token to Firebase as user properties. PrepareAttribution starts the fetch, which stores the
 * record it gets and then releases the callbacks queued by GetAttributionWhenReady.
 * OnAttributionChanged handles change reports and writes the same _attributionInfo that a running
 * fetch polls, so a report can end that wait too. It also saves the tracker values in Preferences,
 * from where RestoreTrackerProperties can send them again.
 */
using KorvantaGames.Ferrick;
using KorvantaGames.Ferrick.Utilities;
using KorvantaGames.TavrinModule.Services.Adjust.Models;
using KorvantaGames.TavrinModule.Services.Firebase;
using KorvantaGames.Utilities;
using KorvantaGames.VordelModule;
using Valquor.Platform;

namespace KorvantaGames.TavrinModule.Services.Adjust;

public sealed partial class AdjustAnalyticsService
{
    private const string AttributionKey = "AttributionInfo";
    private const string TrackerNameKey = "__trackerName__";
    private const string TrackerTokenKey = "__trackerToken__";
    private const float AttributionPollSeconds = 0.1f;

    private readonly List<Action<IAttributionInfo>?> _attributionCallbacks = [];
    /// <summary>
    /// The polling loop recognises "nothing yet" by the NullAttribution type, so this field must
    /// start as that object and not as null.
    /// </summary>
    private IAttributionInfo _attributionInfo = NullAttribution.Instance;
    private AttributionChangedDelegate? _attributionChangedDelegate;
    private bool _isAttributionInfoReady;

    /// <summary>Never saved, so every start asks the SDK anew.</summary>
    private static Vordel Store => field ??= Vordel.Preferences(nameof(AdjustAnalyticsService), null, false);

    private static ILog FetchLogger => LogManager.GetLogger(nameof(AdjustAnalyticsService));

    public void GetAttributionWhenReady(Action<IAttributionInfo>? callback)
    {
        if (_isAttributionInfoReady)
        {
            // A fetch that ended without a record stores nothing, so callers who come later get
            // NullAttribution, just as the queued ones did.
            callback?.Invoke(Store.Get<IAttributionInfo?>(AttributionKey) ?? NullAttribution.Instance);
        }
        else
        {
            _attributionCallbacks.Add(callback);
        }
    }

    public void SetAttributionChangeCallback(AttributionChangedDelegate? callback) => _attributionChangedDelegate = callback;

    private static void WhenFirebaseInitialized(Action<IFirebaseAnalyticsService> action)
    {
        var firebase = Tavrin.Service<IFirebaseAnalyticsService>();
        firebase.WhenReady(result =>
        {
            // If Firebase ends with any other result, the action is dropped and not tried again.
            if (result == InitializationResult.Initialized)
            {
                action(firebase);
            }
        });
    }

    private static void RestoreTrackerProperties() => WhenFirebaseInitialized(firebase => MainThreadDispatcher.Instance.Enqueue(() =>
    {
        foreach (var (key, property) in new[] { (TrackerNameKey, "trackerName"), (TrackerTokenKey, "trackerToken") })
        {
            // Until a first attribution has been saved there are no keys, and nothing is sent.
            if (Preferences.Has(key))
            {
                firebase.SetUserProperty(property, Preferences.GetString(key));
            }
        }
    }));

    private void OnAttributionChanged(AdjustAttribution attribution)
    {
        _attributionInfo = new AttributionInfo(attribution);
        // The delegate runs at once on the thread that delivered the report, while the Preferences
        // writes and Firebase properties go through the main thread's queue.
        _attributionChangedDelegate?.Invoke(_attributionInfo);
        MainThreadDispatcher.Instance.Enqueue(() =>
        {
            Preferences.SetString(TrackerNameKey, attribution.TrackerName ?? "");
            Preferences.SetString(TrackerTokenKey, attribution.TrackerToken ?? "");
            WhenFirebaseInitialized(firebase =>
            {
                firebase.SetUserProperty("trackerToken", attribution.TrackerToken);
                firebase.SetUserProperty("trackerName", attribution.TrackerName);
            });
        });
    }

    private void PrepareAttribution()
    {
        if (Store.Has(AttributionKey))
        {
            FetchLogger.Info("Attribution info is ready");
            _isAttributionInfoReady = true;
        }
        else
        {
            GetAttributionDataAsync().Forget();
        }
    }

    private async Task GetAttributionDataAsync()
    {
        try
        {
            var info = await FetchAttribution() ?? NullAttribution.Instance;
            // Set before the callbacks run, so that one which calls GetAttributionWhenReady again
            // is answered directly. Otherwise it would add to the list during ForEach, which
            // throws when the list changes.
            _isAttributionInfoReady = true;
            _attributionCallbacks.ForEach(callback => callback?.Invoke(info));
            _attributionCallbacks.Clear();
        }
        catch (Exception exception)
        {
            FetchLogger.Error($"Error while acquiring attribution info:\n{exception.Message}");
        }
    }

    private async Task<IAttributionInfo?> FetchAttribution()
    {
        for (var attempt = 1; ; attempt++)
        {
            if (await GetAttribution() is { } info)
            {
                // Must be stored before the ready flag goes up, because GetAttributionWhenReady
                // reads the store from then on.
                Store.Set(AttributionKey, info);
                FetchLogger.Info($"Attribution Info is set. Attempt count: {attempt}");
                return info;
            }

            if (!ServiceConfig.retryAttributionFetchCycle)
            {
                FetchLogger.Warn("Attribution Info is set to null.");
                return null;
            }

            // The limit counts requests, the first included: a limit of 3 means three requests
            // with two waits between them, and 0 still allows one.
            if (attempt >= ServiceConfig.attributionFetchAttemptLimit)
            {
                FetchLogger.Warn($"Failed getting the attribution info after {attempt} number of attempts.");
                return null;
            }

            await Delay.Seconds(ServiceConfig.waitAttributionCapToRetryInSeconds);
        }
    }

    /// <summary>Ends with the SDK's answer or its next change report, whichever comes first; null when it has no record.</summary>
    private async Task<IAttributionInfo?> GetAttribution()
    {
        var answered = false;
        Client.GetAttribution(attribution =>
        {
            answered = true;
            // A null answer leaves the field alone, so a record that a change report has already
            // put there survives.
            _attributionInfo = attribution is null ? _attributionInfo : new AttributionInfo(attribution);
        });
        while (!answered && _attributionInfo is NullAttribution)
        {
            await Delay.Seconds(AttributionPollSeconds);
        }

        // The cast turns the NullAttribution object into null, which FetchAttribution treats as an
        // attempt without a result.
        return _attributionInfo as AttributionInfo;
    }
}
