using Valquor.Platform;

namespace KorvantaGames.OndrelModule.Services.Applovin;

/// <summary>The configured app-open unit. It has no load gate, so the fast banner never holds it back.</summary>
public sealed class AppOpenAd() : SdkFullScreenAd("APPOPEN", new("App Open", "AppOpenAd", "AppOpenAd"))
{
    public override string AdUnitId => ServiceConfig.AppOpenID;

    protected override IFullScreenAds Network => Sdk.AdNetwork.AppOpenAds;
    protected override bool ReportsNetworkPlacement => false;
}
