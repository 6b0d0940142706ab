using KorvantaGames.Ferrick.Utilities;

namespace KorvantaGames.OndrelModule;

/// <summary>The record of one ad's load and display. The same object travels with every event of that ad.</summary>
public sealed class AdDTO
{
    public AdDTO() => StartLoadingTime = EndLoadingTime = StartDisplayingTime = EndDisplayingTime = DateTimeUtility.UtcNow;

    public string UID { get; } = Rng.NewGuid().ToString();

    /// <summary>The ad unit.</summary>
    public string Id { get; set; } = "";
    public string Format { get; set; } = "";

    /// <summary>The placement that the network reported with the loaded ad.</summary>
    public string Tag { get; set; } = "";
    public string MediationSource { get; set; } = "";

    /// <summary>The network that served the ad.</summary>
    public string Source { get; set; } = "";
    public string CreativeId { get; set; } = "";
    public string Country { get; set; } = "";
    public DateTime StartLoadingTime { get; set; }
    public DateTime EndLoadingTime { get; set; }
    public DateTime StartDisplayingTime { get; set; }
    public DateTime EndDisplayingTime { get; set; }

    /// <summary>In milliseconds.</summary>
    public long WaterfallLatency { get; set; }
    public string NetworkPlacement { get; set; } = "";
    public string RawData { get; set; } = "";

    /// <summary>US cents per thousand impressions.</summary>
    public double Ecpm { get; private set; }

    public double LoadingDuration => (EndLoadingTime - StartLoadingTime).TotalSeconds;
    public double DisplayDuration => (EndDisplayingTime - StartDisplayingTime).TotalSeconds;

    /// <param name="revenue">US dollars for one impression.</param>
    public void SetEcpm(double revenue) => Ecpm = revenue * 100000;
}
