namespace KorvantaGames.OndrelModule.Services.Applovin.Abstraction;

/// <summary>An ad whose loading can be held back. A blocked ad still shows, hides and reports what it already has.</summary>
public interface IApplovinAd
{
    /// <summary>From now on a load is remembered instead of carried out.</summary>
    void BlockLoad();

    /// <summary>Ends the block, and loads once if any load was asked for meanwhile.</summary>
    void UnblockLoad();
}
