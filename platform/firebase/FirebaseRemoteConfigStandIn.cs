/*
 * Simulates remote configuration in two stages: FetchAsync stores the server's values as Fetched,
 * and ActivateAsync makes them the ones GetValue reads. Both stages are saved to the profile,
 * while defaults and settings last only for the run. Each asynchronous call goes through Finish,
 * which applies its effect once the answer is a success and otherwise throws.
 */
using System.Globalization;

namespace Valquor.Platform;

/// <summary>Its server is the setting <c>firebase.remoteConfig</c>; what it has fetched and activated is kept in the profile.</summary>
public sealed class FirebaseRemoteConfigStandIn() : StandIn("firebase"), IFirebaseRemoteConfig
{
    private readonly StateFile<State> _state = new("firebase-remote-config");
    private Dictionary<string, string?> _defaults = [];
    /// <summary>
    /// Until set otherwise, a fetch times out after 60 seconds and stored data counts as expired at
    /// once.
    /// </summary>
    private RemoteConfigSettings _settings = new(60_000, 0);

    public Task SetConfigSettingsAsync(RemoteConfigSettings settings) =>
        Finish(AnswerAsync("SetConfigSettings", settings), () => _settings = settings);

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object?> defaults) =>
        Finish(
            AnswerAsync("SetDefaults", new { defaults.Count }),
            () => _defaults = defaults.ToDictionary(pair => pair.Key, pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture)));

    public Task FetchAsync(TimeSpan? cacheExpiration = null)
    {
        var expiration = cacheExpiration ?? TimeSpan.FromMilliseconds(_settings.MinimumFetchIntervalInMilliseconds);
        var outcome = new TaskCompletionSource<bool>();
        // Offline, a fetch still succeeds if the stored data is young enough: with an expiry of
        // one hour, data 40 minutes old passes and data 90 minutes old fails.
        Answer("Fetch", new { cacheExpiration }, succeeded =>
            outcome.TrySetResult(succeeded && (PlatformSettings.Online || Clock.UtcNow - _state.Value.FetchedAt < expiration)));
        // The timeout races the answer, and TrySetResult lets the first one win without the other
        // throwing. It also ends a fetch whose call was told to be silent.
        Later(_settings.FetchTimeoutInMilliseconds / 1000.0, () => outcome.TrySetResult(false));
        return Finish(outcome.Task, Download);
    }

    public Task ActivateAsync() => Finish(AnswerAsync("Activate"), () =>
    {
        // Both properties now share one dictionary. That holds up because Download replaces
        // Fetched and does not alter it in place.
        _state.Value.Activated = _state.Value.Fetched;
        _state.Save();
    });

    public RemoteConfigValue GetValue(string key)
    {
        Call(nameof(GetValue), new { key });
        // An activated empty text still wins over the default, since only null falls through.
        return new(_state.Value.Activated.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key) ?? "");
    }

    /// <summary>Whenever the server can be reached, so that an edited setting shows at the very next start.</summary>
    private void Download()
    {
        // An offline fetch that passed on the age of its data keeps the old values and their time.
        if (PlatformSettings.Online)
        {
            _state.Value.Fetched = RemoteValues.Read("firebase.remoteConfig");
            _state.Value.FetchedAt = Clock.UtcNow;
            _state.Save();
        }
    }

    private async Task Finish(Task<bool> answer, Action onSuccess)
    {
        if (!await answer)
        {
            throw new FirebaseException(Setting("errorCode", 1), "The request did not succeed.");
        }

        onSuccess();
    }

    private sealed class State
    {
        /// <summary>
        /// Starts at the earliest date, so data never fetched counts as long expired.
        /// </summary>
        public DateTime FetchedAt { get; set; }

        public Dictionary<string, string> Fetched { get; set; } = [];

        public Dictionary<string, string> Activated { get; set; } = [];
    }
}
