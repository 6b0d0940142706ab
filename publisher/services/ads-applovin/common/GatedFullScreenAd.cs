/*
 * Puts a gate in front of a single unit's Load. While it is closed, requests are noted and
 * base.Load is not reached; UnblockLoad opens it and repeats the request once.
 */
using KorvantaGames.OndrelModule.Services.Applovin.Abstraction;

namespace KorvantaGames.OndrelModule.Services.Applovin;

/// <summary>A full-screen ad unit whose loading can be held back.</summary>
public abstract class GatedFullScreenAd(string format, SdkFullScreenAd.LogNames names) : SdkFullScreenAd(format, names), IApplovinAd
{
    private readonly LoadGate _gate = new();

    public override void Load()
    {
        Trace("Load requested for " + AdUnitId);
        if (_gate.HoldsBack())
        {
            Trace("Load blocked for " + AdUnitId);
            return;
        }

        base.Load();
    }

    public void BlockLoad()
    {
        _gate.Close();
        Trace("Block loading " + AdUnitId);
    }

    public void UnblockLoad()
    {
        Trace("Unblock loading " + AdUnitId);
        if (_gate.Open())
        {
            // The gate is open by now, so this call gets through to base.Load.
            Load();
        }
    }
}
