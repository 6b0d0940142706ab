/*
 * Simulates the consent SDK with a decision kept in a state file and a region taken from the
 * platform settings. Showing a layer opens ConsentForm; a decision made there is saved, and then
 * the two events and the dismissal callback are queued. The consent strings and service list are
 * computed from the saved decision whenever they are read, so they need no updating of their own.
 */
namespace Valquor.Platform;

/// <summary>Asks wherever the <c>area</c> setting is not safe, until the player has decided once.</summary>
public sealed class UsercentricsStandIn() : StandIn("usercentrics"), IUsercentrics
{
    private const string GoogleAds = "S1_9Vsuj-Q";
    private const string GoogleAnalytics = "diWdt4yLB";
    private const int GoogleVendorId = 755;

    private readonly StateFile<State> _state = new("consent");

    public event Action<UpdatedConsentEvent>? ConsentUpdated;

    public event Action<MediationEvent>? ConsentMediation;

    private static (UsercentricsVariant Variant, string Country, string Region) Location => PlatformSettings.Area switch
    {
        "gdpr" => (UsercentricsVariant.TCF, "DE", "BE"),
        "ccpa" => (UsercentricsVariant.CCPA, "US", "CA"),
        _ => (UsercentricsVariant.Default, "US", "TX"),
    };

    /// <summary>
    /// An empty list counts as a decision too: DenyAll saves one, and only null means that the
    /// player was never asked to the end.
    /// </summary>
    private bool HasDecided => _state.Value.Granted is not null;

    /// <summary>
    /// Built anew on each read, so a list handed out earlier keeps the statuses of its time.
    /// </summary>
    private List<ServiceConsent> Consents =>
    [
        .. Setting("services", new OrderedDictionary<string, string>())
            .Select(service => new ServiceConsent(service.Key, service.Value, IsGranted(service.Key))),
    ];

    private string? TcString => Setting("tcString", HasDecided ? EncodeDecision() : null);

    private string AcString => Setting("acString", IsGranted(GoogleAds) ? "2~1.35.41~dv.9.21.81" : "2~~dv.1.9.21.35.41.81");

    /// <summary>
    /// Being undecided counts as a refusal here: under "ccpa" the result is 1YYN until the
    /// advertising service is granted, then 1YNN.
    /// </summary>
    private string UspString => Location.Variant != UsercentricsVariant.CCPA ? "1---" : IsGranted(GoogleAds) ? "1YNN" : "1YYN";

    public void Initialize(
        string settingsId, string rulesetId, UsercentricsOptions options, Action<UsercentricsReadyStatus> onReady, Action<string> onError) =>
        Answer(nameof(Initialize), new { settingsId, rulesetId, options }, succeeded =>
        {
            if (!succeeded || !PlatformSettings.Online)
            {
                onError("The consent settings could not be loaded.");
                return;
            }

            // With "gdpr" and no decision both flags are true; after a decision only the second
            // is. With an area that is neither "gdpr" nor "ccpa" both are false.
            var required = Location.Variant != UsercentricsVariant.Default;
            onReady(new(required && !HasDecided, Consents, required, Location.Country, Location.Region));
        });

    public CmpData? GetCmpData() => Call(nameof(GetCmpData)) ? new(Location.Variant) : null;

    public void GetTCFData(Action<TcfData> callback) => Answer(nameof(GetTCFData), null, known => callback(new(known ? TcString : null)));

    public AdditionalConsentData? GetAdditionalConsentModeData() => Call(nameof(GetAdditionalConsentModeData)) ? new(AcString) : null;

    public UspData? GetUSPData() => Call(nameof(GetUSPData)) ? new(UspString) : null;

    public void ShowFirstLayer(Action onDismiss) => Show(nameof(ShowFirstLayer), null, onDismiss);

    public void ShowSecondLayer(BannerSettings bannerSettings, Action onDismiss) => Show(nameof(ShowSecondLayer), bannerSettings, onDismiss);

    private void Show(string call, BannerSettings? secondLayer, Action onDismiss)
    {
        CallOrThrow(call, secondLayer);
        // Null means that the player left without deciding, so nothing is saved and no event is
        // raised, yet onDismiss still runs. While there is no decision, mustDecide keeps the first
        // layer from being left that way.
        var shown = ConsentForm.Show(Consents, secondLayer, mustDecide: !HasDecided, granted =>
        {
            if (granted is not null)
            {
                Decide(granted);
            }

            Later(0, onDismiss);
        });
        // Without a form nothing would ever call onDismiss, so the caller gets an exception
        // instead of an endless wait.
        if (!shown)
        {
            throw new StandInException(Service, call);
        }
    }

    private void Decide(List<string> granted)
    {
        _state.Value.Granted = granted;
        _state.Value.DecidedAt = Clock.UtcNow;
        _state.Save();
        Record("Decided", new { granted });
        // Queued before Show queues onDismiss, which keeps the order that IUsercentrics promises.
        // The strings and consents are read when the event is raised, not here, so the decision
        // must already be stored.
        Later(0, () => ConsentUpdated?.Invoke(new("simulated-controller", TcString, AcString, UspString, Consents)));
        Later(0, () => ConsentMediation?.Invoke(new(Applied: null)));
    }

    private bool IsGranted(string templateId) => _state.Value.Granted?.Contains(templateId) == true;

    /// <summary>Google is the one TCF vendor: its advertising needs purposes 1, 3, 4 and 7, its analytics 9 and 10.</summary>
    private string EncodeDecision()
    {
        SortedSet<int> purposes = [.. IsGranted(GoogleAds) ? [1, 3, 4, 7] : Array.Empty<int>()];
        purposes.UnionWith(IsGranted(GoogleAnalytics) ? [9, 10] : []);
        // The vendor is listed once any purpose is granted: analytics alone gives purposes 9 and
        // 10 with vendor 755, both services give 1, 3, 4, 7, 9 and 10, and neither leaves all four
        // sets empty.
        return TcfString.Encode(new(purposes, [], purposes.Count > 0 ? [GoogleVendorId] : [], []), _state.Value.DecidedAt, Location.Country);
    }

    private sealed class State
    {
        /// <summary>The template ids that the player agreed to; null until the first decision.</summary>
        public List<string>? Granted { get; set; }

        public DateTime DecidedAt { get; set; }
    }
}
