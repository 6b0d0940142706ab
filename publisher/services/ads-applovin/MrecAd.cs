/*
 * Supplies the shared view ad with the medium rectangle's unit, its part of the SDK and the calls
 * that create and show it.
 */
using Valquor.Platform;

namespace KorvantaGames.OndrelModule.Services.Applovin;

/// <summary>The configured medium rectangle, in the centre of the screen.</summary>
public sealed class MrecAd() : SdkViewAd("MREC", "Mrec")
{
    public override string AdUnitId => ServiceConfig.MrecID;

    protected override IAdViews Network => Sdk.AdNetwork.Mrecs;

    protected override void CreateView()
    {
        Network.Create(AdUnitId, AdViewPosition.Centered);
        // The data is attached by ad unit id, so the view is created first.
        Network.SetCustomData(AdUnitId, CustomData);
    }

    protected override void ShowView() => Network.Show(AdUnitId);
}
