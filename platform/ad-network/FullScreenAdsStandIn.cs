/*
 * Simulates full-screen ads that are loaded ahead, shown once and then used up. Load fills the
 * entry of a unit, and Show empties it, claims the screen and queues Display, which opens the
 * overlay and wires its callbacks to this format's events. The claim is a flag on the network
 * object and must be released on each way out: when the ad closes or when it fails to open.
 */
namespace Valquor.Platform;

/// <summary>A simulated full-screen format. Its ads cover the game as another app's screen would, and run on real time.</summary>
internal sealed class FullScreenAdsStandIn(AdNetworkStandIn network, string key, string format)
    : AdFormatStandIn(network, key, format), IFullScreenAds
{
    private static readonly AdReward _reward = new("reward", 1);

    /// <summary>
    /// A unit gets its key at its first load; a null value means that no ad is ready.
    /// </summary>
    private readonly Dictionary<string, SimulatedAd?> _ready = [];
    private readonly HashSet<string> _loading = [];

    public event Action<string, AdInfo>? Displayed;
    public event Action<string, AdError>? DisplayFailed;
    public event Action<string, AdInfo>? Hidden;
    public event Action<string, AdReward>? RewardReceived;

    public bool GivesReward { get; init; }

    public bool IsReady(string adUnitId) => _ready.GetValueOrDefault(adUnitId) is not null;

    public void Load(string adUnitId)
    {
        Note(nameof(Load), new { unit = adUnitId });
        if (!_loading.Add(adUnitId))
        {
            return;
        }

        // Lists the unit while it loads, but keeps an ad that is already there. That ad stays
        // ready until the new result replaces it, even if the result is null.
        _ready.TryAdd(adUnitId, null);
        Fetch(adUnitId, () => "", ad =>
        {
            _ready[adUnitId] = ad;
            return _loading.Remove(adUnitId);
        });
    }

    public void Show(string adUnitId, string? placement, string customData)
    {
        Note(nameof(Show), new { unit = adUnitId, placement, customData });
        if (Network.ScreenIsTaken || _ready.GetValueOrDefault(adUnitId) is not { } ad)
        {
            // Chosen now, because the flag may have changed by the time the failure is raised. A
            // taken screen leaves the unit's ad ready for another try.
            var error = Network.ScreenIsTaken ? AdError.AlreadyShowing : AdError.NotReady;
            Later(0, () => FailToDisplay(adUnitId, error));
            return;
        }

        _ready[adUnitId] = null;
        // Claimed before the delayed display, so a second Show right after this one fails instead
        // of opening a second ad.
        Network.ScreenIsTaken = true;
        Later(0, () => Display(ad with { Info = ad.Info with { Placement = placement ?? "" } }));
    }

    public override IEnumerable<(string Unit, string State)> DescribeUnits() =>
        _ready.Keys.Select(unit => (unit, IsReady(unit) ? "ready" : _loading.Contains(unit) ? "loading" : "empty"));

    private void Display(SimulatedAd ad)
    {
        var (info, unit) = (ad.Info, ad.Info.AdUnitId);
        var playback = new AdPlayback(ad.Creative, info.Placement, UnitSetting(unit, "seconds", 0f), UnitSetting(unit, "closesAfter", 0f))
        {
            GivesReward = GivesReward,
            Clicked = () => RaiseClicked(info),
            Finished = () => GiveReward(unit),
            Closed = () =>
            {
                // Released before Hidden is raised, so that a handler can show the next ad at
                // once.
                Network.ScreenIsTaken = false;
                Raise(Hidden, info);
            },
        };
        var playable = PlatformSettings.Online && !UnitSetting(unit, "displayFails", false);
        if (!playable || Overlay.Open<FullScreenAdScreen>(FullScreenAdScreen.PathOf(info.Format), screen => screen.Play(playback)) is null)
        {
            Network.ScreenIsTaken = false;
            // The ad was used up by Show, so the unit needs a new load after this failure too.
            FailToDisplay(unit, PlatformSettings.Online ? AdError.CannotDisplay : AdError.Offline);
            return;
        }

        Raise(Displayed, info);
        RaiseRevenuePaid(info);
    }

    /// <summary>
    /// The screen calls this when its countdown reaches 0, with or without a reward, hence the
    /// test. With 0 seconds set, that is the first frame.
    /// </summary>
    private void GiveReward(string unit)
    {
        if (GivesReward)
        {
            Note(nameof(RewardReceived), new { unit, _reward.Label, _reward.Amount });
            RewardReceived?.Invoke(unit, _reward);
        }
    }

    private void FailToDisplay(string unit, AdError error)
    {
        Note(nameof(DisplayFailed), new { unit, error.Code });
        DisplayFailed?.Invoke(unit, error);
    }
}
