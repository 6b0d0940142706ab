/*
 * Simulates the Adjust SDK on top of the base class's Call and Answer, whose boolean result picks
 * between the success and failure paths. Reports on sessions and events pass through WhenOnline,
 * which holds them while the SDK is offline. Consent and the last reported attribution are kept in
 * a state file. Event delegates come from the config given to InitSdk, so an event report that is
 * delivered before that call reaches nobody.
 */
using System.Globalization;

namespace Valquor.Platform;

/// <summary>Journals what it is given unless measurement has been refused, and verifies purchases against the simulated store.</summary>
public sealed class AdjustStandIn() : StandIn("adjust"), IAdjust
{
    private readonly StateFile<State> _state = new("adjust");
    private readonly List<Action> _heldReports = [];
    private AdjustConfig? _config;
    private bool _offline;

    private string Adid => Setting("adid", "");

    private AdjustAttribution? Attribution => Setting<AdjustAttribution?>("attribution", null);

    private bool Measures => _state.Value.MeasurementConsent;

    public void InitSdk(AdjustConfig config)
    {
        Answer(nameof(InitSdk), config, succeeded => WhenOnline(() => OnSessionSent(config, succeeded)));
        _config = config;
    }

    public void GetAdid(Action<string> callback) => Answer(nameof(GetAdid), null, known => callback(known ? Adid : ""));

    public void GetGoogleAdId(Action<string?> callback) =>
        Answer(nameof(GetGoogleAdId), null, known => callback(known ? Sdk.AdvertisingId.GetId() : null));

    public void GetAttribution(Action<AdjustAttribution?> callback) =>
        Answer(nameof(GetAttribution), null, known => callback(known ? Attribution : null));

    public void TrackEvent(AdjustEvent adjustEvent)
    {
        // Consent is tested when the event is tracked. Once refused, the event is neither
        // journaled nor reported to a delegate.
        if (Measures)
        {
            Answer(nameof(TrackEvent), adjustEvent, succeeded => WhenOnline(() =>
                (succeeded ? _config?.EventSuccessDelegate : _config?.EventFailureDelegate)?.Invoke(Report(succeeded, adjustEvent))));
        }
    }

    public void TrackAdRevenue(AdjustAdRevenue adRevenue)
    {
        if (Measures)
        {
            Call(nameof(TrackAdRevenue), adRevenue);
        }
    }

    public void TrackMeasurementConsent(bool consent)
    {
        // The call comes first in the condition, so it is journaled even when the answer is
        // unchanged; the file is written only when the answer changes.
        if (Call(nameof(TrackMeasurementConsent), new { consent }) && consent != Measures)
        {
            _state.Value.MeasurementConsent = consent;
            _state.Save();
        }
    }

    public void TrackThirdPartySharing(AdjustThirdPartySharing sharing) => Call(nameof(TrackThirdPartySharing), sharing);

    public void VerifyPlayStorePurchase(AdjustPlayStorePurchase purchase, Action<AdjustVerificationResult> callback) =>
        Answer(nameof(VerifyPlayStorePurchase), purchase, reached => callback(Verify(reached, purchase.ProductId, purchase.PurchaseToken)));

    public void VerifyAndTrackPlayStorePurchase(AdjustEvent adjustEvent, Action<AdjustVerificationResult> callback) =>
        Answer(nameof(VerifyAndTrackPlayStorePurchase), adjustEvent, reached =>
        {
            // The event is tracked whatever the verification finds, and still only with consent.
            // The callback gets its result either way.
            TrackEvent(adjustEvent);
            callback(Verify(reached, adjustEvent.ProductId, adjustEvent.PurchaseToken));
        });

    public void ProcessDeeplink(string url) => Call(nameof(ProcessDeeplink), new { url });

    /// <summary>
    /// The result of the call decides the mode, so a call that fails leaves the SDK online.
    /// </summary>
    public void SwitchToOfflineMode() => _offline = Call(nameof(SwitchToOfflineMode));

    public void SwitchBackToOnlineMode()
    {
        Call(nameof(SwitchBackToOnlineMode));
        _offline = false;
        // Queued in the order they were held. Each report calls its delegate directly, without
        // another test of the mode, so clearing the list loses none.
        _heldReports.ForEach(report => Later(0, report));
        _heldReports.Clear();
    }

    public void OnPause() => Call(nameof(OnPause));

    public void OnResume() => Call(nameof(OnResume));

    /// <summary>
    /// If the store was not reached the ledger is not asked, and the status is unknown rather than
    /// failure. A reached store without a matching product and token gives 40001.
    /// </summary>
    private static AdjustVerificationResult Verify(bool reached, string? productId, string? token) =>
        !reached ? new(50001, "The store could not be asked.", "unknown")
        : PurchaseLedger.Shared.HasIssued(productId, token) ? new(20001, "The store knows this purchase.", "success")
        : new(40001, "The store does not know this purchase.", "failure");

    /// <summary>
    /// Only the report waits: the call itself has been made by then. The mode that counts is the
    /// one when the answer arrives.
    /// </summary>
    private void WhenOnline(Action report)
    {
        if (_offline)
        {
            _heldReports.Add(report);
        }
        else
        {
            report();
        }
    }

    private void OnSessionSent(AdjustConfig config, bool succeeded)
    {
        (succeeded ? config.SessionSuccessDelegate : config.SessionFailureDelegate)?.Invoke(Report(succeeded));
        if (!succeeded)
        {
            return;
        }

        // Follows the session report and comes before the attribution. A failed session gets
        // neither, and does not start watching the settings.
        if (Setting<string?>("deferredDeeplink", null) is { } url)
        {
            config.DeferredDeeplinkDelegate?.Invoke(url);
        }

        ReportChangedAttribution();
        PlatformSettings.Changed += () => Later(0, ReportChangedAttribution);
    }

    private void ReportChangedAttribution()
    {
        // Records compare by value, so an equal attribution read again counts as unchanged, even
        // after a restart. A missing one is not reported and leaves the stored one in place.
        if (Attribution is { } attribution && attribution != _state.Value.Attribution)
        {
            // Saved before the delegate runs, so an exception in the handler does not cause the
            // same report again.
            _state.Value.Attribution = attribution;
            _state.Save();
            _config?.AttributionChangedDelegate?.Invoke(attribution);
        }
    }

    /// <summary>
    /// Built when the report is delivered, so a held report carries the time of its release, not of
    /// the event.
    /// </summary>
    private AdjustReport Report(bool succeeded, AdjustEvent? adjustEvent = null) => new(
        succeeded ? "Tracked" : "Refused", Clock.UtcNow.ToString("O", CultureInfo.InvariantCulture), Adid, adjustEvent?.EventToken,
        CallbackId: null, WillRetry: succeeded ? null : false, JsonResponse: null);

    private sealed class State
    {
        /// <summary>
        /// Measurement is on until the player refuses it.
        /// </summary>
        public bool MeasurementConsent { get; set; } = true;

        /// <summary>The one that the game was last told of.</summary>
        public AdjustAttribution? Attribution { get; set; }
    }
}
