using System.Runtime.CompilerServices;

namespace Valquor.Platform;

/// <summary>A simulated ad that has loaded, and the number of the picture it shows.</summary>
internal sealed record SimulatedAd(AdInfo Info, int Creative);

/// <summary>How the simulated network loads the ads of one format. Its journal entries are named "format.Call".</summary>
/// <param name="key">The format's name in the settings and the journal.</param>
/// <param name="format">The format's name in an <see cref="AdInfo"/>.</param>
internal abstract class AdFormatStandIn(AdNetworkStandIn network, string key, string format) : StandIn(AdNetworkStandIn.Name), IAdCallbacks
{
    private readonly Dictionary<string, int> _fillsByUnit = [];

    public event Action<string, AdInfo>? Loaded;
    public event Action<string, AdError>? LoadFailed;
    public event Action<string, AdInfo>? Clicked;
    public event Action<string, AdInfo>? RevenuePaid;

    protected AdNetworkStandIn Network => network;

    /// <summary>Each ad unit that has been used, with its state, for the mediation debugger.</summary>
    public abstract IEnumerable<(string Unit, string State)> DescribeUnits();

    /// <summary>A setting of one unit, else of its format, else of all ads.</summary>
    protected T UnitSetting<T>(string unit, string name, T fallback) =>
        Setting($"units.{unit}.{name}", Setting($"{key}.{name}", Setting($"ads.{name}", fallback)));

    protected void Note(string call, object args) => Record($"{key}.{call}", args);

    /// <summary>Looks for an ad and answers later, unless told to be silent.</summary>
    /// <param name="unit">The ad unit.</param>
    /// <param name="placement">What the ad reports as its placement; asked when the answer is due.</param>
    /// <param name="accept">Takes the ad, or none after a failure. Returns false when the answer is no longer wanted.</param>
    protected void Fetch(string unit, Func<string> placement, Func<SimulatedAd?, bool> accept)
    {
        if (UnitSetting(unit, "silent", false))
        {
            return;
        }

        var delay = UnitSetting(unit, "loadDelay", 0d);
        Later(delay, () =>
        {
            if (LoadError(unit) is not { } error)
            {
                var ad = Fill(unit, placement(), delay);
                if (accept(ad))
                {
                    Raise(Loaded, ad.Info);
                }
            }
            else if (accept(null))
            {
                Note(nameof(LoadFailed), new { unit, error.Code });
                LoadFailed?.Invoke(unit, error);
            }
        });
    }

    protected void RaiseClicked(AdInfo info) => Raise(Clicked, info);

    protected void RaiseRevenuePaid(AdInfo info) => Raise(RevenuePaid, info);

    protected void Raise(Action<string, AdInfo>? callback, AdInfo info, [CallerArgumentExpression(nameof(callback))] string name = "")
    {
        Note(name, new { unit = info.AdUnitId, info.Placement, info.Revenue });
        callback?.Invoke(info.AdUnitId, info);
    }

    private AdError? LoadError(string unit) => !PlatformSettings.Online ? AdError.Offline : UnitSetting(unit, "error", 0) switch
    {
        0 => null,
        var code when code == AdError.NoFill.Code => AdError.NoFill,
        var code => new AdError(code, "The load was told to fail."),
    };

    private SimulatedAd Fill(string unit, string placement, double delay)
    {
        var turn = _fillsByUnit[unit] = _fillsByUnit.GetValueOrDefault(unit, -1) + 1;
        var revenues = UnitSetting<double[]>(unit, "revenue", []);
        var revenue = revenues.Length > 0 ? revenues[turn % revenues.Length] : 0;
        var creative = network.NextCreative();
        var info = new AdInfo(
            unit, format, UnitSetting(unit, "network", ""), $"simulated-{key}", placement, $"{key}-{creative}", revenue,
            (long)(delay * 1000));
        return new(info, creative);
    }
}
